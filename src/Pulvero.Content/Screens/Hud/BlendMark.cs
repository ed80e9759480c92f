/*
 * Builds the mark with one animator state for each grade. All four states share the stamping
 * motion and add a flourish of their own. To show the mark, the caller sets Grade and then fires
 * Show.
 */
namespace Pulvero.Content;

/// <summary>The word stamped beside the blender after each ingredient. The better the release, the more show.</summary>
public static class BlendMark
{
    private static readonly TextStyle perfect = TextStyles.Gold with { Size = 104 };
    private static readonly TextStyle great = Lettering(96, 0xD6FF8F, 0x55D648);
    private static readonly TextStyle good = Lettering(88, 0xFFFFFF, 0x8FDBFF);
    private static readonly TextStyle rotten = Lettering(76, 0xE2EB7A, 0x93A82E);

    public static Animator Create(out Label word, out Label percentage)
    {
        // A lambda cannot capture an out parameter, so the local label is what the event in Add
        // uses.
        var label = word = Ui.Text("", perfect).Sized(480, 190);
        var mark = Ui.Cluster(Ui.Cluster(
                Ui.Cluster(Ui.Rays(620), Ui.Glow(460), Ui.Sparkles(210, 8)).Scaled(1, 0.75f, 1).As(out var glory),
                word,
                Ui.Text("", TextStyles.Plain, 64).Sized(300, 90).At(y: -96).As(out percentage)).Turned(z: -7).As(out var body))
            .Named("Blend mark").At(255, 440).Hidden();

        // The word overshoots to 1.2 at 0.14 s and settles at 1 by 0.4 s, while the body rises
        // into place by 0.25 s and then drifts up another 24 until 1.5 s.
        var stamp = new Clip().Grow(word, (0, 0), (0.14f, 1.2f, Ease.Out), (0.4f, 1, Ease.Overshoot)).PopIn(percentage, 0.15f)
            .MoveY(body, (0, -50), (0.25f, 0, Ease.Out), (1.5f, 24, Ease.Linear));

        // Waiting holds the body at scale zero, so the mark cannot be seen before the first Show.
        var animator = new Animator().State("Waiting", new Clip().Grow(body, (0, 0)))
            .On("Hide", new Clip().Shift(body, y: 24).PopOut(body, seconds: 0.16f), fade: 0.05f);
        Add(BlendGrade.Perfect, perfect, new Clip().PopIn(glory).Wiggle(word, 9, 0.1f));
        // Growing the glory to zero keeps the rays and sparkles out of sight for every grade but
        // Perfect.
        Add(BlendGrade.Great, great, new Clip().Grow(glory, (0, 0)).Wiggle(word, 5, 0.1f));
        Add(BlendGrade.Good, good, new Clip().Grow(glory, (0, 0)));
        Add(BlendGrade.Rotten, rotten, new Clip(1.5f).Grow(glory, (0, 0)).Swing(word, z: 5, cycles: 4));
        return mark.Add(animator);

        // The transition starts from any state, so a new mark can replace one still playing. The
        // event at time 0 sets the style before the word has grown from nothing.
        void Add(BlendGrade grade, TextStyle style, Clip flourish) => animator
            .State($"{grade}", flourish.With(stamp)
                .Event(0, () => (label.Style, glory.Active) = (style, grade == BlendGrade.Perfect)))
            .Go(Animator.Any, $"{grade}", "Show", When.Is("Grade", (int)grade));
    }

    private static TextStyle Lettering(float size, uint top, uint bottom) =>
        TextStyles.Heading with { Size = size, Gradient = (Color.Hex(top), Color.Hex(bottom)) };
}
