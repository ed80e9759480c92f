/*
 * Turns pointer drags into movement of the aiming point, kept within a circle inside the cup's rim
 * and just above the art. Enable places it at the art's position, so CoffeeArtTransform must be
 * set before that. OnStart measures the circle, and OnUpdate then applies each frame's drag,
 * unless the size slider is in use. It also hides the tutorial during a touch and asks for it
 * again while there is neither a touch nor a done button.
 */
namespace Pulvero.Game;

/// <summary>The point that the milk is aimed at. A drag anywhere on the screen moves it over the coffee.</summary>
public sealed class MilkBrushController : Component
{
    /// <summary>A drag counts as if every frame were this long, so that it goes equally far at any frame rate.</summary>
    public const float DragSeconds = 1 / 60f;

    private const float OffsetFromCoffeeArtSilhouette = 0.005f;
    private const float OffsetFromRim = 0.03f;
    private const float MarkerScale = 0.76f;

    /// <summary>World units a second for each canvas unit dragged.</summary>
    public float moveSpeed = 3;

    public float accelerationRate = 6;
    public required SceneObject targetImageRect;

    private float maxAllowedDistanceFromCenterOfCup;
    private Vector3 cupCenter;
    private float currentSpeed;
    private Vector2? previousPointerPosition;

    public static MilkBrushController Instance => The.milkBrush;

    public SceneObject CoffeeArtTransform { get; set; } = null!;

    public void Enable()
    {
        Reset();
        Object.Active = true;
    }

    public void Disable() => Object.Active = false;

    public void Reset()
    {
        (previousPointerPosition, currentSpeed) = (null, 0);
        Object.Position = CoffeeArtTransform.Position + Vector3.UnitY * OffsetFromCoffeeArtSilhouette;
        targetImageRect.LocalScale = new(MarkerScale);
    }

    protected override void OnCreate()
    {
        The.milkBrush = this;
        Disable();
    }

    protected override void OnStart()
    {
        // Measured once, so the circle doesn't follow a cup that moves later.
        var bounds = The.coffeeCup.BoundingCollider.Bounds;
        (maxAllowedDistanceFromCenterOfCup, cupCenter) = (bounds.Size.X / 2 - OffsetFromRim, bounds.Centre);
    }

    protected override void OnUpdate()
    {
        var screen = The.gameUI.coffeeArtDrawScreen;
        if (screen.IsUsingSizeSlider)
            return;

        var isTouching = Input.PointerHeld && !UiHits.IsPointerOverInterface;
        if (isTouching)
            The.gameUI.HideInGameTutorial(true);
        else if (!screen.IsShowingDoneButton)
            The.gameUI.ShowInGameTutorial(1.5f);

        Vector2? pointer = isTouching ? Input.PointerPosition : null;
        // Without a previous position the difference is null and the drag zero, so a new touch
        // doesn't make the brush jump. Scaling to canvas units makes 10 pixels count as 5 on a
        // screen twice the standard height.
        var drag = (pointer - previousPointerPosition ?? Vector2.Zero) * Canvas.StandardSize.Y / App.Host.ScreenSize.Y;
        previousPointerPosition = pointer;
        // At the default values full speed takes half a second to reach. After release the brush
        // stops at once, as the drag is zero, but the speed fades, so a quick new touch starts
        // with what is left.
        currentSpeed = Num.MoveTowards(currentSpeed, isTouching ? moveSpeed : 0, accelerationRate * Time.Delta);

        // At a speed of 3, a drag of 10 canvas units moves the brush 10 * 3 / 60 = 0.5 world
        // units.
        var offset = (Object.Position - cupCenter).SetY(0) + new Vector3(drag.X, 0, drag.Y) * currentSpeed * DragSeconds;
        // Shortening the offset keeps its direction, so a drag against the limit slides along the
        // circle instead of sticking.
        if (offset.Length() > maxAllowedDistanceFromCenterOfCup)
            offset = Vector3.Normalize(offset) * maxAllowedDistanceFromCenterOfCup;
        Object.Position = (cupCenter + offset).SetY(CoffeeArtTransform.Position.Y + OffsetFromCoffeeArtSilhouette);
    }
}
