/*
 * Runs a stage in which the player holds the pointer to fill something. OnUpdate watches for the
 * start and end of a hold, and KeepFilling raises currentFillValue and passes it to the IFillable.
 * Both ways to finish meet in FillStoppedInScoreZoneOrReachedMax, which stores the result,
 * completes the stage and disables the component. Subclasses supply the effects, the working state
 * and the completion. OnCreate has to run before Enable, as it looks up the IFillable.
 */
namespace Pulvero.Game;

/// <summary>Holding the pointer raises a value toward 100; letting go late enough, or reaching 100, ends the stage.</summary>
public abstract class FillController : Component, IResettable, ISetProgress
{
    protected const float Full = 100;

    private const float HintDelay = 1.5f;
    private const float VibrationInterval = 0.25f;

    /// <summary>Letting go below this only pauses.</summary>
    public float goodZoneMinPoint = 50;

    /// <summary>
    /// Both ends belong to the zone, so exactly 70 and exactly 80 score in full.
    /// </summary>
    public float perfectZoneMinPoint = 70;
    public float perfectZoneMaxPoint = 80;

    /// <summary>The score at the lower end of the scoring range.</summary>
    public float goodZoneStartValue;

    /// <summary>The score for holding to the very end.</summary>
    public float postPerfectZoneMinValue = 80;

    public float fillSpeed = 5;
    public required SceneObject fillableObject;
    public float soundChangeSpeed = 3;
    public float maxGrindVol = 0.3f;
    public bool vibrate = true;
    public AudioSource? audiosource;

    private IFillable fillable = null!;
    private bool playerWasFillingOnPreviousFrame;
    private double lastVibrationTime;

    /// <summary>It may pass 100 by one frame's step.</summary>
    public float currentFillValue { get; private set; }

    public bool IsInPerfectZone => currentFillValue >= perfectZoneMinPoint && currentFillValue <= perfectZoneMaxPoint;

    public static bool PlayerIsTouchingUIElements => UiHits.IsPointerOverInterface;

    /// <summary>The state in which the station listens to the player.</summary>
    protected abstract GameLogic.GameState WorkingState { get; }

    public void Enable()
    {
        Reset();
        fillable.Reset();
        Enabled = true;
    }

    public void Disable() => Enabled = false;

    public abstract void Reset();

    public abstract void SetProgress();

    /// <summary>
    /// The result is not clamped: 60 between 50 and 70 gives 0.5, and 75 gives 1.25. The two bounds
    /// must differ.
    /// </summary>
    public float GetFillFactor(float minFillValue, float maxFillValue) =>
        (currentFillValue - minFillValue) / (maxFillValue - minFillValue);

    public float GetScoreValueOutsidePerfectZone(
        float minFillValue, float maxFillValue, float minScoreValue, float maxScoreValue) =>
        Num.LerpUnclamped(minScoreValue, maxScoreValue, GetFillFactor(minFillValue, maxFillValue));

    protected abstract void StartFillEffects();

    protected abstract void PlayingFillEffects();

    protected abstract void StopFillEffects();

    protected abstract void HandleStageCompletion();

    protected virtual void FillStoppedInScoreZoneOrReachedMax()
    {
        // The result is written before the stage is completed, so that completion can rely on it.
        SetProgress();
        HandleStageCompletion();
        // The fade needs a sequence of its own, because OnUpdate no longer lowers the volume once
        // the component is disabled.
        Run(FadeOutSound());
        Disable();
    }

    /// <param name="lowestPoint">The value that scores <see cref="goodZoneStartValue"/>.</param>
    protected float Score(float lowestPoint)
    {
        if (IsInPerfectZone)
            return Full;
        // The score climbs to 100 below the perfect zone and falls again above it. With the
        // default fields and a lowest point of 50, a value of 60 scores 50 and a value of 90
        // scores 90. Overshooting to 101 gives 79, slightly under postPerfectZoneMinValue.
        return currentFillValue < perfectZoneMinPoint
            ? GetScoreValueOutsidePerfectZone(lowestPoint, perfectZoneMinPoint, goodZoneStartValue, Full)
            : GetScoreValueOutsidePerfectZone(perfectZoneMaxPoint, Full, Full, postPerfectZoneMinValue);
    }

    protected void ShowMark(Vector3 offset, bool needsWoosh)
    {
        var mark = IsInPerfectZone ? 1 : Publisher.Config.blendGood;
        The.gameUI.ingameScreen.ShowBlendMark(mark, mark, offset, 1, true, needsWoosh);
    }

    protected Steps FadeOutSound()
    {
        Log.Error("Fading out!");
        // SetSoundValues stops the source when its volume reaches 0, which ends the loop. Without
        // a source the loop never starts.
        while (audiosource is { IsPlaying: true })
        {
            SetSoundValues(isFilling: false);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate() => (fillable, lastVibrationTime) = (fillableObject.Get<IFillable>(), Time.Now);

    protected override void OnUpdate()
    {
        if (The.gameLogic.currentGameState != WorkingState || The.camera.Transition)
            return;

        // Read before the next line overwrites it, since the start and end of a hold show only as
        // a difference between two frames.
        var wasFilling = playerWasFillingOnPreviousFrame;
        var isFilling = playerWasFillingOnPreviousFrame = Input.PointerHeld && !PlayerIsTouchingUIElements;
        if (isFilling)
            The.gameUI.HideInGameTutorial(true);
        if (isFilling && !wasFilling)
            StartFillEffects();
        else if (wasFilling && !isFilling)
            StopFillEffects();
        SetSoundValues(isFilling);

        // Letting go at 40 with a goodZoneMinPoint of 50 ends up in the last branch: the value
        // stays at 40, and the next hold goes on from there.
        if (isFilling)
            KeepFilling();
        else if (wasFilling && currentFillValue >= goodZoneMinPoint)
            FillStoppedInScoreZoneOrReachedMax();
        else
            The.gameUI.ShowInGameTutorial(HintDelay);
    }

    private void KeepFilling()
    {
        PlayingFillEffects();
        if (vibrate && Time.Now > lastVibrationTime + VibrationInterval)
        {
            Vibration.Vibrate(HapticKind.LightImpact);
            lastVibrationTime = Time.Now;
        }

        currentFillValue += fillSpeed * Time.Delta;
        fillable.Fill(currentFillValue);
        if (currentFillValue < Full)
            return;
        // The pointer is still down here, so the release branch in OnUpdate has not stopped the
        // effects.
        StopFillEffects();
        FillStoppedInScoreZoneOrReachedMax();
    }

    private void SetSoundValues(bool isFilling)
    {
        if (audiosource is null)
            return;
        // The speed is in volume per second: at 3, the rise from silence to 0.3 takes a tenth of a
        // second.
        audiosource.Volume = Num.MoveTowards(audiosource.Volume, isFilling ? maxGrindVol : 0, soundChangeSpeed * Time.Delta);
        if (isFilling && !audiosource.IsPlaying)
            audiosource.Play();
        else if (!isFilling && audiosource.Volume == 0)
            audiosource.Stop();
    }
}
