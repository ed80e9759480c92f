/*
 * Asks a sum and turns the answer into a pass or a slider set back to 0. Open shows the window,
 * picks a sum through Setup and opens the NumberPad. OnAfterUpdate then copies the typed text to
 * the label each frame and takes the pad's closing as the moment to check it. The fading is left
 * to OptionsScreen.
 */
using System.Globalization;

namespace Pulvero.Game;

/// <summary>The sum that stands between a child and a gore level above 0.</summary>
public sealed class ParentalTestWindow : Component
{
    /// <summary>The authored sums. The configuration's are asked instead, when it has any.</summary>
    public required string[] tests;

    public required Label problemText;
    public required Label answerText;
    public required NumberPad keyboard;

    /// <summary>
    /// Null when no usable sum was found. The pad's text is never null, so nothing typed can match
    /// it.
    /// </summary>
    private string? correctAnswer;

    public bool open { get; private set; }

    public Element canvasGroup => (Element)Object;

    private static OptionsScreen optionsScreen => MenuScreen.GetMenuScreen<OptionsScreen>();

    public static void SetLowerGoreMode()
    {
        optionsScreen.goreSlider.Value = 0;
        optionsScreen.SmoothlyMoveGoreKnob();
    }

    public void Toggle(bool toggle)
    {
        if (toggle)
            Open();
        else
            Close();
    }

    public void Open()
    {
        open = true;
        optionsScreen.ToggleParentalWindow(true);
        Setup();
        keyboard.Open();
        answerText.Text = "";
    }

    public void Setup()
    {
        // Without a sound sum no answer may pass, not even the one that passed the last time.
        (problemText.Text, correctAnswer) = ("", null);
        // One sum is drawn from the configuration. If that one is unusable, an authored sum is
        // asked instead of a second draw.
        if (PulveroInitializer.parentalTests?.tests is not { Length: > 0 } remote || !TryAsk(remote))
            TryAsk(tests);
    }

    public void TestAnswer()
    {
        // Compares text, not values: for 3*4 only "12" passes, not "12.0" or "012".
        var isRight = keyboard.Text == correctAnswer;
        if (isRight)
            Var.goreTestPassed = true;
        else
            SetLowerGoreMode();
        Audio.PlayClip(isRight ? The.resources.sounds.parentalTestCorrect : The.resources.sounds.parentalTestWrong);
        Close();
    }

    public void Close()
    {
        // The window must not stay open once the pad is closed, or OnAfterUpdate would judge a
        // half-typed answer.
        open = false;
        keyboard.Close();
        optionsScreen.ToggleParentalWindow(false);
    }

    public void CloseButton()
    {
        The.gameUI.ClickFeedback();
        // Giving up lowers the level just as a wrong answer does, but without its sound.
        SetLowerGoreMode();
        Close();
    }

    protected override void OnAfterUpdate()
    {
        if (!open)
            return;
        answerText.Text = keyboard.Text;
        if (!keyboard.IsOpen)
            TestAnswer();
    }

    private bool TryAsk(string[] sums)
    {
        // Needs at least one entry, since the draw is used as an index at once.
        var sum = sums[Rng.Range(0, sums.Length)];
        if (Arithmetic.WholeAnswer(sum) is not { } answer)
        {
            Log.Error($"The parental test \"{sum}\" is not plain arithmetic with a whole-number answer.");
            return false;
        }

        (problemText.Text, correctAnswer) = (sum + "=", answer.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    public sealed class ParentalTestsData
    {
        /// <summary>
        /// Left empty, it makes Setup ask the authored sums.
        /// </summary>
        public string[] tests = [];
    }
}
