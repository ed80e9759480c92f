/*
 * Gives one customer its own objects for the shared meshes of a Face. The constructor makes them
 * and gathers them under Object, and Character passes the result to the animator and the head
 * component.
 */
namespace Pulvero.Content;

/// <summary>The objects of one customer's face. All but the brows are hidden until an animation shows them.</summary>
internal sealed class FaceParts
{
    public FaceParts(Face face, Material brows)
    {
        Eyes = face.Eyes.ToDictionary(pair => pair.Key, pair => Feature($"{pair.Key} eyes", pair.Value));
        Mouths = face.Mouths.ToDictionary(pair => pair.Key, pair => Feature($"{pair.Key} mouth", pair.Value));
        Tear = Feature("Tear", face.Tear);
        Brows = [Brow(), Brow()];
        // The second brow has the same local place as the first; its parent's negative x scale
        // moves it to the other side.
        Object.With([
            .. Eyes.Values, .. Mouths.Values, Tear, SadMouth, Brows[0], new SceneObject("Mirror").Scaled(-1, 1, 1).With(Brows[1]),
        ]);

        MeshRenderer Brow() => new MeshRenderer(face.Brow, brows).On(new SceneObject("Brow").At(face.BrowPlace));
    }

    public SceneObject Object { get; } = new("Face");

    public Dictionary<EyeShape, SceneObject> Eyes { get; }

    public Dictionary<MouthShape, SceneObject> Mouths { get; }

    public MeshRenderer[] Brows { get; }

    public SceneObject Tear { get; }

    /// <summary>
    /// A bare anchor without a mesh, placed relative to the head's middle, where the face sits.
    /// </summary>
    public SceneObject SadMouth { get; } = new SceneObject("Sad mouth").At(Anatomy.Mouth - Anatomy.Head)
        .Scaled(Anatomy.WorldUnit).Hidden();

    private static SceneObject Feature(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, Dyes.None)).Hidden();
}
