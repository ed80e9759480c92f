/*
 * Turns posted events into the pointer and key state that a frame reads. Post only queues;
 * App.Step calls Advance before the first scheduler phase, which clears the one-frame values and
 * then applies events in order. The pointer's position and whatever is held carry over from frame
 * to frame, while presses, releases, scroll and typed text last for one.
 */
namespace Pulvero.Engine;

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> queue = [];
    private static readonly HashSet<Key> keysHeld = [];
    private static readonly HashSet<Key> keysPressed = [];

    static Input() => Statics.Track(() =>
    {
        queue.Clear();
        keysHeld.Clear();
        (PointerPosition, PointerHeld) = (-Vector2.One, false);
        // The queue is already empty here, so this only clears the one-frame values.
        Advance();
    });

    /// <summary>In pixels from the bottom left of the picture.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static float Scroll { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool IsHeld(Key key) => keysHeld.Contains(key);

    public static bool WasPressed(Key key) => keysPressed.Contains(key);

    public static void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    /// <summary>
    /// Events behind a pointer press or release wait their turn: with down, up and a key queued,
    /// three calls apply one each.
    /// </summary>
    internal static void Advance()
    {
        (PointerPressed, PointerReleased, Scroll, TypedText) = (false, false, 0, "");
        keysPressed.Clear();

        // One press or release a frame, so that a tap quicker than a frame is still seen as both.
        while (!PointerPressed && !PointerReleased && queue.TryDequeue(out var next))
            Apply(next);
    }

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMoved moved:
                PointerPosition = moved.Position;
                break;
            // A button event that repeats the current state matches no case, so it is dropped
            // along with its position and does not end the draining.
            case InputEvent.PointerButton button when button.Down != PointerHeld:
                PointerPosition = button.Position;
                (PointerHeld, PointerPressed, PointerReleased) = (button.Down, button.Down, !button.Down);
                break;
            case InputEvent.Scrolled scrolled:
                Scroll += scrolled.Amount;
                break;
            case InputEvent.KeyChanged { Down: true } pressed:
                keysHeld.Add(pressed.Key);
                // Kept apart from keysHeld, so a key that goes down and up within one frame still
                // counts as pressed, though no longer held.
                keysPressed.Add(pressed.Key);
                break;
            case InputEvent.KeyChanged released:
                keysHeld.Remove(released.Key);
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                break;
        }
    }
}
