/*
 * Builds the slots of the progression strip and the wheel marker. ProgressionStrip calls Create
 * once for each index and lays the slots out in a grid; Create stacks shelf, pouring effect and
 * tumbler on a common base line, ShelfTop. Pouring receives the same tumbler that stands in the
 * slot, so its clip moves the real glass.
 */
namespace Pulvero.Content;

/// <summary>One glass of the progression strip on its length of shelf, and the marker that may hang over it.</summary>
internal static class StripGlass
{
    public const float MarkerHeight = 104;

    /// <summary>
    /// The shelf picture is Pitch + 56 = 212 wide, the width at which StripSprites draws it, and so
    /// reaches 28 units into each neighbouring slot. Change the two together.
    /// </summary>
    private const float Pitch = 156;
    private const float ShelfTop = -116;

    private static readonly Color[] juices =
        [Palette.Orange, Palette.Coral, Palette.Lime, Palette.Magenta, Palette.Sun, Palette.Aqua, Palette.Lilac];

    public static UIProgressionGlass Create(int index)
    {
        // Seven colours against six glasses to a shelf: index 6 is lilac below the orange of index
        // 0, so no glass matches the one above it.
        var juice = juices[index % juices.Length];
        var tumbler = Ui.Cluster(
            Ui.Picture(StripSprites.Tumbler, 120, 160).At(y: 78),
            new Image(StripSprites.Juice) { FillMode = FillMode.FromBottom }.Tinted(juice).Sized(92, 112).At(y: 76)
                .As(out var fill),
            Ui.Picture(StripSprites.Gleam, 120, 160).At(y: 78));

        // Each length of shelf overlaps its neighbours, so that a row of any length is one plank.
        var slot = new Element($"Glass {index + 1}").Sized(Pitch, 316).With(
            Ui.Picture(StripSprites.Shelf, Pitch + 56, 48).At(y: ShelfTop - 16),
            Pouring(juice, tumbler).At(y: ShelfTop).Hidden().As(out var drops),
            Ui.Cluster(tumbler).At(y: ShelfTop).As(out var stand));
        // The component gets the wrapper and the pouring clip the tumbler inside it, so movements
        // of the two add up.
        return slot.Add(new UIProgressionGlass { glassFill = fill, dueDrops = drops, childRects = [stand] });
    }

    public static ProgressionOnGlass WheelMarker()
    {
        var marker = Ui.Cluster(
            Ui.Icon(UiSprites.Rays, 330).Tinted(Palette.Butter).As(out var rays),
            Ui.Cluster(
                Ui.Icon(UiIcons.Wheel, 116).As(out var normal),
                Ui.Icon(UiIcons.Wheel, 116).With(Ui.Icon(StripSprites.Plus, 56).At(42, -30)).As(out var plus)).As(out var wheel),
            Ui.Icon(UiIcons.Tick, 76).As(out var check)).Named("Wheel marker").At(y: MarkerHeight + 6).Hidden();

        var unlocking = new Clip().Event(0, () => rays.Enabled = true).PopIn(rays, 0.3f, 0.5f)
            .Grow(wheel, (0, 1), (0.3f, 0.85f), (0.8f, 1.45f, Ease.Overshoot))
            .TurnZ(wheel, (0.3f, 0), (1.2f, -720, Ease.Out));
        // The single key holds the 1.45 that unlocking ends on. One turn of the rays and eight
        // swings fit the 8 s exactly, so the loop has no seam.
        var beckoning = Clip.Loop(8).Spin(rays, z: -360).Grow(wheel, (0, 1.45f)).Swing(wheel, z: 9, cycles: 8);

        return marker.Add(new ProgressionOnGlass
        {
            wheel = wheel,
            wheelNormal = normal,
            wheelPlus = plus,
            rays = rays,
            check = check,
            animator = marker.Add(new Animator().State("Locked").On("Unlock Wheel", unlocking, then: "Won")
                .State("Won", beckoning)),
        });
    }

    /// <summary>Plays as it is switched on: a stream falls into the glass, which ends with a hop and a splash.</summary>
    private static Element Pouring(Color juice, Element tumbler)
    {
        var pouring = Ui.Cluster(
            Ui.Glow(260).At(y: 104).As(out var glow),
            Ui.Picture(UiSprites.Pill, 22, 230).Tinted(juice).At(y: 135).As(out var stream));

        // The stream narrows away between 0.5 and 0.62 s, just as the squashed tumbler springs up;
        // it lands at 0.95 s.
        var clip = new Clip().PopIn(glow)
            .Grow(stream, (0, 0, 1, 1), (0.1f, 1), (0.5f, 1), (0.62f, 0, 1, 1))
            .Grow(tumbler, (0, 1), (0.5f, 1.14f, 0.9f, 1), (0.66f, 0.94f, 1.16f, 1), (1.1f, 1, Ease.Elastic))
            .MoveY(tumbler, (0.52f, 0), (0.68f, 26, Ease.Out), (0.95f, 0, Ease.Bounce));

        foreach (var x in (ReadOnlySpan<float>)[-104, -62, -24, 34, 70, 108])
        {
            pouring.With(Ui.Icon(UiIcons.Drop, 40).Tinted(juice).At(y: 150).As(out var drop));
            // Outer drops rise less, which gives the splash its arch: 58 for x = -104 but 98 for x
            // = -24. Each then falls 90 from its top.
            var top = 110 - MathF.Abs(x) / 2;
            clip.MoveX(drop, (0.58f, 0), (1.1f, x, Ease.Out))
                .MoveY(drop, (0.58f, 0), (0.82f, top, Ease.Out), (1.1f, top - 90, Ease.In))
                .Grow(drop, (0.58f, 0), (0.68f, 1), (0.95f, 0.9f), (1.1f, 0));
        }

        return pouring.With(Animator.Playing(clip));
    }
}
