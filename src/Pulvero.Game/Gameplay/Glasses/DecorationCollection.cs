namespace Pulvero.Game;

/// <summary>The decorations that a glass can wear. Each object is named after the decoration it shows.</summary>
public abstract class DecorationCollection : Component
{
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

    public List<SceneObject> DecorsOf(DecorType type) => type switch
    {
        DecorType.Straw => strawDecors,
        DecorType.Umbrella => umbrellaDecors,
        DecorType.Slice => sliceDecors,
        _ => [],
    };
}
