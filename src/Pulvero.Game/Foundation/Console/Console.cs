/*
 * Runs a command prompt with a history, and a frame counter beside it. OnCreate claims the static
 * instance, and OnUpdate smooths the frame time and keeps the console on top. OnAfterUpdate then
 * reads the keys and, while the prompt is open, calls AttendPrompt, which edits the line, runs it
 * on Enter and resizes the panel. Answers come back through Log as labels in the history.
 */
using Pulvero.Game;

namespace Vorlix;

/// <summary>The developer's prompt and frame counter. It outlasts the scene; its keys work only in development.</summary>
public sealed partial class Console : Component
{
    public const string version = "3.0a";

    private const float LeastHeight = 16;
    private const float KeyResizeSpeed = 900;

    /// <summary>Hangs from the top edge of the screen.</summary>
    public required Element consoleHolder;

    public required Element historyHolder;
    public required Label logEntryTemplate;
    public required Label textField;
    public required SceneObject fpsHolder;
    public required Label fpsText;

    public readonly List<Label> logHistory = [];

    private readonly LineEditor line = new();
    /// <summary>
    /// The smoothed frame time in seconds. Starting from 0 would make the first reading ten times
    /// too high.
    /// </summary>
    private float deltaTime = 1 / 60f;

    static Console() => Statics.Track(() => (instance, isEnabled) = (null, false));

    public static Console? instance { get; private set; }

    /// <summary>The prompt is open.</summary>
    public static bool isEnabled { get; private set; }

    public void EnableConsole() => Show(consoleHolder, isEnabled = true);

    public void DisableConsole() => Show(consoleHolder, isEnabled = false);

    public void ToggleFps() => Show(fpsHolder, !fpsHolder.Active);

    public void DisplayFPS() => Show(fpsHolder, true);

    public void HideFPS() => Show(fpsHolder, false);

    public void Log(string text)
    {
        var entry = logHistory.AddReturn(logEntryTemplate.Spawn(historyHolder));
        (entry.Text, entry.Active) = (text, true);
    }

    public void Log(float number) => Log($"{number}");

    public void LogCommand(string text) => line.History.Insert(0, text);

    public void ClearConsoleHistory()
    {
        // The labels are held both under historyHolder and in logHistory, so both are emptied
        // together, or the list would keep destroyed labels.
        historyHolder.DestroyChildren();
        logHistory.Clear();
        line.History.Clear();
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            // Leaving at once matters because isEnabled is static: DisableConsole below would mark
            // the first console's open prompt as closed.
            Object.Destroy();
            return;
        }

        instance = this;
        DisableConsole();
        HideFPS();
        WriteBanner();
        Scene.Keep(Object);
    }

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the latest frame. From 60 FPS, a single frame of 0.1 seconds
        // gives 0.025, so the counter dips to 40 and not to 10.
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        if (fpsHolder.Active)
            fpsText.Text = $"FPS {1 / deltaTime}";

        // Each new scene is added after the console, and so would cover it.
        if (isEnabled || fpsHolder.Active)
            Object.SiblingIndex = int.MaxValue;
    }

    // After the game has seen the keys, so that the Escape that closes the prompt is not also its back key.
    protected override void OnAfterUpdate()
    {
        if (!App.IsDevelopment)
            return;

        // The frame that toggles the prompt does not edit it, which keeps the Q of Tab+Q out of
        // the line.
        if (Input.WasPressed(Key.BackQuote) || (Input.IsHeld(Key.Tab) && Input.WasPressed(Key.Q)))
            Show(consoleHolder, isEnabled = !isEnabled);
        else if (isEnabled)
            AttendPrompt();

        if (Input.WasPressed(Key.F8))
            TakeBasicScreenShot();
        // Resuming goes to normal speed, not to one set earlier by command.
        if (Input.WasPressed(Key.F9))
            Time.Scale = Time.Scale == 0 ? 1 : 0;
        if (Input.WasPressed(Key.F10))
            Run(StepOneFrame());
    }

    private static void Show(SceneObject part, bool shown) => part.Active = shown;

    /// <summary>
    /// Lets the clock run for one frame and then stops it, so pressing the key in a running game
    /// pauses it.
    /// </summary>
    private static Steps StepOneFrame()
    {
        Time.Scale = 1;
        yield return Wait.Frame;
        Time.Scale = 0;
    }

    private void AttendPrompt()
    {
        // While an older line is being browsed, Back only clears it. This is asked before Edit,
        // which can start or end the browsing.
        if (Input.WasPressed(Key.Back) && !line.IsBrowsing)
            DisableConsole();
        line.Edit();
        if (Input.WasPressed(Key.Enter))
            RunLine(line.Text);
        // Clear also ends the browsing, whose index no longer fits once RunLine has added to the
        // history or emptied it.
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Back))
            line.Clear();

        textField.Text = "> " + line.Text.Insert(line.Cursor, "|");
        Resize();
    }

    private void Resize()
    {
        // A held pointer drags the lower edge: at a quarter of ScreenSize.Y the panel gets three
        // quarters of the standard height. Otherwise PageDown lengthens it, PageUp shortens it,
        // and both together cancel out.
        var tallest = Canvas.StandardSize.Y;
        var direction = (Input.IsHeld(Key.PageDown) ? 1 : 0) - (Input.IsHeld(Key.PageUp) ? 1 : 0);
        var height = Input.PointerHeld
            ? tallest * (1 - Input.PointerPosition.Y / App.Host.ScreenSize.Y)
            : consoleHolder.Height + direction * KeyResizeSpeed * Time.RealDelta;
        consoleHolder.Height = float.Clamp(height, LeastHeight, tallest);
    }
}
