/*
 * Fades the backdrop over the scenery and back, and switches the scenery objects off once a fade
 * has covered them fully. The colour and amount live in two shader globals, which are read back as
 * the start of the next fade. FadeBackground lets one fade run at a time, and its steps go through
 * SetBackgroundValues, which keeps the pattern, the ambient volume and the camera in step.
 * backgroundPattern must be set before any of this, as SetupBackgroundPattern does.
 */
namespace Pulvero.Game;

// The backdrop is one colour that covers the scenery by an amount: 0 shows the beach, 1 hides it.
public sealed partial class World
{
    public const string BACKGROUND_COLOR_SHADER_ID = "_SetColor";
    public const string BACKGROUND_COLOR_AMOUNT_SHADER_ID = "_SetColorAmount";
    public const float CURTAINS_CLOSED_AMBIENT_VOLUME = 0.05f;

    /// <summary>Stands in for the scenery while the backdrop covers all of it.</summary>
    public required SceneObject fakeBackground;

    public BackgroundPattern backgroundPattern = null!;
    public bool backgroundObjectsEnabled;

    private Sequence? backdropFade;

    private static Color BackdropColor => ShaderGlobals.GetColor(BACKGROUND_COLOR_SHADER_ID);

    private static float BackdropAmount => ShaderGlobals.GetFloat(BACKGROUND_COLOR_AMOUNT_SHADER_ID);

    public Sequence FadeIntoEnvironment(bool playSound)
    {
        if (playSound)
            Audio.PlayClip(The.resources.sounds.curtainsTransition);
        return FadeBackground(0, 1);
    }

    public Sequence FadeIntoBackgroundColor(bool setBackgroundValues)
    {
        // At amount 0 the backdrop doesn't show, so its colour can jump to the pattern's unseen;
        // otherwise the fade would blend in from the previous colour. A backdrop already partly
        // showing keeps its colour and blends.
        if (setBackgroundValues && BackdropAmount <= 0)
            SetBackgroundValues(backgroundPattern.color, 0);
        Audio.PlayClip(The.resources.sounds.curtainsTransition);
        return FadeBackground(backgroundPattern.color, 1, 1);
    }

    public Sequence FadeBackground(float colorAmount, float duration) => FadeBackground(BackdropColor, colorAmount, duration);

    public Sequence FadeBackground(Color color, float colorAmount, float duration)
    {
        // Two fades at once would write the same globals in turn, so the running one is stopped.
        // The new one starts from wherever that left the colour and amount.
        backdropFade?.Stop();
        backdropFade = Run(Fade(color, colorAmount, duration));
        return backdropFade;
    }

    public void SetBackgroundValues(Color color, float amount)
    {
        ShaderGlobals.Set(BACKGROUND_COLOR_SHADER_ID, color);
        ShaderGlobals.Set(BACKGROUND_COLOR_AMOUNT_SHADER_ID, amount);
        // The ambience sinks as the backdrop closes: amount 0 gives 1, 0.5 gives 0.525 and 1 gives
        // 0.05.
        ambientSource.Volume = Var.settingsSaveData.musicEnabled ? Num.Lerp(1, CURTAINS_CLOSED_AMBIENT_VOLUME, amount) : 0;
        backgroundPattern.SetAlpha(amount);
        The.camera.camera.Background = color;
    }

    public void SetBackgroundValues(Color color, float amount, bool toggleBackground)
    {
        SetBackgroundValues(color, amount);
        ToggleBackgroundObjects(amount == 1);
    }

    public void ToggleBackgroundObjects(bool toggle)
    {
        if (backgroundObjectsEnabled == toggle)
            return;

        backgroundObjectsEnabled = toggle;
        fakeBackground.Active = !toggle;
        table.backgroundVariations.Object.Active = toggle;
        bar.Object.Active = toggle;
        foreach (var inLine in customers)
            inLine.ToggleGraphics(toggle);
        randomOfferCustomer.GetNulled()?.ToggleGraphics(toggle);
    }

    /// <summary>Every upgrade of the bar brings the next pattern.</summary>
    public void SetupBackgroundPattern()
    {
        backgroundPattern.GetNulled()?.Object.Destroy();
        var template = The.resources.backgroundPatterns.ElementAtOrDefaultCircular(Var.gameSaveData.upgradesPurchased)!;
        backgroundPattern = template.Spawn(Vector3.Zero, Quaternion.Identity, Object);
        backgroundPattern.Setup();

        // An upgrade brings it while the bar's screen is open, well before play first shows its motif.
        backgroundPattern.renderers.ForEach(static renderer => renderer.SharedMaterial.Foresee());
        SetBackgroundValues(BackdropColor, 0);
    }

    private Steps Fade(Color color, float amount, float duration)
    {
        // The scenery must be on while the backdrop covers it only partly.
        ToggleBackgroundObjects(true);
        // Read once before the tween, since its own steps overwrite both globals.
        var (startColor, startAmount) = (BackdropColor, BackdropAmount);
        yield return Wait.Frame;
        yield return Wait.Tween(duration, Curves.smooth, s =>
            SetBackgroundValues(Color.Lerp(startColor, color, s), Num.Lerp(startAmount, amount, s)));
        // The test is on the amount asked for, so a partial cover such as 0.5 leaves the scenery
        // on.
        if (amount == 1)
            ToggleBackgroundObjects(false);
    }
}
