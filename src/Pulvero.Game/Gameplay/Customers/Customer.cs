namespace Pulvero.Game;

/// <summary>The animated figure of a customer: in the line, in the bar's own view, or bringing an offer.</summary>
public sealed partial class Customer : Component
{
    public CustomerType customerType;
    public CustomerVoiceType customerVoiceType;

    /// <summary>The body's, on a child object.</summary>
    public required Animator animator;

    public required SceneObject glassPoint;
    public required SceneObject randomOfferPoint;
    public required SceneObject plate;
    public required Renderer shadowSprite;

    /// <summary>The lucky box that the customer brings, if any.</summary>
    public UIChestBox? UIChestBox;

    /// <summary>A guest of the bar, who sits, or walks to <see cref="endWalkPosition"/> and drinks there.</summary>
    public bool barCharacter;

    public bool sittingCharacter;
    public bool isRandomOfferCharacter;

    /// <summary>The pose in the line; 0 is plain standing.</summary>
    public int lineIdleIndex;

    public Animator? headAnimator => activeHead?.animator;

    public void LineIdle(int index)
    {
        if (moving)
            return;
        animator.SetInteger("LineIndex", index);
        animator.SetTrigger("LineIdle");
    }

    public void ToggleGraphics(bool toggle)
    {
        animator.Object.Active = toggle;
        shadowSprite.Enabled = toggle;
    }

    protected override void OnCreate()
    {
        SetHeadId(-1);
        SetTopId(-1);
        SetPantsId(-1);
        GiveVoice();
    }

    protected override void OnEnable()
    {
        if (sittingCharacter)
            animator.SetTrigger("Sit");
        if (lineIdleIndex > 0)
            LineIdle(lineIdleIndex);
    }

    protected override void OnStart()
    {
        if (isRandomOfferCharacter)
        {
            BringOffer();
        }
        else if (barCharacter && !sittingCharacter)
        {
            spawnPosition = Object.Position;
            Run(StrollAndDrink());
        }
        else if (autoComeIn && !barCharacter)
        {
            spawnEulers = Object.Euler;
            ComeIn(Object.Position + usualEntrance, useLocalRotation: false, EntranceHeading);
        }
    }

    // Every head gets the voice, since the looks can change after creation; a copy already has its triggers.
    private void GiveVoice()
    {
        var voice = The.resources.GetVoiceGroup(customerVoiceType);
        var pitch = Rng.Range(voice.minPitch, voice.maxPitch);
        foreach (var speaker in heads.Select(head => head.animator.Object).Append(animator.Object))
        {
            var trigger = speaker.Find<CharacterSoundTrigger>() ?? speaker.Add(new CharacterSoundTrigger());
            trigger.customerParent = this;
            trigger.voiceGroup = voice;
            trigger.charPitch = pitch;
        }
    }
}
