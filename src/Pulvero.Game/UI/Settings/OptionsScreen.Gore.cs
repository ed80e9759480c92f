/*
 * Carries the gore level from the save to the slider and back. ShowGoreLevel loads it,
 * OnGoreSliderValueChanged answers each new level by opening or closing the test, and
 * StoreGoreLevel writes it when the screen closes. Var.goreTestPassed links them:
 * ParentalTestWindow sets it, and without it a raised level is not kept. The knob and the
 * cross-fade each have one sequence, which is stopped before a new one starts.
 */
namespace Pulvero.Game;

// The gore slider, and the test that takes the other buttons' place when it is raised.
public sealed partial class OptionsScreen
{
    public required SceneObject goreOptions;
    public required Slider goreSlider;
    public required Element goreSliderKnobRect;
    public required Element leftKnobPoint;
    public required Element rightKnobPoint;
    public required Element goreKnobCanvasGroup;
    public required Element goreSettingIconHolder;

    /// <summary>One for each level.</summary>
    public required SceneObject[] goreSettingIcons;

    public required Curve goreIconScaleCurve;
    public required ParentalTestWindow parentalTestWindow;
    public required Element nonGoreButtonCanvasGroup;

    private Sequence? movingKnob;
    private Sequence? crossFading;
    /// <summary>
    /// The moment until which slider changes are ignored, not a length of time.
    /// </summary>
    private double timeSinceInteractive;
    /// <summary>
    /// The last level dealt with. It filters out slider movements that round to the same level.
    /// </summary>
    private int previousGoreSliderValue;

    private int SliderLevel => Num.Round(goreSlider.Value);

    private Vector3 KnobTarget => Vector3.Lerp(leftKnobPoint.LocalPosition, rightKnobPoint.LocalPosition, goreSlider.Share);

    public void OnGoreSliderValueChanged()
    {
        if (Time.Now < timeSinceInteractive || SliderLevel == previousGoreSliderValue)
            return;

        The.gameUI.ClickFeedback();
        SmoothlyMoveGoreKnob();
        // Going back to 0 gives up the pass, so a later rise has to earn it again.
        if (SliderLevel == 0)
            Var.goreTestPassed = false;
        // Each change to a level above 0 opens the test, including a step from 1 to 2.
        parentalTestWindow.Toggle(SliderLevel != 0);
        previousGoreSliderValue = SliderLevel;
    }

    public void SmoothlyMoveGoreKnob()
    {
        movingKnob?.Stop();
        movingKnob = The.gameUI.Run(MovingKnob());
    }

    public void RefreshValueGraphics()
    {
        for (var level = 0; level < goreSettingIcons.Length; level++)
            goreSettingIcons[level].Active = level == SliderLevel;
    }

    public void ToggleParentalWindow(bool toggle)
    {
        // The new fade starts from the alphas that the stopped one left, so turning back halfway
        // causes no jump.
        crossFading?.Stop();
        crossFading = The.gameUI.Run(CrossFading(toggle));
    }

    private void ShowGoreLevel()
    {
        const float deafSeconds = 0.4f;
        // Set before the slider's value below, so that loading the level is not taken for a move
        // by the player.
        timeSinceInteractive = Time.Now + deafSeconds;
        goreOptions.Active = Publisher.Config.goreOptionsEnabled != 0;
        if (!goreOptions.Active)
            return;

        // A press that went unheard would leave the slider at one level and its knob at another.
        goreSlider.Interactable = false;
        After(deafSeconds, () => goreSlider.Interactable = true);
        goreSlider.Value = Var.settingsSaveData.goreMode;
        previousGoreSliderValue = SliderLevel;
        // A stored level above 0 counts as a test already passed; otherwise closing the screen
        // untouched would reset it to 0.
        Var.goreTestPassed |= SliderLevel != 0;
        parentalTestWindow.Close();
        goreSliderKnobRect.LocalPosition = KnobTarget;
        RefreshValueGraphics();
    }

    private void StoreGoreLevel()
    {
        if (Publisher.Config.goreOptionsEnabled != 1)
            return;
        // Leaving with the slider at 2 and the test unanswered stores 0, except in development.
        if (!Var.goreTestPassed && !App.IsDevelopment)
            goreSlider.SetQuietly(0);
        Var.settingsSaveData.goreMode = SliderLevel;
    }

    private Steps MovingKnob()
    {
        // The target is fixed when the movement starts, so a later change of the slider needs a
        // new run.
        var (start, target) = (goreSliderKnobRect.LocalPosition, KnobTarget);
        yield return Wait.Tween(0.15f, t =>
        {
            var swell = goreIconScaleCurve.Evaluate(t);
            goreSliderKnobRect.LocalPosition = Vector3.Lerp(start, target, Curves.smooth.Evaluate(t));
            goreSettingIconHolder.LocalScale = new(Num.Lerp(0.8f, 1, swell));
            goreKnobCanvasGroup.Alpha = swell;
            // The old icon stays for the first half of the movement, and the new level's icon
            // takes over in the second.
            if (t > 0.5f)
                RefreshValueGraphics();
        });
    }

    private Steps CrossFading(bool toTest)
    {
        var (test, others) = (parentalTestWindow.canvasGroup, nonGoreButtonCanvasGroup);
        var (testAlpha, othersAlpha, goal) = (test.Alpha, others.Alpha, toTest ? 1f : 0);
        test.Active = others.Active = true;
        // Neither side takes presses during the fade. The last two lines give them back to the
        // side that stays.
        test.BlocksHits = others.BlocksHits = false;
        yield return Wait.Tween(0.2f, Curves.smooth, t =>
            (test.Alpha, others.Alpha) = (Num.Lerp(testAlpha, goal, t), Num.Lerp(othersAlpha, 1 - goal, t)));
        test.Active = test.BlocksHits = toTest;
        others.Active = others.BlocksHits = !toTest;
    }
}
