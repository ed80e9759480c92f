/*
 * Picks an index into the mesh list, leaving out the last one on request, and passes it to
 * EnableObjectByIndex, which a derived class can extend.
 */
namespace Pulvero.Game;

/// <summary>Shows one of several meshes.</summary>
public class MeshRandomizer : Randomizer
{
    public required MeshRenderer meshRenderer;
    public bool useTimeBasedRandom;
    public List<Mesh?> meshes = [];
    public int lastRandIndex = -1;

    protected override bool SeedsFromTime => useTimeBasedRandom;

    public override void EnableObjectByIndex(int index)
    {
        if (meshes.ElementAtOrDefault(index) is { } mesh)
            meshRenderer.Mesh = mesh;
    }

    protected override void Draw(bool dontRepeat)
    {
        var candidates = Enumerable.Range(0, meshes.Count).ToList();
        if (dontRepeat && candidates.Count > 1)
            candidates.Remove(lastRandIndex);
        // An empty list gives -1, for which ElementAtOrDefault finds no mesh, so the renderer
        // keeps its own.
        lastRandIndex = candidates.Count == 0 ? -1 : candidates.GetRandomOrDefault();
        EnableObjectByIndex(lastRandIndex);
    }
}
