namespace Pulvero.Game;

/// <summary>Holds the coffee part of the scene as inactive children, and wakes them for a coffee order.</summary>
public sealed class CoffeeHierarchyToggle : Component
{
    public void ToggleCoffeeOn()
    {
        if (The.world.level.orderType != GameLevel.OrderType.Coffee || !Var.gameSaveData.coffeeGamePlayUnlocked)
            return;
        foreach (var child in Object.Children.ToArray())
            child.Active = true;
    }

    protected override void OnCreate() => The.coffeeToggle = this;

    protected override void OnStart() => ToggleCoffeeOn();
}
