namespace Pulvero.Game;

/// <summary>Starts the publisher, prepares the gameplay scene behind a bar, and hands over once consent is settled.</summary>
public sealed class LoadingUI : Component
{
    public const string GAME_SCENE_NAME = "Game";

    private const float SdkShare = 0.3f, SdkShareBeforeLoad = 0.12f;
    private const float SdkSafeSeconds = 5, SdkTotalSeconds = 12;
    private const float FadeSeconds = 0.2f, VignetteAlpha = 54 / 255f;

    public required Image fadeImage;
    public required Image fadeVignette;
    public required Element loadingBarParentRect;
    public required Element loadingBar;

    /// <summary>The bar's width at no progress.</summary>
    public float loadingOffset = 50;

    /// <summary>The consent popup. It switches itself off when it has nothing to ask.</summary>
    public required SceneObject nevkoGDPR;

    public required SceneObject gdprHost;

    private SceneLoad? load;
    private float shown;

    static LoadingUI() => Statics.Track(() => passed = false);

    /// <summary>The loading scene has handed over to the game.</summary>
    public static bool passed { get; set; }

    /// <summary>
    /// How much of its remaining way the bar may go. The head start is divided, not subtracted, so that a load that began
    /// well ahead holds the bar where it is until the load is ready.
    /// </summary>
    public static float ShareOfLoad(float progress, float headStart) =>
        Math.Clamp(progress / (SceneLoad.Ready - headStart / SceneLoad.Ready), 0, 1);

    public void SetLoadingFill(float fillAmount)
    {
        shown = fillAmount;
        loadingBar.Stretched(0, 0, Num.Lerp(loadingBarParentRect.Width - loadingOffset, 0, fillAmount), 0);
    }

    public SceneLoad StartSceneLoading()
    {
        load ??= Scene.LoadInBackground(GAME_SCENE_NAME);
        load.AllowActivation = false;
        return load;
    }

    public Sequence FadeIn() => Run(FadingIn());

    protected override void OnCreate()
    {
        passed = false;
        SetLoadingFill(0);
    }

    protected override void OnStart()
    {
        Run(Loading());
        gdprHost.Active = false;
        nevkoGDPR.SetParent(gdprHost);
    }

    private Steps Loading()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.2f);

        var sdk = Publisher.Sdk;
        var step = Time.Delta;
        var sdkStart = Time.Now;
        var resources = Resources.Load<LoadingSceneResources>(nameof(LoadingSceneResources))!;
        NevkoApp.Init();
        while (!sdk.IsInitialized && Time.Now < sdkStart + SdkSafeSeconds)
        {
            SetLoadingFill(MathF.Min(shown + step, MathF.Min(sdk.InitializationProgress, 1) * SdkShare));
            if (shown >= SdkShareBeforeLoad)
                StartSceneLoading();
            yield return Wait.Frame;
        }

        var scene = StartSceneLoading();
        resources.gameInitializer.Spawn();
        yield return Wait.For(Following(scene, step));

        nevkoGDPR.SetParent(null);
        Scene.Keep(nevkoGDPR);
        SetLoadingFill(1);
        yield return Wait.Seconds(0.25f);
        yield return Wait.Until(() => sdk.IsInitialized || Time.Now >= sdkStart + SdkTotalSeconds);
        yield return Wait.Until(() => !nevkoGDPR.Active);
        passed = true;
        scene.AllowActivation = true;
    }

    // The bar never moves back, and rises by half a step a frame at most.
    private Steps Following(SceneLoad scene, float step)
    {
        var (start, headStart) = (shown, scene.Progress);
        while (scene.Progress < SceneLoad.Ready)
        {
            var due = Num.Lerp(start, 1, ShareOfLoad(scene.Progress, headStart));
            SetLoadingFill(MathF.Max(shown, MathF.Min(shown + step / 2, due)));
            yield return Wait.Frame;
        }
    }

    private Steps FadingIn()
    {
        fadeImage.Active = fadeVignette.Active = true;
        yield return Wait.Tween(FadeSeconds, Curves.easeIn, t => (fadeImage.Alpha, fadeVignette.Alpha) = (t, t * VignetteAlpha));
    }
}
