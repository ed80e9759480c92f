namespace Pulvero.Game;

/// <summary>One glass of the progression strip.</summary>
public sealed class UIProgressionGlass : Component
{
    private const float BigScale = 1.15f;

    public required Image glassFill;

    /// <summary>Shown from the moment that the glass starts to fill.</summary>
    public required SceneObject dueDrops;

    /// <summary>What grows on a wheel glass.</summary>
    public List<Element> childRects = [];

    public LevelUnlockProgression owner { get; private set; } = null!;

    /// <summary>The wheel marker, made when it is first needed.</summary>
    public ProgressionOnGlass? progression { get; private set; }

    public void Setup(LevelUnlockProgression strip, float fill)
    {
        owner = strip;
        progression?.Object.Active = false;
        SetFill(fill);
        SetBig(false);
    }

    public void SetFill(float fill) => glassFill.FillAmount = fill;

    public void SetBig(bool isBig) => childRects.ForEach(part => part.LocalScale = new(isBig ? BigScale : 1));

    public void PlayFullFill()
    {
        dueDrops.Active = true;
        Audio.PlayClip(The.resources.sounds.levelCompleteGlassFill);
        Run(Fill());

        Steps Fill()
        {
            yield return Wait.Tween(0.6f, Curves.easeIn, SetFill);
        }
    }

    public void SetWheel(bool isPlus, bool completed)
    {
        progression ??= owner.progressionOnGlassTemplate.Spawn(Object);
        progression.Object.Active = true;
        progression.Setup(isPlus, completed);
        SetBig(true);
    }

    public bool HasWheel() => progression is { Object.Active: true };
}
