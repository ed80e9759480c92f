namespace Pulvero.Game;

/// <summary>Turns a drop into paint, a sound and coverage when it touches the coffee.</summary>
public sealed class MilkDropCollisionTrigger : Component
{
    private static double lastDropTime;
    private static int framesToNextProgressUpdate;

    public required LayerMask milkDropCollisionMask;
    public required LayerMask coffeeArtLayerMask;
    public required SphereCollider dropCollider;
    public required MilkDropMover milkDropMover;
    public float dropSoundInterval = 0.25f;

    private readonly Collider[] hitColliders = new Collider[2];

    static MilkDropCollisionTrigger() => Statics.Track(() => (lastDropTime, framesToNextProgressUpdate) = (0, 0));

    private static MilkPitcherFacade Pitcher => MilkPitcherFacade.Instance;

    protected override void OnUpdate()
    {
        var count = Physics.OverlapSphere(
            dropCollider.WorldCentre, dropCollider.WorldRadius, hitColliders, milkDropCollisionMask);
        // One that has come to the end of its way touching nothing would otherwise be tested for the rest of the scene.
        if (count == 0 && milkDropMover.Enabled)
            return;
        if (count > 0)
            Land();
        Pitcher.MilkDropTransforms.Remove(Object);
        Object.Destroy();
    }

    private void Land()
    {
        if (!Pitcher.FirstMilkDropHasReachedCoffeeSurface)
            lastDropTime = 0;
        CoffeeArtDrawer.Instance.Draw(Object.Position.SetY(hitColliders[0].Object.Position.Y));
        Pitcher.FirstMilkDropHasReachedCoffeeSurface = true;

        var now = Time.Now - Scene.OpenedAt;
        if (now > lastDropTime + dropSoundInterval)
        {
            Audio.PlayClip(The.resources.sounds.coffeeDropSound);
            lastDropTime = now;
        }

        if (Array.Exists(hitColliders, static hit => hit?.Tag == CoffeeArtShapePart.CoffeeArtTag))
            CountTowardCoverage();
    }

    // Only every third drop on the art is measured.
    private void CountTowardCoverage()
    {
        if (framesToNextProgressUpdate-- > 0)
            return;
        var below = Physics.Raycast(new(Object.Position + Vector3.UnitY, -Vector3.UnitY), coffeeArtLayerMask, 10);
        The.coffeeArtTracker.UpdateDrawingProgress(below?.Collider, dropCollider.WorldCentre);
        framesToNextProgressUpdate = 2;
    }
}
