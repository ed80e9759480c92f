/*
 * Sets the logo's letters along an arch, adds a tagline and gives it all two animations. One clip
 * pops the letters and the tagline in once, the other makes the letters sway for ever. Both are
 * filled letter by letter before their animators are created.
 */
namespace Pulvero.Content;

/// <summary>The game's name on an arch, over its tagline. It is 1,000 units wide; its letters pop in and then sway.</summary>
public static class Logo
{
    /// <summary>
    /// One x for each letter, so there must be at least as many entries as LogoArt.Letters has.
    /// </summary>
    private static readonly float[] Places = [-490, -338, -192, -44, 130, 278, 464];

    public static Element Create()
    {
        // Rims and faces have separate layers, so no letter's rim covers the face of its
        // neighbour.
        var (rims, faces) = (Ui.Cluster(), Ui.Cluster());
        var (arriving, swaying) = (new Clip(), Clip.Loop(1.8f));
        foreach (var (i, letter) in LogoArt.Letters.Index())
        {
            foreach (var (layer, sprite) in ((Element, Sprite)[])[(rims, letter.Rim), (faces, letter.Face)])
            {
                var x = Places[i];
                // The arch is a parabola, and letters lean outward with distance: x = -490 gives y
                // = -57 and a turn of about 10, while x = -44 stays almost level.
                layer.With(Ui.Cluster(new Image(sprite).At(y: 20).As(out var picture))
                    .At(x, -x * x / 4200).Turned(z: -x / 48).As(out var place));
                // Popping acts on the outer element and swaying on the picture inside. Rim and
                // face get the same delay and phase, which keeps them together.
                arriving.PopIn(place, delay: i * 0.04f);
                swaying.Bob(picture, y: 6, phase: -i / 8f);
            }
        }

        var tagline = Ui.Picture(Hue.Coral.Ribbon, 660, 170).At(y: -226)
            .With(Ui.Text(StartUpTexts.Tagline, TextStyles.Button, 70).Stretched(100, 48, 100, 6));
        return Ui.Cluster(
            Ui.Cluster(tagline, rims, faces, Animator.Playing(swaying).InRealTime()).Scaled(0.83f).At(x: 4),
            Animator.Playing(arriving.PopIn(tagline, delay: 0.25f)).InRealTime()).Named(nameof(Logo));
    }
}
