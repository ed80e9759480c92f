/*
 * Spawns a wheel for the customer at the world's wheel point, and after the first claim changes
 * that same wheel to the mega style behind a curtain. Setup has to come before Open, which reads
 * the customer type and style that it stores. LuckyWheelStopped then offers the claim, and
 * LuckyWheelClaimed either runs the change or, on a mega wheel, offers another spin for an ad.
 * Close leaves by restarting the scene.
 */
namespace Pulvero.Game;

/// <summary>Puts the customer's wheel in the world, and stages its change into the mega wheel.</summary>
public sealed partial class RewardLuckyWheelScreen : MenuScreen
{
    /// <summary>Where won coins start from.</summary>
    public required SceneObject moneySourcePoint;
    public required SceneObject normalHeader;
    public required SceneObject megaHeader;

    /// <summary>Holds the mega header, and is lifted over the curtain while that is closed.</summary>
    public required Element megaHeaderCanvas;
    public required Animator freeSpinTextGroupAnimator;
    public required Label freeSpinNumberText;

    private CustomerType customerType;
    private LuckyWheel.LuckyWheelStyle style;

    /// <summary>Made when the screen opens.</summary>
    public LuckyWheel luckyWheel { get; private set; } = null!;

    public void Setup(CustomerType customerType, LuckyWheel.LuckyWheelStyle style) =>
        (this.customerType, this.style) = (customerType, style);

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        base.Open(useAnimation, setPreviousMenu);
        spinButton.Active = claimButton.Active = spinAdButton.Object.Active = noThanksButton.Active = false;
        SetVisible_FreeSpinText(false, animate: false);
        (normalHeader.Active, megaHeader.Active) = (true, false);

        // Clears away the wheel of an earlier opening, so that two never stand at the same point.
        // On the first opening there is none.
        luckyWheel.GetNulled()?.Object.Destroy();
        var point = The.world.luckyWheelPoint;
        luckyWheel = TemplateFor(customerType).Spawn(point.Position, point.Rotation, point);
        luckyWheel.Object.Active = true;
        luckyWheel.Setup(LuckyWheel.LuckyWheelType.Reward, this, style);
        // The button and the flag come up together after half a second, so a tap on the wheel
        // before that is ignored as well.
        After(0.5f, () => spinButton.Active = buttonsInteractable = true);

        // While this wheel turns, the skins that the mega wheel may offer next are built.
        LuckyWheel.ForeseeMegaItems();
    }

    /// <summary>The wheel that a customer brings.</summary>
    public static LuckyWheel TemplateFor(CustomerType customerType)
    {
        var wheels = The.resources.templates.luckyWheels;
        // Falls back on the first template when none matches the customer, so the list must hold
        // at least one.
        return wheels.Find(wheel => wheel.wheelCustomerType == customerType) ?? wheels[0];
    }

    /// <summary>Goes on to the next customer.</summary>
    public void Close() => The.gameLogic.RestartScene(0.75f);

    public void LuckyWheelStopped()
    {
        claimButtonAnimator.Activate("Open");
        // Gives back the turn that the spin took; without it the claim button would show but not
        // respond.
        buttonsInteractable = true;
    }

    public void LuckyWheelClaimed(bool isMegaWheel)
    {
        if (isMegaWheel)
            OfferMegaSpin();
        else
            Run(OpenMegaWheelSequence());
    }

    public void SetText_FreeSpinNumber(string text) => freeSpinNumberText.Text = text;

    public void SetVisible_FreeSpinText(bool isVisible, bool animate)
    {
        // The animated way leaves the change to the Open or Close trigger. The other switches the
        // group at once, as Open and the mega change need.
        if (animate)
            freeSpinTextGroupAnimator.Activate(isVisible ? "Open" : "Close");
        else
            freeSpinTextGroupAnimator.Object.Active = isVisible;
    }

    public void FreeSpinText_PlayPop() => freeSpinTextGroupAnimator.Activate("Pop");

    protected override void OnAfterUpdate()
    {
        // The wheel stands in the world and its tap area on the canvas, so the area is moved after
        // it on each update, once there is a wheel.
        var tapArea = luckyWheelTapController;
        if (luckyWheel.GetNulled() is { } wheel)
            tapArea.AnchoredPosition = Vorlix.UI.UI.WorldToCanvas(tapArea, wheel.Object, canvasGroup);
    }

    /// <summary>
    /// Runs for 1.8 seconds up to the offer: 0.2 until the mega header shows, 0.6 until the wheel
    /// is changed, and 1 for the curtain to open.
    /// </summary>
    private Steps OpenMegaWheelSequence()
    {
        var curtain = The.gameUI.shutterUI;
        curtain.CloseHorizontal(animate: true, ShutterUI.ShutterStyleType.Purple);
        LuckyWheel.ForeseeMegaItems();
        luckyWheel.StopSpinEffects();
        yield return Wait.Seconds(0.2f);

        megaHeaderCanvas.SetParent(The.gameUI.canvas);
        animator?.SetTrigger("ShowMegaHeader");
        (normalHeader.Active, megaHeader.Active) = (false, true);
        yield return Wait.Seconds(0.6f);

        // The wheel, its items and the background are changed here, between the closing and the
        // opening of the curtain, so that the player does not see the swap.
        luckyWheel.SetLuckyWheelStyle(LuckyWheel.LuckyWheelStyle.Mega);
        luckyWheel.ShowFirstMegaWheelItems();
        The.world.SetBackgroundValues(luckyWheel.megaBackgroundColor, 1, toggleBackground: true);
        SetVisible_FreeSpinText(false, animate: false);
        curtain.OpenHorizontal();
        yield return Wait.Seconds(1);

        // Goes back under this screen only when the curtain has had its second to open; any
        // sooner, the curtain could cover the header.
        megaHeaderCanvas.SetParent(Object);
        OfferMegaSpin();
    }
}
