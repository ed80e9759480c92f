/*
 * Copies a SceneObject with its components and descendants, while assets and items outside the
 * tree stay shared. The constructor does the work in a fixed order: Reserve makes a shallow copy
 * of each item, Redirect replaces what the copies' fields still share with the originals, the top
 * copy is orphaned, and only then does OnCopied run. Map decides for a value whether to share,
 * drop or copy it. CopyOf afterwards finds the copy of an original item.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pulvero.Engine;

/// <summary>Makes one copy of a tree of objects by walking its fields.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// GetOrAdd runs its factory outside its locks, so PlanOf may call itself through IsShared for
    /// a nested struct.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo[] Followed, FieldInfo[] Cleared)> plans = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneItem> items = [];

    public TreeCopier(SceneObject top)
    {
        Reserve(top);
        foreach (var item in items)
            Redirect(item);
        // The top's holder lies outside the tree, so Redirect left the copy pointing at the
        // original's parent, which does not list it as a child.
        CopyOf(top).Orphan();
        foreach (var item in items)
            (item as Component)?.OnCopied();
    }

    public T CopyOf<T>(T original) where T : SceneItem => (T)copies[original];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// Primitives are tested before PlanOf, because an int's own field is an int and planning it
    /// would never end. A struct with nothing to follow or clear, such as one of two floats, is
    /// complete once its bits are copied.
    /// </summary>
    private static bool IsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(MemberInfo))
        || (type.IsValueType && PlanOf(type) is ([], []));

    private static (FieldInfo[] Followed, FieldInfo[] Cleared) PlanOf(Type type) => plans.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base class's private fields from the derived type, so each
        // level is asked for its own.
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields));
        var byMark = fields.ToLookup(info => info.IsDefined(typeof(NotCopiedAttribute)));
        return ([.. byMark[false].Where(info => !IsShared(info.FieldType))], [.. byMark[true]]);
    });

    // Every item has its copy before any field is followed, so what has none lies outside the tree.
    private void Reserve(SceneItem item)
    {
        items.Add((SceneItem)(copies[item] = ShallowCopy(item)));
        if (item is not SceneObject branch)
            return;
        foreach (var component in branch.Components)
            Reserve(component);
        foreach (var child in branch.Children)
            Reserve(child);
    }

    private object Redirect(object copy)
    {
        var (followed, cleared) = PlanOf(copy.GetType());
        // Null sets a value-type field to its default: IsActiveInScene becomes false, so the copy
        // of an active object starts inert.
        foreach (var info in cleared)
            info.SetValue(copy, null);
        foreach (var info in followed)
            info.SetValue(copy, Map(info.GetValue(copy)));
        return copy;
    }

    private object? Map(object? value)
    {
        // The copy gets no sequence, since through a shared one it could stop the original's.
        if (value is null or Sequence)
            return null;
        // Two fields that share a list go on sharing its copy, and cycles end here, because the
        // copy is recorded before its contents are mapped.
        if (copies.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            SceneItem or Asset or string => value,
            Delegate callback => MapDelegate(callback),
            Array array => MapArray(array),
            IDictionary dictionary when IsBaseLibrary(value) => MapDictionary(dictionary),
            _ when IsShared(value.GetType()) || IsComparer(value) => value,
            _ => Redirect(copies[value] = ShallowCopy(value)),
        };

        static bool IsBaseLibrary(object value) => value.GetType().Namespace?.StartsWith("System") ?? false;
        static bool IsComparer(object value) => value is IEqualityComparer or IComparer;
    }

    private Array MapArray(Array original)
    {
        var copy = (Array)(copies[original] = original.Clone());
        if (IsShared(original.GetType().GetElementType()!))
            return copy;
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Map(original.GetValue(i)), i);
        return copy;
    }

    // Rebuilt rather than followed, because a copied key hashes differently.
    private IDictionary MapDictionary(IDictionary original)
    {
        var copy = (IDictionary)(copies[original] = Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original)
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        return copy;
    }

    // A lambda's captured variables are a plain record too, so an authored handler ends up acting on the copy.
    private Delegate? MapDelegate(Delegate original)
    {
        Delegate? copy = null;
        foreach (var part in Delegate.EnumerateInvocationList(original))
        {
            // A static handler, or one whose target has no fields to follow or clear, is reused as
            // it is. A target in the tree gives a new delegate bound to that target's copy.
            var isStateless = part.Target is null || PlanOf(part.Target.GetType()) is ([], []);
            var target = isStateless ? part.Target : Map(part.Target);
            copy = Delegate.Combine(copy, target == part.Target ? part : part.Method.CreateDelegate(part.GetType(), target));
        }

        return copy;
    }
}
