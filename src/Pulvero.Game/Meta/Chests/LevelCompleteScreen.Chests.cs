namespace Pulvero.Game;

// The chest game: a customer who brought a lucky box lets the player open one chest for free, and more for adverts.
public sealed partial class LevelCompleteScreen
{
    private const float OuterChestYaw = 10;

    public required SceneObject luckyBoxContent;
    public required Animator luckyBoxContentAnimator;

    /// <summary>Three of them, from left to right.</summary>
    public required Element[] customerLuckyBoxPoints;

    public required Button noThanksChestButton;
    public required Button continueChestButton;
    public required SceneObject luckyBoxCurtainsBackground;
    public required Image luckyBoxBackgroundImage;
    public required Image luckyBoxBestItemBackgroundImage;
    public required Image luckyBoxBestItemImage;
    public required Label luckyBoxBestMoneyText;

    public bool canSelectLuckyBox = true;
    public List<UIChestBox> generatedLuckyBoxes = [];

    private Sequence? noThanksTimer;

    public int chestPrizesPicked { get; private set; }

    public bool HasOpeningsLeft => chestPrizesPicked < Publisher.Config.luckyBoxChestOpenAmount;

    /// <summary>The chests linger for a moment after the player has left them.</summary>
    public bool TakesChestTaps =>
        canSelectLuckyBox && HasOpeningsLeft && levelCompleteStage == LevelCompleteStage.CustomerLuckyBox;

    public void ShowCustomerLuckyBoxContent()
    {
        if (levelCompleteStage != LevelCompleteStage.CustomerLuckyBox)
            Run(ChestGame(The.world.customer.UIChestBox!));
    }

    /// <summary>Draws the prize of the chest that is being opened, and counts the opening.</summary>
    public IUnlockable PickLuckyBox()
    {
        var prize = currentChestPickOverride is { } script ? ScriptedPrize(script) : DrawPrize();
        chestPrizesPicked++;
        if (HasOpeningsLeft)
        {
            StartChestBoxNoThanksAppearSequence();
            Say("anotherOne");
            return prize;
        }

        // A timer left running would put no-thanks on top of continue.
        noThanksTimer?.Stop();
        (noThanksChestButton.Active, continueChestButton.Active) = (false, true);
        generatedLuckyBoxes.ForEach(static chest => chest.TurnOffAd());
        Say("wellDone");
        return prize;
    }

    public void EnableAidsOnLuckyBoxes() =>
        generatedLuckyBoxes.ForEach(static chest => chest.SetOpenType(UIChestBox.UIChestOpenType.Ad));

    public void StartChestBoxNoThanksAppearSequence()
    {
        noThanksChestButton.Active = false;
        noThanksTimer?.Stop();
        noThanksTimer = After(Publisher.Config.luckyBoxChestNoThanksDelay, () => noThanksChestButton.Active = true);
    }

    private Steps ChestGame(UIChestBox template)
    {
        yield return Wait.For(ScoreGetMoneySequence());
        HideRatingContent();
        yield return Wait.Seconds(0.3f);

        var shuffles = template.type == UIChestBox.BoxType.ShuffleGame;
        if (!shuffles)
            Say("pickGift");
        SetChestsOut(template);
        luckyBoxCurtainsBackground.Active = shuffles;
        ChooseBestPrize();
        UIChestBox.ShowPrize(chestBestPrize!, luckyBoxBestItemImage, luckyBoxBestMoneyText);
        if (starsCount <= 0)
        {
            EnableAidsOnLuckyBoxes();
            StartChestBoxNoThanksAppearSequence();
        }

        canSelectLuckyBox = false;
        foreach (var chest in generatedLuckyBoxes)
        {
            Audio.PlayClip(The.resources.sounds.luckyBoxAppear);
            chest.Object.Active = true;
            chest.StartAnimation();
            yield return Wait.Seconds(0.2f);
        }

        // Asked again once the chests are out, as the shuffle asks once it is over.
        if (shuffles)
            yield return Wait.For(TeaseAndShuffle());
        else
            Say("pickGift");
        yield return Wait.Seconds(0.5f);
        canSelectLuckyBox = true;
        yield return Wait.For(PulseChests());
    }

    private void SetChestsOut(UIChestBox template)
    {
        levelCompleteStage = LevelCompleteStage.CustomerLuckyBox;
        luckyBoxContent.Active = true;
        scoreContent.Active = moneyEarned.Active = noThanksChestButton.Active = continueChestButton.Active = false;
        HideWaysOn();
        ToggleButtons(true);
        luckyBoxBestItemBackgroundImage.Color = template.uiShadowColor;
        (luckyBoxBackgroundImage.Sprite, luckyBoxBackgroundImage.Color) = (template.backgroundSprite, template.backgroundColor);

        foreach (var (i, point) in customerLuckyBoxPoints.Index())
        {
            var chest = template.Spawn(point.Position, point.Rotation, point.Parent);
            chest.SetOpenType(UIChestBox.UIChestOpenType.Free);
            chest.Setup(Num.Lerp(OuterChestYaw, -OuterChestYaw, Num.InverseLerp(0, customerLuckyBoxPoints.Length - 1, i)));
            chest.Object.Active = false;
            generatedLuckyBoxes.Add(chest);
        }
    }

    /// <summary>Goes round the chests again for as long as the last one is shut.</summary>
    private Steps PulseChests()
    {
        // Without chests a pass would never wait.
        for (var goesOn = generatedLuckyBoxes.Count > 0; goesOn;)
        {
            foreach (var chest in generatedLuckyBoxes)
            {
                goesOn = !chest.open;
                if (!goesOn)
                    continue;
                chest.uiContent.Pulse();
                yield return Wait.Seconds(1);
            }
        }
    }

    private void Say(string key) => DisplayCustomerPhrase(Publisher.Text(key));
}
