namespace Pulvero.Game;

/// <summary>The pay-off of an order: the customer drinks, the drink is rated and paid, and the strip moves on a glass.</summary>
public sealed partial class LevelCompleteScreen : MenuScreen
{
    private const float HurriedSpeed = 5;
    private const float PanelCloseSeconds = 0.5f;

    public required Label levelHeader;
    public required SceneObject scoreContent;
    public required Button continueButton;
    public required Label continueButtonText;

    /// <summary>Takes the place of continue when the wheel comes next.</summary>
    public required Button megaSpinButton;

    public required LevelUnlockProgression levelUnlockProgression;
    public CrossPromoWidget? nevoPromo;

    /// <summary>Where a coffee order shows off its cup.</summary>
    public required SceneObject gamePlayObjectHolder;

    /// <summary>The copy of the finished drink that the customer holds.</summary>
    public JuiceGlass createdGlass = null!;

    /// <summary>Decides what continue does.</summary>
    public enum LevelCompleteStage { Score, Reward, Rating, BlendableProgress, CustomerLuckyBox }

    public LevelCompleteStage levelCompleteStage { get; private set; } = LevelCompleteStage.Reward;

    public float animationSpeed { get; private set; } = 1;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        Log.Info("[CrossPromoUI] LevelCompleteScreen.Open - hiding cross-promo");
        nevoPromo?.Object.Active = false;
        TakeChestTables();

        moneyEarned.Active = false;
        SetAnimationSpeed(1);
        scoreContent.Active = ratingContent.Active = luckyBoxContent.Active = false;
        levelUnlockProgression.Object.Active = phraseAnimator.Object.Active = false;

        createdGlass = The.world.customer.SpawnGlass(GameLogic.completedGlasses[0]);
        if (!The.world.IsCocktailOrder)
            The.coffeeCup.TopOff(createdGlass);
        GameLogic.completedGlasses = [];

        HideWaysOn();
        levelHeader.Text = $"{Publisher.UpperText("level")} {Var.gameSaveData.levelPack.overallLevel}";
        Array.ForEach(ratingBars, static bar => bar.Setup());
        Array.ForEach(ratingStars, static star => star.SetFilled(false));
        base.Open(useAnimation, setPreviousMenu);
    }

    public override void Close(bool useAnimation)
    {
        HideCrossPromo("Close()");
        ToggleButtons(false);
        base.Close(useAnimation);
    }

    /// <summary>The chest panel's buttons go with the others, or a double tap on one of them could skip the strip.</summary>
    public void ToggleButtons(bool interactable) => continueButton.Interactable = megaSpinButton.Interactable =
        continueChestButton.Interactable = noThanksChestButton.Interactable = interactable;

    public void SetAnimationSpeed(float speed) => animationSpeed = ratingAnimator.Speed = phraseAnimator.Speed = speed;

    /// <summary>A wait that a tap shortens, even once it has begun.</summary>
    public Wait HurriedWait(float seconds)
    {
        var start = Time.Now;
        return Wait.Until(() => Time.Now >= start + seconds / animationSpeed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (prevNormalHappyIndex == 0)
            prevNormalHappyIndex = Rng.Range(1, HappyMoves + 1);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            SetAnimationSpeed(HurriedSpeed);
    }

    private void HideWaysOn() => continueButton.Active = megaSpinButton.Active = false;

    private void ShowContinue(string key)
    {
        continueButton.Active = true;
        continueButtonText.Text = Publisher.UpperText(key);
    }

    private void ClosePanel(SceneObject panel, Animator panelAnimator)
    {
        if (!panel.Active)
            return;
        panelAnimator.SetTrigger("Close");
        After(PanelCloseSeconds, () => panel.Active = false);
    }
}
