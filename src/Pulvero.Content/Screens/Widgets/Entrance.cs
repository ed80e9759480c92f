namespace Pulvero.Content;

/// <summary>
/// How a screen or panel comes and goes. Its parts arrive one after another in the order written, and leave together while the
/// whole fades.
/// </summary>
public sealed class Entrance(float stagger = 0.07f)
{
    private const float LeaveSeconds = 0.22f;

    private float delay;

    /// <summary>For tracks and events of the screen's own.</summary>
    public Clip Arriving { get; } = new();

    public Clip Leaving { get; } = new();

    public Entrance Pop(params IEnumerable<SceneObject> parts) => Each(parts, part =>
    {
        Arriving.PopIn(part, delay);
        Leaving.PopOut(part, seconds: LeaveSeconds);
    });

    public Entrance FromTop(params IEnumerable<SceneObject> parts) => Slide(0, 600, parts);

    public Entrance FromBottom(params IEnumerable<SceneObject> parts) => Slide(0, -700, parts);

    public Entrance FromLeft(params IEnumerable<SceneObject> parts) => Slide(-700, 0, parts);

    public Entrance FromRight(params IEnumerable<SceneObject> parts) => Slide(700, 0, parts);

    /// <summary>Arrives from that far away.</summary>
    public Entrance Slide(float x, float y, params IEnumerable<SceneObject> parts) => Each(parts, part =>
    {
        Arriving.SlideIn(part, x, y, delay);
        Leaving.SlideOut(part, x, y, seconds: LeaveSeconds);
    });

    /// <summary>A part cannot be pressed until it begins to show.</summary>
    public Entrance Fade(params IEnumerable<Element> parts) => Each(parts, part =>
        Arriving.FadeIn(alpha => (part.Alpha, part.BlocksHits) = (alpha, alpha > 0), delay, 0.3f));

    /// <summary>Holds back whatever follows.</summary>
    public Entrance Pause(float seconds)
    {
        delay += seconds;
        return this;
    }

    /// <summary>
    /// Gives <paramref name="screen"/> the animator that answers "Open" and "Close". It opens on activation too.
    /// </summary>
    public Animator OpenClose(Element screen) => Animate(screen, "Open", "Close");

    /// <summary>The same for "Show" and "Hide".</summary>
    public Animator ShowHide(Element panel) => Animate(panel, "Show", "Hide");

    // Entering always restarts, since a screen is made transparent each time it is opened.
    private Animator Animate(Element whole, string enter, string leave)
    {
        Action<float> fade = alpha => whole.Alpha = alpha;
        return whole.Add(new Animator()
            .On(enter, Arriving.FadeIn(fade, seconds: 0.15f))
            .On(leave, Leaving.FadeOut(fade, 0.06f, LeaveSeconds - 0.06f), fade: 0.05f, restarts: false)
            .InRealTime());
    }

    private Entrance Each<T>(IEnumerable<T> parts, Action<T> add)
    {
        foreach (var part in parts)
        {
            add(part);
            delay += stagger;
        }

        return this;
    }
}
