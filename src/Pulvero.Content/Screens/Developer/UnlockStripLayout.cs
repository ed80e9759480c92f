/*
 * Builds the strip that shows progress towards unlocking ingredients: a row with a progress bar,
 * and two templates for the cells along it. Both cells are made by Disc, which supplies the rings
 * and the animations, and differ in size, content and component.
 */
namespace Pulvero.Content;

internal static class UnlockStripLayout
{
    private static readonly StageBlendableUnlockUIElement Small = SmallCell();
    private static readonly MainBlendableUnlockUIElement Big = BigCell();

    public static BlendableUnlockProgression Create()
    {
        // The insets of 78 above and below leave 200 - 156 = 44, which is the height of the bar.
        // Those at the sides leave it 860 - 120 = 740 long.
        var row = new Element("Row").Sized(860, 200)
            .With(Ui.ProgressBar(out var fill, Hue.Green, height: 44).Stretched(40, 78, 80, 78));
        var strip = new BlendableUnlockProgression
        {
            fill = fill,
            contentRectTransform = row,
            blendableUnlockElementTemplate = Small,
            mainBlendableUnlockElementTemplate = Big,
        };
        return strip.On(DebugMenuLayout.Sheet("Unlocks", 480, strip.Hide, row));
    }

    /// <summary>
    /// The two ticks lie on the same spot, the filled one on top, and the component gets each apart
    /// so that it can show them separately.
    /// </summary>
    private static StageBlendableUnlockUIElement SmallCell()
    {
        var cell = Disc(86, out var outline, out var animator,
            Ui.Icon(UiSymbols.Tick, 50).As(out var empty), Ui.Icon(UiIcons.Tick, 84).As(out var filled));
        return cell.Add(new StageBlendableUnlockUIElement
        {
            animator = animator,
            fillColor = Palette.Leaf,
            outline = outline,
            rectTransform = cell,
            emptyCheckMark = empty,
            filledCheckMark = filled,
        });
    }

    private static MainBlendableUnlockUIElement BigCell()
    {
        var cell = Disc(170, out var outline, out var animator,
            Ui.Icon(null, 130).As(out var icon), Ui.Text("", TextStyles.Button, 38).Sized(220, 50).At(y: -100).As(out var text));
        return cell.Add(new MainBlendableUnlockUIElement
        {
            animator = animator,
            fillColor = Palette.Leaf,
            outline = outline,
            rectTransform = cell,
            blendableIcon = icon,
            blendableText = text,
        });
    }

    /// <summary>
    /// Returns a plain cell with the face inside it. The component keeps the cell as its
    /// rectTransform, while the clips scale only the face, so placing and animating do not disturb
    /// each other.
    /// </summary>
    private static Element Disc(float size, out Image outline, out Animator animator, params IEnumerable<SceneItem> content)
    {
        // Three discs, largest first, make the rings. At size 86 they are 96, 86 and 64 across: a
        // dark rim 5 wide, then the outline, 11 wide, around the pale middle.
        var face = Ui.Icon(UiSprites.Disc, size + 10).Tinted(Palette.Ink)
            .With(outline = Ui.Icon(UiSprites.Disc, size), Ui.Icon(UiSprites.Disc, size - 22).Tinted(Hue.Violet.Light))
            .With(content);
        animator = face.Add(new Animator()
            .State("Still", new Clip())
            .On("Pop", new Clip().PopIn(face))
            .On("SimplePop", new Clip().Punch(face)));
        // Pivot and anchor are both at the right, so an offset given to the cell measures from the
        // row's right edge to the cell's own.
        return new Element("Cell").Sized(size).Pivoted(Anchor.Right).Pinned(Anchor.Right).With(face);
    }
}
