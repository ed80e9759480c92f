namespace Pulvero.Content;

/// <summary>Twelve glasses on the bar's shelves, under the reward that the last of them brings.</summary>
internal static class ProgressionStrip
{
    private const int Glasses = 12;
    private const int GlassesToAShelf = 6;

    public static LevelUnlockProgression Create()
    {
        var glasses = Enumerable.Range(0, Glasses).Select(StripGlass.Create).ToList();
        var gift = Ui.Icon(UiIcons.Gift, 104).At(y: StripGlass.MarkerHeight).Wiggling();
        var display = Ui.Layer("Display",
            Ui.Cluster(
                Ui.Glow(760, Palette.Butter with { A = 0.6f }),
                Ui.Cluster(Ui.Rays(1150), Ui.Sparkles(290, 9)).Hidden().As(out var rays),
                Ui.Cluster(
                    Ui.Icon(StripSprites.Medallion, 440),
                    Ui.Icon(null, 300).As(out var prize).Bobbing(8),
                    Ui.Text("", TextStyles.Gold).Sized(400, 110).At(y: -160).As(out var amount)).As(out var medallion))
                .At(y: 364).As(out var reward),
            Ui.Ribbon(RatingTexts.NextReward, Hue.Coral, 820).At(y: 680).As(out var title),
            Layout.Grid(GlassesToAShelf, 0, glasses).At(y: -216).As(out var shelves),
            StripGlass.WheelMarker().As(out var marker),
            gift);
        var root = Ui.Layer("Progression strip", Ui.Backdrop(Hue.Violet).As(out var backdrop), display).Hidden();

        // The backdrop comes slowly, for the customer to be seen leaving, and stays until the scene behind it is half covered.
        var entrance = new Entrance().FromBottom(shelves).Pop(reward, title);
        entrance.Arriving.Float(alpha => backdrop.Alpha = alpha, (0, 0), (0.4f, 0.5f), (1.1f, 1));
        entrance.Leaving.FadeOut(backdrop, delay: 0.2f, seconds: 0.3f);

        // Strips differ in length, so the gift finds its glass only now.
        entrance.Arriving.Event(0, () => gift.SetParent(glasses.FindLast(glass => glass.Object.Active)!.Object));

        var winning = new Clip().Active(rays, (0, false), (0.5f, true)).PopIn(rays, 0.5f, 0.5f)
            .Grow(medallion, (0.5f, 1), (1.1f, 1.15f, Ease.Elastic)).Wiggle(medallion, 8, delay: 0.5f);

        return root.Add(new LevelUnlockProgression
        {
            animator = entrance.OpenClose(display),
            glasses = glasses,
            progressionOnGlassTemplate = marker,
            rewardIcon = prize,
            rewardPoint = medallion,
            moneyText = amount,
            rewardRaysAnimator = reward.Add(new Animator().State("Waiting").On("Appear", winning)),
        });
    }
}
