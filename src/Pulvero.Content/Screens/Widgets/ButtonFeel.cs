/*
 * Moves a button's body as a damped spring, reading the pressed and hovered state from the Control
 * that must be its parent. Each update steps the spring towards its target, and Pose writes the
 * result to the body.
 */
namespace Pulvero.Content;

/// <summary>
/// Sinks the body of the button above it while that is pressed, springs it back, and brightens it under the mouse.
/// </summary>
internal sealed class ButtonFeel : Component
{
    /// <summary>
    /// Critical damping would be 2 * sqrt(900) = 60, so at 26 the body overshoots a little before
    /// it settles.
    /// </summary>
    private const float Stiffness = 900;
    private const float Damping = 26;
    /// <summary>
    /// Long frames are cut into steps this short to keep the spring stable: 0.025 s runs as 0.01,
    /// 0.01 and 0.005.
    /// </summary>
    private const float LongestStep = 0.01f;

    private float sunk;
    private float speed;

    private Element Body => (Element)Object;

    protected override void OnDisable()
    {
        speed = 0;
        Pose(0, 1);
    }

    protected override void OnAfterUpdate()
    {
        var control = (Control)Body.Parent!;
        var (depth, light) = control.IsPressed ? (1, 0.94f) : (0f, control.IsHovered ? 1.07f : 1);
        if (MathF.Abs(depth - sunk) + MathF.Abs(speed) < 1e-3f && Body.Brightness == light)
            return;

        for (var left = Time.RealDelta; left > 0; left -= LongestStep)
        {
            var seconds = MathF.Min(left, LongestStep);
            speed += ((depth - sunk) * Stiffness - speed * Damping) * seconds;
            sunk += speed * seconds;
        }

        Pose(sunk, Num.MoveTowards(Body.Brightness, light, Time.RealDelta));
    }

    private void Pose(float depth, float light)
    {
        (sunk, Body.Brightness) = (depth, light);
        // Fully pressed, the body is 8 units lower, 96.5% as wide and 93% as high.
        Body.AnchoredPosition = new(0, -8 * depth);
        Body.LocalScale = new(1 - 0.035f * depth, 1 - 0.07f * depth, 1 - 0.035f * depth);
    }
}
