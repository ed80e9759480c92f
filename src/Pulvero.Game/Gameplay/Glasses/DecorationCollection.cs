/*
 * Keeps the decoration objects of a glass in one list per type and shows them by name.
 * EnableRandomDecorations does no random picking: it takes the chosen names and goes through every
 * type, using DecorsOf and RootOf to find the objects.
 */
namespace Pulvero.Game;

/// <summary>The decorations that a glass can wear. Each object is named after the decoration it shows.</summary>
public abstract class DecorationCollection : Component
{
    public SceneObject? strawsRoot;
    public SceneObject? umbrellasRoot;
    public SceneObject? slicesRoot;
    public List<SceneObject> strawDecors = [];
    public List<SceneObject> umbrellaDecors = [];
    public List<SceneObject> sliceDecors = [];

    public enum DecorType
    {
        Straw = 0,
        Umbrella = 1,
        Slice = 2,
        None = 10,
    }

    /// <summary>
    /// None gives an empty list, so loops over it do nothing.
    /// </summary>
    public List<SceneObject> DecorsOf(DecorType type) => type switch
    {
        DecorType.Straw => strawDecors,
        DecorType.Umbrella => umbrellaDecors,
        DecorType.Slice => sliceDecors,
        _ => [],
    };

    /// <summary>Shows the chosen decoration of each type, and no other.</summary>
    public void EnableRandomDecorations(Dictionary<DecorType, string> enabledDecors)
    {
        foreach (var type in Enum.GetValues<DecorType>())
        {
            // A type with no choice leaves the name null, which matches no decoration, so all of
            // that type are hidden. Its root is not switched off.
            if (enabledDecors.TryGetValue(type, out var chosen))
                RootOf(type)?.Active = true;
            foreach (var decor in DecorsOf(type))
                decor.Active = decor.Name == chosen;
        }
    }

    /// <summary>
    /// If two share a name the last one wins, and null means none matched.
    /// </summary>
    public SceneObject? GetDecorationObject(DecorType decorType, string decorName) =>
        DecorsOf(decorType).FindLast(decor => decor.Name == decorName);

    private SceneObject? RootOf(DecorType type) => type switch
    {
        DecorType.Straw => strawsRoot,
        DecorType.Umbrella => umbrellasRoot,
        DecorType.Slice => slicesRoot,
        _ => null,
    };
}
