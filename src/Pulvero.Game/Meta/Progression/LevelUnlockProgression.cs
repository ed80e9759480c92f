/*
 * Draws the progression strip and tells the level complete screen what follows it. Setup works out
 * the strip's place from the saved level number and must run before Show and
 * ShowProgressionAnimation, which rely on its results. The screen then reads unlockedItem and
 * IsLuckyWheelNow to choose between reward, wheel and restart. For a money reward it hands over to
 * CollectMoneyAndRestartSceneSequence, which pays out, saves and restarts.
 */
namespace Pulvero.Game;

/// <summary>The row of glasses that every level fills one of. Some lead to the wheel, and the last to a reward.</summary>
public sealed class LevelUnlockProgression : Component
{
    public required Image rewardIcon;
    public required Label moneyText;
    public required Animator animator;
    public required Animator rewardRaysAnimator;

    /// <summary>Where the coins of a money reward start.</summary>
    public required SceneObject rewardPoint;

    public required ProgressionOnGlass progressionOnGlassTemplate;
    public required List<UIProgressionGlass> glasses;

    public IUnlockable? progressionItem { get; private set; }

    /// <summary>The reward, if this level fills the last glass.</summary>
    public IUnlockable? unlockedItem { get; private set; }

    public IReadOnlyList<int> luckyWheelLevels { get; private set; } = [];

    /// <summary>The index of the glass that this level fills.</summary>
    public int progressionLevel { get; private set; }

    public int progressionLength { get; private set; } = 12;

    public UIProgressionGlass progressionGlass => glasses[progressionLevel];

    /// <summary>
    /// Glasses count from 0, so on a strip of 12 this is true at glass 11.
    /// </summary>
    public bool IsRewardNow() => progressionLength == progressionLevel + 1;

    public bool IsLuckyWheelNow() => luckyWheelLevels.Contains(progressionLevel);

    /// <summary>
    /// IsLuckyWheelNow goes first because it is false for an empty list, where reading index 0
    /// would throw.
    /// </summary>
    public bool IsFirstLuckyWheel() => IsLuckyWheelNow() && luckyWheelLevels[0] == progressionLevel;

    /// <summary>Whether finishing the level being played leads to the wheel.</summary>
    public bool LeadsToWheelNext()
    {
        // Setup takes overallLevel itself as the finished level; this looks one level further and
        // leaves the strip's state alone.
        var place = PlaceOf(Var.gameSaveData.levelPack.overallLevel + 1);
        return place.Wheels.Contains(place.Glass);
    }

    public void Setup()
    {
        (progressionLevel, progressionLength, luckyWheelLevels) = PlaceOf(Var.gameSaveData.levelPack.overallLevel);

        // The glass of this level stays empty until ShowProgressionAnimation. On a first strip of
        // 12, level 5 gives glass 4: glasses 0 to 3 are full and 4 waits.
        for (var i = 0; i < glasses.Count; i++)
        {
            glasses[i].Object.Active = i < progressionLength;
            glasses[i].Setup(this, i < progressionLevel ? 1 : 0);
        }

        // Must follow the loop above, because each glass's Setup hides its wheel marker and
        // shrinks it back. The first wheel looks normal and later ones are plus.
        foreach (var wheel in luckyWheelLevels)
            glasses[wheel].SetWheel(isPlus: wheel != luckyWheelLevels[0], completed: wheel < progressionLevel);

        progressionItem = The.resources.GetLevelProgressionUnlockable();
        rewardIcon.Sprite = progressionItem.GetIconSprite();
        rewardIcon.LocalScale = progressionItem.GetProgressionRewardScale();
        moneyText.Active = progressionItem is MoneyUnlockable;
        moneyText.Text = $"{progressionItem.GetUnlockablePrice()}";

        // Null on other levels, which is how BlendableUnlockSequence knows that there is no reward
        // to present.
        unlockedItem = IsRewardNow() ? progressionItem : null;
        if (IsRewardNow())
            Audio.PlayClip(The.resources.sounds.perfectBlend);
    }

    /// <summary>
    /// Passing glasses.Count caps the strip's length, so the glass and wheel indices stay within
    /// the list.
    /// </summary>
    private StripPlace PlaceOf(int finished) => StripPlace.Of(finished, PulveroInitializer.progressionGlassesRhytm,
        PulveroInitializer.luckyWheelRhytm, glasses.Count);

    public void Show()
    {
        Object.Active = true;
        animator.SetTrigger("Open");
    }

    public void Hide(bool animate)
    {
        if (!animate)
        {
            Object.Active = false;
            return;
        }

        animator.SetTrigger("Close");
        After(0.5f, () => Object.Active = false);
    }

    public void ShowProgressionAnimation()
    {
        progressionGlass.PlayFullFill();
        // HasWheel is true only when the marker exists, so progression cannot be null below. The
        // 0.2 second delay starts the wheel while the glass is still filling, which takes 0.6.
        if (progressionGlass.HasWheel())
            After(0.2f, progressionGlass.progression!.PlayUnlockWheel);
        else if (IsRewardNow())
            rewardRaysAnimator.SetTrigger("Appear");
    }

    public Steps CollectMoneyAndRestartSceneSequence()
    {
        if (unlockedItem is MoneyUnlockable money)
        {
            // PayOut returns the seconds to wait, so the scene restarts only after they have
            // passed and the game is saved.
            yield return Wait.Seconds(The.gameUI.currency.PayOut(money.amount, rewardPoint));
            Var.gameSaveData.Save();
        }

        The.gameLogic.RestartScene(0.75f);
        Hide(animate: true);
    }
}
