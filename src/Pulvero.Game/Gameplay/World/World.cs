namespace Pulvero.Game;

/// <summary>Today's level and customers, and the scene around them.</summary>
public sealed partial class World : Component
{
    public GameLevel level = null!;

    /// <summary>Null for a coffee order.</summary>
    public GameStage? stage;
    public Customer customer = null!;

    protected override void OnCreate() => The.world = this;
}
