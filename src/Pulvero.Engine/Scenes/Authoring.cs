namespace Pulvero.Engine;

/// <summary>Lets a tree be written as one expression.</summary>
public static class Authoring
{
    /// <summary>Adds components and children, in order. A component that already has an object brings it as a child.</summary>
    public static T With<T>(this T target, params IEnumerable<SceneItem> items) where T : SceneObject
    {
        foreach (var item in items)
        {
            switch (item)
            {
                case SceneObject child:
                    child.SetParent(target);
                    break;
                case Component { IsAttached: true } component:
                    component.Object.SetParent(target);
                    break;
                case Component component:
                    target.Add(component);
                    break;
            }
        }

        return target;
    }

    /// <summary>Puts the component on <paramref name="target"/> and returns the component.</summary>
    public static T On<T>(this T component, SceneObject target) where T : Component => target.Add(component);

    /// <summary>Hands the item out from the middle of an expression, for another to refer to.</summary>
    public static T As<T>(this T item, out T reference) where T : SceneItem => reference = item;

    public static T At<T>(this T target, float x = 0, float y = 0, float z = 0) where T : SceneObject =>
        target.At(new Vector3(x, y, z));

    public static T At<T>(this T target, Vector3 position) where T : SceneObject
    {
        target.LocalPosition = position;
        return target;
    }

    public static T Turned<T>(this T target, float x = 0, float y = 0, float z = 0) where T : SceneObject
    {
        target.LocalEuler = new(x, y, z);
        return target;
    }

    public static T Scaled<T>(this T target, float factor) where T : SceneObject => target.Scaled(factor, factor, factor);

    public static T Scaled<T>(this T target, float x, float y, float z) where T : SceneObject
    {
        target.LocalScale = new(x, y, z);
        return target;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Active = false;
        return target;
    }
}
