/*
 * Covers the interface with a curtain in one of two styles and uncovers it again, by way of
 * animator triggers. CloseHorizontal and OpenHorizontal both stop the timer in movement before
 * Move starts a new one, and isMoving is read from that timer.
 */
namespace Pulvero.Game;

/// <summary>The curtain that closes over the interface while the view behind it changes.</summary>
public sealed class ShutterUI : Component
{
    private const float MovingSeconds = 0.25f;

    public required Animator animator;
    public required SceneObject left;
    public required SceneObject right;
    public required Image[] curtainImages;
    public required ShutterStyle greenStyle;
    public required ShutterStyle purpleStyle;

    private Sequence? movement;

    public enum ShutterStyleType
    {
        Green,
        Purple,
    }

    /// <summary>
    /// Follows the 0.25-second timer that Move starts, not the state of the animator.
    /// </summary>
    public bool isMoving => movement is { IsRunning: true };

    public bool isOpen { get; private set; } = true;

    public void CloseHorizontal(bool animate, ShutterStyleType style)
    {
        Object.Active = true;
        isOpen = false;
        var look = style == ShutterStyleType.Purple ? purpleStyle : greenStyle;
        foreach (var image in curtainImages)
            (image.Sprite, image.Color) = (look.sprite, look.color);

        // Without animation the halves are off and no timer starts, so the curtain counts as
        // closed and still at once.
        left.Active = right.Active = animate;
        movement?.Stop();
        if (animate)
            Move("Close Horizontal");
    }

    public void OpenHorizontal()
    {
        left.Active = right.Active = true;
        isOpen = true;
        movement?.Stop();
        // On an inactive object just the state is recorded, with no trigger and no timer.
        if (Object.IsActiveInScene)
            Move("Open Horizontal");
    }

    protected override void OnDisable()
    {
        // A curtain that is switched off counts as open.
        movement?.Stop();
        isOpen = true;
    }

    private static Steps Moving()
    {
        yield return Wait.Seconds(MovingSeconds);
    }

    private void Move(string trigger)
    {
        animator.SetTrigger(trigger);
        movement = Run(Moving());
    }

    public sealed record ShutterStyle(Sprite sprite, Color color);
}
