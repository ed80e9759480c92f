/*
 * Rocks the milk by feeding two wobble amounts to its material. Each frame the stored amounts
 * decay and are written out, multiplied by a sine; the push from the object's latest movement is
 * added afterwards and shows from the next frame on.
 */
namespace Pulvero.Game;

/// <summary>Sets the milk rocking when the pitcher moves or turns, and lets it settle.</summary>
public sealed class PitcherMilkWobbleController : Component
{
    public required Renderer milkRenderer;
    public float maxWobble = 0.03f;
    public float wobbleSpeed = 1;
    public float recovery = 1;

    private Vector3 lastPos;
    private Vector3 lastRot;
    private float wobbleAmountToAddX;
    private float wobbleAmountToAddZ;
    private float time = 0.5f;

    protected override void OnUpdate()
    {
        // The velocity below is divided by this time.
        if (Time.Delta <= 0)
            return;

        time += Time.Delta;
        wobbleAmountToAddX = Num.Lerp(wobbleAmountToAddX, 0, Time.Delta * recovery);
        wobbleAmountToAddZ = Num.Lerp(wobbleAmountToAddZ, 0, Time.Delta * recovery);
        var swing = MathF.Sin(MathF.Tau * wobbleSpeed * time);
        milkRenderer.Material.Set("_WobbleX", wobbleAmountToAddX * swing).Set("_WobbleZ", wobbleAmountToAddZ * swing);

        var (velocity, angularVelocity) = ((lastPos - Object.Position) / Time.Delta, Object.Euler - lastRot);
        wobbleAmountToAddX += Push(velocity.X, angularVelocity.Z);
        wobbleAmountToAddZ += Push(velocity.Z, angularVelocity.X);
        (lastPos, lastRot) = (Object.Position, Object.Euler);
    }

    /// <summary>
    /// Limits one frame's push: with maxWobble 0.03 a speed of 0.5 adds 0.015, while a speed of 2
    /// is cut from 0.06 to 0.03.
    /// </summary>
    private float Push(float speed, float turn) => float.Clamp((speed + turn * 0.2f) * maxWobble, -maxWobble, maxWobble);
}
