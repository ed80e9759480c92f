namespace Pulvero.Game;

/// <summary>A full-screen panel. It lives on an <see cref="Element"/>, which is off while the screen is closed.</summary>
public abstract partial class MenuScreen : Component
{
    public bool autoOpen;
    public MenuScreen? previousMenu;

    /// <summary>Opening this screen closes the one that it was opened from.</summary>
    public bool closePreviousMenu = true;

    /// <summary>Opening this screen makes it the current one.</summary>
    public bool autoOrder = true;

    /// <summary>Gets the triggers "Open" and "Close". When unset, the one on the screen's own object.</summary>
    public Animator? animator;

    /// <summary>The screen opens invisible, for its animation to fade in.</summary>
    public bool resetAlphaOnOpen = true;

    /// <summary>Real seconds from closing until the panel is switched off.</summary>
    public float closeDuration = 0.24f;

    public bool useAnimationSequence;
    public AnimationSequence openSequence = new();
    public AnimationSequence closeSequence = new();
    public AudioClip? openSound;
    public AudioClip? closeSound;

    private Sequence? closingWait;
    private Sequence? runningSteps;

    public bool open { get; private set; }

    public Element canvasGroup => (Element)Object;

    public virtual void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open)
            return;

        open = true;
        canvasGroup.Interactable = true;
        Object.Active = true;
        activeScreen = this;
        Audio.PlayClip(openSound, null, 1, 1, false);
        FindComponents();
        if (resetAlphaOnOpen)
            canvasGroup.Alpha = 0;

        if (useAnimation && useAnimationSequence)
            Play(openSequence);
        else if (useAnimation)
            animator?.SetTrigger("Open");

        if (autoOrder)
        {
            // Reopened while it is the current screen, it must not come to close itself.
            if (setPreviousMenu && currentMenu != this)
                previousMenu = currentMenu;
            currentMenu = this;
        }

        if (closePreviousMenu)
            previousMenu?.Close(true);
    }

    public virtual void Close(bool useAnimation)
    {
        if (!open || !Object.IsActiveInScene)
            return;

        closingWait?.Stop();
        open = false;
        canvasGroup.Interactable = false;
        activeScreen = null;
        Audio.PlayClip(closeSound, null, 1, 1, false);

        if (useAnimation && useAnimationSequence)
        {
            Play(closeSequence);
        }
        else if (useAnimation && animator is not null)
        {
            animator.SetTrigger("Close");
            TurnOffScreen(0);
        }
        else
        {
            Object.Active = false;
        }
    }

    /// <summary>Closes the screen and reopens the one that it was opened from.</summary>
    public virtual void Back(bool waitForAnimation)
    {
        Close(true);
        if (previousMenu is null)
            return;
        if (waitForAnimation)
            Vorlix.Console.instance!.Run(previousMenu.OpenAfterClosedPrevious(true, false));
        else
            previousMenu.Open(true, false);
    }

    /// <summary>Lets the current screen finish closing first. Run it on something that outlasts both.</summary>
    public Steps OpenAfterClosedPrevious(bool useAnimation, bool setPreviousMenu)
    {
        if (currentMenu is { } current)
        {
            current.Close(true);
            yield return Wait.RealSeconds(current.closeDuration);
        }

        Open(useAnimation, setPreviousMenu);
    }

    /// <summary>Switches the panel off after the delay (0 for <see cref="closeDuration"/>), unless it is open by then.</summary>
    public void TurnOffScreen(float delay)
    {
        var due = Time.RealNow + (delay == 0 ? closeDuration : delay);
        closingWait = After(Wait.Until(() => open || Time.RealNow >= due), () => Object.Active = open);
    }

    public void SetCurrent() => SetCurrent(this);

    public void SetCurrent(string menuName) => SetCurrent(GetByName(menuName));

    public virtual void SetCurrent(MenuScreen? targetMenu) => activeScreen = targetMenu;

    public void FindComponents() => animator ??= Object.Find<Animator>();

    protected override void OnCreate() => FindComponents();

    protected override void OnStart()
    {
        if (autoOpen)
            Open(true, true);
    }

    protected void Play(AnimationSequence steps)
    {
        runningSteps?.Stop();
        runningSteps = Run(steps.StartAnimation());
    }
}
