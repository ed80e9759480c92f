/*
 * Places the pitcher each frame at the brush's position plus a fixed offset, held within a
 * collider's bounds.
 */
namespace Pulvero.Game;

/// <summary>Keeps the pitcher over the brush.</summary>
public sealed class MilkPitcherMover : Component
{
    public required Vector3 offsetFromDrawTarget;

    /// <summary>The pitcher's x and z stay inside it.</summary>
    public required Collider milkPitcherBoundsCollider;

    public required SceneObject milkBrushTransform;

    public void Enable()
    {
        Reset();
        Enabled = true;
    }

    public void Disable() => Enabled = false;

    public void Reset() => Object.Position = The.coffeeCup.TopPoint.Position + offsetFromDrawTarget;

    protected override void OnUpdate()
    {
        // The height comes from the art shape, which must exist while this is enabled.
        var artHeight = The.coffeeCup.CurrentCoffeeArtShape!.Object.Position.Y;
        var wanted = milkBrushTransform.Position.SetY(artHeight) + offsetFromDrawTarget;
        // The clamp limits the height as well, so the wanted y is put back.
        Object.Position = milkPitcherBoundsCollider.Bounds.Clamp(wanted).SetY(wanted.Y);
    }
}
