/*
 * Shows, hides and tilts the pitcher for the rest of the game. Enable activates the object and its
 * mover, then Appear slides the skin in and only after that turns on the drop generator and the
 * trail. TogglePouring runs Tilt, which turns the object and fades the pouring sound along with
 * it.
 */
namespace Pulvero.Game;

/// <summary>The pitcher: it slides in over the cup, and tilts while the player pours.</summary>
public sealed class MilkPitcherFacade : Component
{
    private const float PouringAngle = 25;
    private const float PouringVolume = 0.3f;

    public Curve appearCurve = Curves.smooth;
    public required SceneObject pitcherSkinTransform;
    public required MilkPitcherMover milkPitcherMover;
    public required MilkDropGenerator milkDropGenerator;
    public required MilkDropTrailDrawer milkDropTrailDrawer;
    public required AudioSource audioSource;

    private Sequence? puringCoroutine;

    public static MilkPitcherFacade Instance => The.milkPitcher;

    public bool FirstMilkDropHasReachedCoffeeSurface { get; set; }

    public bool IsGeneratingMilkDrops
    {
        get => milkDropGenerator.IsGenerating;
        set => milkDropGenerator.IsGenerating = value;
    }

    /// <summary>The drops in flight, oldest first.</summary>
    public List<SceneObject> MilkDropTransforms => milkDropGenerator.MilkDropTransforms;

    public bool ShowingMilkDropGenerationTriggerBar =>
        milkDropGenerator.milkDropGeneratorTrigger.ShowingMilkDropGenerationTriggerBar;

    public void Enable()
    {
        audioSource.Volume = 0;
        Object.Active = true;
        milkPitcherMover.Enable();
        Run(Appear());
    }

    public void Disable()
    {
        Object.Active = false;
        milkPitcherMover.Disable();
        milkDropGenerator.Disable();
        milkDropTrailDrawer.Disable();
    }

    public Sequence TogglePouring(bool isPouring)
    {
        // A tilt under way is stopped, or two sequences would write the rotation and volume in the
        // same frames. The new one is returned so that a caller can wait for its end.
        puringCoroutine?.Stop();
        return puringCoroutine = Run(Tilt(isPouring));
    }

    protected override void OnCreate()
    {
        The.milkPitcher = this;
        Object.Active = false;
    }

    private Steps Appear()
    {
        yield return Wait.Tween(0.7f, appearCurve, t => pitcherSkinTransform.LocalPosition = Vector3.UnitX * (1 - t));
        milkDropGenerator.Enable();
        milkDropTrailDrawer.Enable();
    }

    private Steps Tilt(bool isPouring)
    {
        if (!audioSource.IsPlaying)
            audioSource.Play();
        // Starting from the present values avoids a jump: a release when the pitcher has reached
        // 12 degrees turns it back from 12, not from 25.
        var (fromRotation, fromVolume) = (Object.Rotation, audioSource.Volume);
        var (toRotation, toVolume) = isPouring ? (Rotations.Euler(0, 0, PouringAngle), PouringVolume) : (Quaternion.Identity, 0);
        yield return Wait.Tween(0.5f, Curves.smooth, t =>
            (Object.Rotation, audioSource.Volume) =
                (Quaternion.Lerp(fromRotation, toRotation, t), Num.Lerp(fromVolume, toVolume, t)));
        // Comes after the fade, when the volume is already 0, so the sound is not cut off.
        if (!isPouring)
            audioSource.Stop();
    }
}
