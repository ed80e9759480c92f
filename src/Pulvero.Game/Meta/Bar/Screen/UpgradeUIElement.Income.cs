/*
 * Shows and pays out the income of a slot that earns. RefreshIncome chooses between the collect
 * button and the progress bar, and starts CountDown for the latter. CountDown checks four times a
 * second and, when a batch is ready, refreshes the widget and tells the screen. Collect restarts
 * the slot's clock and passes the coins to the screen.
 */
namespace Pulvero.Game;

// A built slot that earns shows either the time to its next batch, or the batch to collect.
public sealed partial class UpgradeUIElement
{
    public required Button collectButton;
    public required Element incomeProgressObject;
    public required Image progressFill;
    public required Label incomeTime;
    public required Label[] incomeValues;

    private Sequence? countdown;

    private bool Earns => Slot.data.incomeType == UpgradableData.IncomeType.Add && Slot.level > 0;

    /// <summary>
    /// Less than one whole dollar, such as 0.9, is not ready.
    /// </summary>
    public bool CollectReady() => Earns && Slot.CalculateGeneratedAmount(out _) >= 1;

    public void CollectButton()
    {
        The.gameUI.ClickFeedback();
        Collect(1);
    }

    public void Collect(int modifier)
    {
        if (!CollectReady())
            return;
        // Fractions are dropped before multiplying: 12.7 collected five times over pays 60, not
        // 63. The amount must be read before the clock restarts.
        var amount = (int)Slot.CalculateGeneratedAmount(out _);

        // Crediting the coins writes the save, so the clock and the coins reach the file together.
        Slot.RestartIncomeClock();
        upgradeScreen.Collect(modifier * amount, collectButton);
    }

    public void StopCountdown() => CoroutineExt.Stop(ref countdown);

    private bool RefreshIncome()
    {
        var isReady = CollectReady();
        foreach (var label in incomeValues)
            label.Text = Vorlix.Math.Math.GetNumberWithSuffix(MathF.Floor(Slot.GetBatchAmount()));
        collectButton.Active = isReady;
        incomeProgressObject.Active = Earns && !isReady;

        StopCountdown();
        // Checked after the progress bar has been switched, so no countdown runs on a hidden
        // widget.
        if (incomeProgressObject.IsActiveInScene)
            countdown = Run(CountDown());
        return isReady;
    }

    private Steps CountDown()
    {
        var period = Upgradable.GatherPeriod;
        while (!CollectReady())
        {
            Slot.CalculateGeneratedAmount(out var spent);
            // With a period of 300 seconds and 90 spent, the bar is 0.3 full and the label reads
            // 03:30.
            progressFill.FillAmount = (float)spent / period;
            incomeTime.Text = TimeSpan.FromSeconds(period - spent).ToString(@"mm\:ss");
            yield return Wait.Seconds(0.25f);
        }

        // The batch is ready by now, so this refresh shows the collect button and starts no new
        // countdown.
        upgradeScreen.CollectButtonStatus(RefreshIncome());
    }
}
