namespace Pulvero.Content;

/// <summary>
/// Ripples the coffee while the machine runs, and keeps a cup looking full once the poured coffee is switched off.
/// </summary>
internal sealed class Settling : Component
{
    private float stir;

    public required Renderer Poured { get; init; }

    public required SceneObject Settled { get; init; }

    protected override void OnAfterUpdate()
    {
        Settled.Active = !Poured.Enabled;
        stir = Num.MoveTowards(stir, The.coffeeMachine.GetNulled() is { playingCoffeeStream: true } ? 0.7f : 0, 2 * Time.Delta);
        Poured.Material.Set("_Stir", stir);
    }
}
