namespace Pulvero.Game;

/// <summary>One of a customer's heads, with its own variants.</summary>
public sealed class CharacterHead : Component
{
    /// <summary>The face's.</summary>
    public required Animator animator;

    /// <summary>Where a wrong drink comes back out.</summary>
    public SceneObject? sadMouth;

    public ObjectRandomizer? hairRandomizer;
    public MeshMaterialRandomizer? headMeshRandomizer;
    public ObjectRandomizer? accessoriesRandomizer;
    public Renderer? leftEyebrow;
    public Renderer? rightEyebrow;

    /// <summary>The height of the highest thing that the head shows, hair and hats included.</summary>
    public float Top() => Object.AllBelow<MeshRenderer>()
        .Max(shown => shown.Mesh.Data.MeasureBounds().Transformed(shown.Object.LocalToWorld).Max.Y);

    public void MatchEyebrowsToHair()
    {
        if (hairRandomizer?.objects.Find(hair => hair.Active)?.Find<Renderer>() is not { } shown)
            return;
        leftEyebrow?.SharedMaterial = shown.SharedMaterial;
        rightEyebrow?.SharedMaterial = shown.SharedMaterial;
    }
}
