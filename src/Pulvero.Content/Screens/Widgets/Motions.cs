namespace Pulvero.Content;

/// <summary>
/// Motions that play by themselves. Each returns a new element that takes the original's place and holds it, so that they stack,
/// and a screen's animator may move either one. Keep a reference with <c>As</c> before calling them.
/// </summary>
public static class Motions
{
    /// <summary>Breathes, to draw the eye to the one thing to press.</summary>
    public static Element Pulsing(this Element element, float amount = 0.035f, float seconds = 1.1f) =>
        element.Moving(holder => Clip.Loop(seconds).Pulse(holder, amount));

    public static Element Bobbing(this Element element, float height = 12, float seconds = 1.8f, float phase = 0) =>
        element.Moving(holder => Clip.Loop(seconds).Bob(holder, y: height, phase: phase));

    public static Element Rocking(this Element element, float degrees = 4, float seconds = 2.2f) =>
        element.Moving(holder => Clip.Loop(seconds).Swing(holder, z: degrees));

    /// <summary>Shakes for attention once in a while.</summary>
    public static Element Wiggling(this Element element, float every = 2.4f) =>
        element.Moving(holder => Clip.Loop(every).Wiggle(holder, 12, delay: 0.4f).Punch(holder, 0.12f, delay: 0.4f));

    /// <summary>Turns clockwise.</summary>
    public static Element Spinning(this Element element, float seconds) =>
        element.Moving(holder => Clip.Loop(seconds).Spin(holder, z: -360));

    /// <summary>Fades down and up again.</summary>
    public static Element Blinking(this Element element, float seconds = 1.2f) => element.Moving(holder =>
        Clip.Loop(seconds).Float(alpha => holder.Alpha = alpha, (0, 1), (seconds / 2, 0.35f), (seconds, 1)));

    /// <summary>Pops in each time the returned element is activated.</summary>
    public static Element Popping(this Element element, float delay = 0) =>
        element.Moving(holder => new Clip().PopIn(holder, delay));

    public static Clip FadeIn(this Clip clip, Element element, float delay = 0, float seconds = 0.2f) =>
        clip.FadeIn(alpha => element.Alpha = alpha, delay, seconds);

    public static Clip FadeOut(this Clip clip, Element element, float delay = 0, float seconds = 0.2f) =>
        clip.FadeOut(alpha => element.Alpha = alpha, delay, seconds);

    /// <summary>Pops in whenever it is shown. It needs no holder, so the rules can switch it directly.</summary>
    public static T Arriving<T>(this T part) where T : Element => part.With(Animator.Playing(new Clip().PopIn(part)));

    private static Element Moving(this Element element, Func<Element, Clip> clip)
    {
        var holder = new Element(element.Name) { Anchors = element.Anchors, Pivot = element.Pivot };
        (holder.ExtraSize, holder.AnchoredPosition) = (element.ExtraSize, element.AnchoredPosition);
        return holder.With(element.Stretched(), Animator.Playing(clip(holder)).InRealTime());
    }
}
