namespace Pulvero.Content;

/// <summary>Follows the turning of a wheel: its pegs flick the pointers, and its bulbs race while it is fast.</summary>
/// <param name="prize">Shown while there is a prize to celebrate.</param>
internal sealed class WheelWorks(SceneObject disc, SceneObject[] pointers, Renderer[] lights, Animator prize) : Component
{
    private const float PegSpacing = 360f / WheelShapes.Pegs, Contact = 7, Release = 1.5f, FullBend = 30;
    private const float Stiffness = 900, Damping = 16, SpringStep = 1 / 240f;

    private float angle;
    private float bend;
    private float swing;
    private float phase;

    protected override void OnAfterUpdate()
    {
        var turned = Num.AngleBetween(angle, disc.LocalEuler.Z);
        angle = Num.Repeat(angle + turned, 360);
        Flick(MathF.Abs(turned));

        phase = (phase + Time.Delta * 1.1f + MathF.Min(MathF.Abs(turned) / 90, Time.Delta * 5)) % 1;
        var isCelebrating = prize is { Object.Active: true, CurrentState: "Show" };
        var flash = isCelebrating ? Num.SmoothStep(0.4f, 0.6f, MathF.Sin(phase * MathF.Tau * 2)) : 0;
        foreach (var light in lights)
            light.Material.Set("_Phase", phase).Set("_Flash", flash);
    }

    // A peg bends the pointer further and further until it slips past. A fast wheel passes one between two frames.
    private void Flick(float turned)
    {
        for (var left = Time.Delta; left > 0; left -= SpringStep)
        {
            var step = MathF.Min(left, SpringStep);
            swing -= (bend * Stiffness + swing * Damping) * step;
            bend += swing * step;
        }

        var sinceRelease = Num.Repeat(angle + WheelShapes.FirstPeg - Release, PegSpacing);
        var pushed = FullBend * (sinceRelease < turned ? 1 : Num.InverseLerp(PegSpacing - Contact, PegSpacing, sinceRelease));
        if (pushed > 0 && pushed > bend)
            (bend, swing) = (pushed, 0);

        foreach (var pointer in pointers)
            pointer.LocalEuler = new(0, 0, bend);
    }
}
