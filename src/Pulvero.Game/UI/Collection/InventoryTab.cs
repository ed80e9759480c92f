namespace Pulvero.Game;

/// <summary>The two looks of a tab's button.</summary>
public sealed class InventoryTab : Component
{
    public required SceneObject activeState;
    public required SceneObject inactiveState;

    public void SwitchState(bool active) => (activeState.Active, inactiveState.Active) = (active, !active);
}
