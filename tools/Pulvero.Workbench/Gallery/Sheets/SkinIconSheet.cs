/*
 * Shows the prize pictures of blenders, hands and glasses, then the decorations' icons.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

internal sealed class SkinIconSheet : Sheet
{
    protected override int Columns => 12;

    protected override (int Width, int Height) Cell => (160, 160);

    protected override Color Background => Palette.Cream;

    /// <summary>
    /// Concat is given Skin explicitly so that three different lists join under one type.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. Blenders.All.Concat<Skin>(Hands.All).Concat(Glasses.All)
            .Select(skin => new PictureExhibit(skin.rewardDisplayName, skin.luckyWheelPrizeSprite!)),
        .. Decorations.All.Select(decoration => new PictureExhibit(decoration.Name, decoration.Icon.Sprite)),
    ];
}
