/*
 * Rates a release with a word, a sound, a haptic and sometimes a percentage, then takes the mark
 * away after a delay. ShowBlendMark picks the grade, Announce turns it into text and sound, and
 * HideMark runs as the sequence kept in markHide. OnStart has to read the resting position before
 * the first mark is placed.
 */
namespace Pulvero.Game;

// The word that rates each ingredient, and the grind and the fill of a coffee.
public sealed partial class InGameScreen
{
    private const float MarkHapticDelay = 0.25f;

    public required SceneObject blendProgressObject;

    /// <summary>Also gets the integer "Grade", a <see cref="BlendGrade"/>.</summary>
    public required Animator blendProgressAnimator;

    public required Label blendProgress;
    public required Label blendProgressAmount;

    private Vector3 progressInitialLocalPosition;
    private Sequence? markHide;

    /// <param name="simplified">For coffee: only the word, without the percentage, the salute or any thought of rot.</param>
    public void ShowBlendMark(
        float unclampedCutAmount, float perfectCutAmount, Vector3 offset, float hideDelay, bool simplified, bool needsWoosh)
    {
        var config = Publisher.Config;
        // Rot is tested first, so it outranks a perfect cut. If blendGreat were 0.8, a cut of 0.85
        // would be Great, 1 Perfect and 0.5 Good.
        var grade = !simplified && IsSpoilt(The.blendable.sourceBlendable) ? BlendGrade.Rotten
            : perfectCutAmount >= 1 ? BlendGrade.Perfect
            : perfectCutAmount >= config.blendGreat ? BlendGrade.Great
            : BlendGrade.Good;

        // The offset is added to the resting position, so the offsets of successive marks do not
        // add up.
        blendProgressObject.LocalPosition = progressInitialLocalPosition + offset;
        Announce(grade, needsWoosh);
        // Rounded down, so that 0.999 reads 99% and not 100%.
        blendProgressAmount.Text = $"{(int)MathF.Floor(perfectCutAmount * 100)}%";
        blendProgressAmount.Active =
            !simplified && grade is (BlendGrade.Good or BlendGrade.Great) && perfectCutAmount >= config.blendGood;
        if (!simplified)
            After(Wait.Frame, Salute);

        blendProgressObject.Active = true;
        blendProgressAnimator.SetInteger("Grade", (int)grade);
        blendProgressAnimator.SetTrigger("Show");
        // Without this, the wait of an earlier mark would hide the new one too soon.
        markHide?.Stop();
        markHide = Run(HideMark(hideDelay));
    }

    protected override void OnStart()
    {
        progressInitialLocalPosition = blendProgressObject.LocalPosition;
        base.OnStart();
    }

    /// <summary>
    /// An ingredient that is not rotten counts as fresh only if it has a rottenSkin. Without one it
    /// is neither, and no customer finds it spoilt.
    /// </summary>
    private static bool IsSpoilt(Vegetable ingredient) =>
        IsSpoilt(ingredient.isInstanceRotten, isFresh: ingredient.rottenSkin is not null && !ingredient.isInstanceRotten);

    private static void Salute()
    {
        The.world.saluteBig.Object.Active = true;
        The.world.saluteBig.ForcePlayAllParticleSystems();
    }

    private void Announce(BlendGrade grade, bool needsWoosh)
    {
        var (sounds, phrases) = (The.resources.sounds, The.resources.phrases);
        var complaints = The.world.IsServingFrank ? phrases.frankRottenBlendables : phrases.rottenBlendables;
        var (key, sound) = grade switch
        {
            BlendGrade.Rotten => (complaints.GetRandomOrDefault() ?? "", sounds.rottenBlend),
            BlendGrade.Perfect => ("perfect", needsWoosh ? sounds.perfectBlend : sounds.perfectNoWoosh),
            BlendGrade.Great => ("great", sounds.greatBlend),
            _ => ("good", sounds.goodBlend),
        };

        blendProgress.Text = Publisher.UpperText(key);
        Audio.PlayClip(sound);
        // Rotten shares the medium impact with Great and Perfect.
        var haptic = grade == BlendGrade.Good ? HapticKind.LightImpact : HapticKind.MediumImpact;
        Vibration.VibrateDelayed(haptic, MarkHapticDelay, this);
    }

    private Steps HideMark(float delay)
    {
        yield return Wait.Seconds(delay);
        blendProgressAnimator.SetTrigger("Hide");
        yield return Wait.Seconds(0.17f);
        blendProgressObject.Active = false;
    }
}
