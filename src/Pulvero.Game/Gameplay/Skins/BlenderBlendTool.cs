namespace Pulvero.Game;

/// <summary>What the hand holds when gore is off. It breaks where fingers would be cut.</summary>
public sealed class BlenderBlendTool : Component
{
    public required SceneObject handlePoint;
    public required SceneObject normalGraphics;
    public required SceneObject brokenGraphics;
    public required SceneObject detachableBrokenParticleHolder;
    public ParticleSystem[] brokenChunkParticleSystems = [];

    public void Break()
    {
        ShowBroken(true);

        // The pieces stay in the jar when the hand rises.
        detachableBrokenParticleHolder.SetParent(The.blender.Object, keepWorldPose: true);
        foreach (var system in brokenChunkParticleSystems)
            system.SetCollisionPlane(0, The.blender.skin.bladePoint);
    }

    protected override void OnCreate() => ShowBroken(false);

    private void ShowBroken(bool broken) => (normalGraphics.Active, brokenGraphics.Active) = (!broken, broken);
}
