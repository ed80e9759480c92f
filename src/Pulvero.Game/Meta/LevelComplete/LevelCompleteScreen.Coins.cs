/*
 * Shows the order's earnings growing on the moneyEarned label and pays them out. ThrowCoin sends
 * single coins across the canvas, while MoneyCounting raises the number and makes the label pop.
 * ScoreGetMoneySequence later moves the sum into the wallet, and the chest game waits for it
 * before the chests come out.
 */
namespace Pulvero.Game;

// The amount earned: coins fly into it from the bars, and later out of it into the wallet.
public sealed partial class LevelCompleteScreen
{
    private const float PopSeconds = 0.1f;
    private const float LargestPop = 1.3f;

    public required Label moneyEarned;

    private Sequence? moneyPop;
    private double coinAudioCooldown;
    private bool scoreCoinsGathered;

    public void ThrowCoin(SceneObject startPoint, SceneObject destination, float posZ)
    {
        // Coins thrown in quick succession share one sound per half second, but each of them still
        // flies.
        if (Time.Now > coinAudioCooldown)
        {
            Audio.PlayClip(The.resources.sounds.CashCollect);
            coinAudioCooldown = Time.Now + 0.5;
        }

        Run(FlyCoin(startPoint, destination, posZ));
    }

    private static Steps FlyCoin(SceneObject startPoint, SceneObject destination, float posZ)
    {
        var (canvas, curve) = (The.gameUI.canvas, The.gameUI.currency.currencyFlyAnimationCurve);
        var coin = The.resources.templates.UICoin.Spawn(startPoint.Position, canvas.Rotation, canvas);
        var (from, to) = (coin.LocalPosition.SetZ(posZ), canvas.ToLocal(destination.Position));
        yield return Wait.Tween(CurrencyUI.FlightSeconds(from, to), curve, t => coin.LocalPosition = Num.Lerp(from, to, t));
        coin.Destroy();
    }

    /// <summary>Pays the order into the wallet. Only the first call does anything.</summary>
    private Steps ScoreGetMoneySequence()
    {
        if (scoreCoinsGathered)
            yield break;
        // Set before the wait, so a call made during the payout finds it and cannot pay twice.
        scoreCoinsGathered = true;
        yield return HurriedWait(The.gameUI.currency.PayOut(moneyEarnedAmount, moneyEarned));
    }

    // The amount is read afresh every frame, since the reaction fixes it while the count runs.
    private Steps MoneyCounting(float animTime, float delay)
    {
        yield return Wait.Seconds(delay);
        moneyEarned.Active = true;

        // No amount equals -1, so the first frame writes the label even when the amount is 0.
        var shown = -1;
        var nextPop = 0.0;
        yield return Wait.Tween(animTime, t =>
        {
            var amount = (int)(moneyEarnedAmount * (double)t);
            if (amount != shown)
                moneyEarned.Text = $"+{amount}";
            shown = amount;
            // Pops start at least PopSeconds apart, except on the last frame, which always gets
            // one.
            if (Time.Now < nextPop && t < 1)
                return;
            nextPop = Time.Now + PopSeconds;
            // Two pops running at once would both write the label's scale.
            moneyPop?.Stop();
            moneyPop = Run(CurrencyPopAnimation(0.1f));
        });
    }

    private Steps CurrencyPopAnimation(float popValue)
    {
        // Starts from the current scale, so pops that interrupt each other build up, roughly 1.1,
        // 1.2, 1.3, where the limit holds them. The label shrinks back to 1 once no new pop cuts
        // in.
        yield return Resize(Math.Clamp(moneyEarned.LocalScale.X + popValue, 1, LargestPop));
        yield return Resize(1);

        Wait Resize(float to)
        {
            var from = moneyEarned.LocalScale.X;
            return Wait.Tween(PopSeconds, t => moneyEarned.LocalScale = new(Num.Lerp(from, to, t)));
        }
    }
}
