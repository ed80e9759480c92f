namespace Pulvero.Game;

/// <summary>Pops a solid part of an effect in while a particle system plays, and away when it stops.</summary>
public sealed class ShownWhilePlaying : Component
{
    private const float Seconds = 0.3f;

    public required ParticleSystem source;

    private float presence;

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate() =>
        Show(Num.MoveTowards(presence, source.IsPlaying ? 1 : 0, Time.Delta * source.SimulationSpeed / Seconds));

    private void Show(float amount)
    {
        presence = amount;
        Object.LocalScale = new(Ease.Overshoot.At(amount));
    }
}
