/*
 * Lets a sum of money reach the counter bit by bit. PlayCurrencyAnimation credits the save if
 * asked, adds the sum to pendingCoins and starts one sequence for each coin, plus one for what
 * exceeds the limit. Each ends in Arrive, which moves its share from pendingCoins to the game's
 * running currency. Refresh subtracts pendingCoins when it reloads from the save, so money still
 * in flight is not shown early.
 */
namespace Pulvero.Game;

// Coins burst from a point and then fly into the counter, each worth one.
public sealed partial class CurrencyUI
{
    /// <summary>How long a screen allows each flying coin before it moves on.</summary>
    public const float SecondsPerCoin = 0.035f;

    private const float BendUnit = 800;
    private const int MostPrizeCoins = 40;

    public required Curve currencyExplosionAnimationCurve;
    public required Curve currencyScaleCurve;
    public required Curve currencyFlyAnimationCurve;

    /// <param name="worldSpace">Whether <paramref name="startPoint"/> is in the scene rather than in the interface.</param>
    /// <param name="maxObjects">What does not fly as a coin is added in one step, a second later.</param>
    public void PlayCurrencyAnimation(
        CurrencyType currencyType, int value, SceneObject startPoint, bool worldSpace, int maxObjects, bool saveValue)
    {
        The.gameUI.UnhideCurrency(false);
        if (saveValue)
        {
            Var.gameSaveData.AddCurrency(currencyType, value);
            Var.gameSaveData.Save();
        }

        // With a value of 100 and a limit of 40, 40 coins fly and 60 follow as the remainder. The
        // inner Max keeps the upper bound from falling below 0, where Clamp would throw.
        var coins = Math.Clamp(value, 0, Math.Max(maxObjects, 0));
        pendingCoins += Math.Max(value, 0);
        Audio.PlayClip(The.resources.sounds.coinExplosion);
        if (value > coins)
            The.gameLogic.Run(AddRemainder(currencyType, value - coins));
        for (var i = 0; i < coins; i++)
            The.gameLogic.Run(FlyCoin(currencyType, startPoint, worldSpace, i));
    }

    /// <summary>Credits and saves a prize that flies out of the interface. Returns the seconds to wait for it.</summary>
    public float PayOut(int amount, SceneObject startPoint)
    {
        PlayCurrencyAnimation(CurrencyType.Dollars, amount, startPoint, worldSpace: false, MostPrizeCoins, saveValue: true);
        // A prize of 10 gives 0.35 seconds; 40 or more gives 1.4.
        return Math.Clamp(amount, 0, MostPrizeCoins) * SecondsPerCoin;
    }

    /// <summary>
    /// The speed is drawn anew on each call, so equal distances take different times: 1000 units
    /// take about 0.36 to 0.53 seconds.
    /// </summary>
    public static float FlightSeconds(Vector3 from, Vector3 to) => Vector3.Distance(from, to) / Rng.Range(1.5f, 2.25f) * 0.0008f;

    public (Element Coin, SceneObject Target) GetCurrencyAnimationData(CurrencyType currencyType) =>
        (The.resources.templates.UICoin, coinTransform);

    private Steps AddRemainder(CurrencyType currencyType, int remainder)
    {
        yield return Wait.RealSeconds(0.3f);
        Audio.PlayClip(The.resources.sounds.CashCollect);
        yield return Wait.RealSeconds(0.7f);
        Arrive(currencyType, remainder);
    }

    private Steps FlyCoin(CurrencyType currencyType, SceneObject startPoint, bool worldSpace, int index)
    {
        // Staggers the coins: the first waits 0.1 seconds, the fortieth 0.88.
        yield return Wait.RealSeconds(0.1f + index * 0.02f);
        var canvas = The.gameUI.canvas;
        var (template, target) = GetCurrencyAnimationData(currencyType);
        var coin = template.Spawn(startPoint.Position, canvas.Rotation, canvas);
        if (worldSpace)
        {
            coin.AnchoredPosition = Vorlix.UI.UI.WorldToCanvas(coin, startPoint.Position, canvas, false);
            // Gives each coin of the burst its own depth, 5 units apart. The burst below leaves Z
            // alone in this case, so the depths stay distinct.
            coin.LocalPosition = coin.LocalPosition.SetZ(-80 - 5 * index);
        }

        var start = coin.LocalPosition;
        var burst = start + (worldSpace
            ? new Vector3(Rng.Range(-200, 200), Rng.Range(-200, 200), 0)
            : new Vector3(Rng.Range(-100, 100), Rng.Range(-100, 100), Rng.Range(-500, 0)));
        yield return Wait.Tween(Rng.Range(0.1f, 0.2f), t =>
        {
            coin.LocalPosition = Num.Lerp(start, burst, currencyExplosionAnimationCurve.Evaluate(t));
            coin.LocalScale = new(currencyScaleCurve.Evaluate(t));
        });

        // Arc works on local positions, so the target is first converted to the canvas's space.
        yield return Arc(coin, canvas.ToLocal(target.Position));
        coin.Destroy();
        CurrencyPop(currencyType, 1, false);
        Arrive(currencyType, 1);
    }

    private Wait Arc(SceneObject coin, Vector3 destination)
    {
        var start = coin.LocalPosition;
        var seconds = FlightSeconds(start, destination);
        var (right, up) = (Rng.Value() > 0.5f ? 1 : -1, Rng.Value() > 0.5f ? 1 : -1);
        // The sideways bend is 80 to 200 units; the vertical one is 40 to 80 times the flight's
        // seconds. The sine is 0 at both ends, so the coin still starts and lands exactly on its
        // points.
        var bend = new Vector3(right * Rng.Range(0.1f, 0.25f), up * Rng.Range(0.05f, 0.1f) * seconds, 0) * BendUnit;
        return Wait.Tween(seconds, t => coin.LocalPosition =
            Num.Lerp(start, destination, currencyFlyAnimationCurve.Evaluate(t)) + bend * MathF.Sin(MathF.PI * t));
    }

    private void Arrive(CurrencyType currencyType, int amount)
    {
        // Both totals must change by the same amount, or a later reload from the save would show a
        // different number.
        pendingCoins -= amount;
        The.gameLogic.AddGameCurrency(currencyType, amount);
        Refresh(false);
    }
}
