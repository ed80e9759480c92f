namespace Pulvero.Game;

/// <summary>What the grinder and the machine share: a skin, a place for the scoop, and their way along the counter.</summary>
public abstract class CoffeeStation<TSkin> : FillController, IMovable where TSkin : CoffeeStationSkin
{
    public required SceneObject coffeeContainerAttachPoint;
    public required SceneObject leftOutOfBoundsTransform;
    public required SceneObject rightOutOfBoundsTransform;
    public required SceneObject centerTransform;
    public required CoffeeCupFacade coffeeCupFacade;
    public required CoffeeContainerFacade coffeeContainerFacade;

    /// <summary>Added to every point that the station drives to.</summary>
    public Vector3 positionOffset;

    public TSkin skin { get; private set; } = null!;

    public required ObjectMover ObjectMover { get; init; }

    public void SetSkin(TSkin newSkin)
    {
        skin.GetNulled()?.Object.Destroy();
        skin = newSkin.Spawn(Object);
        skin.Object.At(skin.spawnPosition).LocalEuler = skin.spawnRotation;
        skin.SetupRenderers();
    }

    public abstract void MoveToCenterPosition();

    public virtual void MoveToRightOutOfBoundsPosition() => Object.Position = rightOutOfBoundsTransform.Position + positionOffset;

    public virtual void MoveToLeftOutOfBoundsPosition()
    {
        DriveTo(leftOutOfBoundsTransform);
        Disable();
    }

    protected void DriveTo(SceneObject point) => ObjectMover.StartMoving(Object.Position, point.Position + positionOffset);

    protected Wait Arrival() => Wait.Until(() => ObjectMover.HasFinishedMoving);
}
