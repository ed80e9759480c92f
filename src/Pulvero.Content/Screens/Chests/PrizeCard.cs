namespace Pulvero.Content;

/// <summary>A prize's picture on a ground in the chest's colour, with its amount if it is money.</summary>
internal sealed class PrizeCard
{
    public PrizeCard() => Root = Ui.Card(236, 250,
        Ground.With(Ui.Glow(260, Color.White), Ui.Glow(230)), Picture.Bobbing(4), Amount);

    public Element Root { get; }

    public Image Ground { get; } = Ui.Picture(UiSprites.Tile, 210, 210).At(y: 7);

    public Image Picture { get; } = Ui.Icon(null, 190).At(y: 14);

    public Label Amount { get; } = Ui.Text("", TextStyles.Gold, 76).Sized(240, 96).At(y: -104);
}
