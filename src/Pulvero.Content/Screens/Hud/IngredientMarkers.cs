/*
 * Builds two element trees for the ingredients and returns the component that drives each.
 * BesideGlass pairs an empty content cluster with a hidden template from Marker, and List pairs a
 * pill with a hidden icon template. Both capture elements through out variables as the tree is
 * built, then hand those same instances to the clips and the component. Nothing is kept between
 * calls.
 */
namespace Pulvero.Content;

/// <summary>The ingredient icons beside the glass, and their list at the screen's edge.</summary>
internal static class IngredientMarkers
{
    private const float IconSize = 84;

    public static GlassMarkers BesideGlass()
    {
        var template = Marker();
        // The template is a sibling of content, not a child, so MarkerFanning, which counts its
        // parent's children, leaves it out when it counts markers placed in content.
        var markers = Ui.Layer("Glass markers", Ui.Cluster().As(out var content), template.Object.Hidden()).Hidden();
        return markers.Add(new GlassMarkers
        {
            animator = markers.Add(Animator.ShowHide(
                new Clip().FadeIn(content).Event(0.1f, markers.Add(new AnimationSoundTriggers()).PlayUiSmallElementAppear),
                new Clip().FadeOut(content, seconds: 0.18f).SlideOut(content, x: 160, seconds: 0.2f))),
            content = content,
            markerElementTemplate = template,
        });
    }

    public static StageFruits List()
    {
        var icon = new Element("Ingredient").Sized(IconSize).Pivoted(Anchor.Top).Pinned(Anchor.Top).Hidden().With(
            Ui.Icon(null, IconSize).Faded(0.35f).As(out var empty), Ui.Icon(null, IconSize).As(out var filled));
        var list = Ui.Cluster(Ui.Pill(IconSize + 30, 300).As(out var plate), icon).Named("Ingredients").Pinned(Anchor.Left, 100);
        return list.Add(new StageFruits
        {
            animator = list.Add(Animator.ShowHide(
                new Clip().PopIn(plate), new Clip().PopOut(plate, seconds: 0.2f), startsHidden: true)),
            content = plate,
            blendableUiElementTemplate = icon.Add(new BlendableUIElement
            {
                animator = icon.Add(new Animator().State("Still").On("Pop", new Clip().Punch(icon))),
                emptyImage = empty,
                filledImage = filled,
            }),
        });
    }

    private static GlassMarkerUIElement Marker()
    {
        // The spread fills a real array: a lazy query would make new images each time it was read,
        // and the cluster and the component must hold the same four.
        Image[] outline =
            [.. Enumerable.Range(0, 4).Select(_ => new Image { KeepsAspect = true, Silhouette = 1 }.Sized(IconSize))];
        // The clips scale the line and the parts inside the badge, while MarkerFanning changes the
        // line's width and the badge itself, so neither overwrites the other. In a group of four,
        // the first line becomes 62 - 22 = 40 wide and its badge moves from 108 to 86.
        var marker = Ui.Cluster(
            Ui.Pill(62, 8, Color.White).Pivoted(Anchor.Left).As(out var line),
            Ui.Cluster(
                Ui.Icon(UiSprites.Ring, 200).Tinted(Palette.Lime).Faded(0).As(out var ring),
                Ui.Cluster(outline).With(Ui.Icon(null, IconSize).As(out var icon)).As(out var sticker),
                Ui.Icon(UiIcons.Tick, 50).At(30, -22).As(out var tick)).At(x: 108).As(out var badge)).Named("Marker");

        var arrival = new Clip().Grow(line, (0, 0, 1, 1), (0.2f, 1, Ease.Out)).PopIn(sticker, 0.1f);
        // The ring's growth and its fade both end at 0.45 s, so it vanishes as it reaches full
        // size.
        var completion = new Clip().Active(tick).PopIn(tick, 0.08f).Punch(sticker, 0.55f, seconds: 0.45f).Wiggle(sticker, 16)
            .Grow(ring, (0, 0.2f), (0.45f, 1, Ease.Out)).FadeOut(ring, 0.1f, 0.35f)
            .Tint(color => line.Color = color, (0, Color.White), (0.15f, Palette.Lime));

        return marker.With(new MarkerFanning { line = line, badge = badge }).Add(new GlassMarkerUIElement
        {
            animator = marker.Add(new Animator().State("Arrive", arrival).On("Complete", completion)),
            outlineImages = outline,
            outlineThickness = 4,
            iconImage = icon,
            completedIcon = tick,
        });
    }
}
