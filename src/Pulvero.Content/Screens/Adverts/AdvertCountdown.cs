/*
 * Reads the advert's remaining time after each update and shows it as a ring and a whole number,
 * while the parts that depend on a reward are switched once, on creation.
 */
namespace Pulvero.Content;

/// <summary>Shows how long an advert has left, and whether a reward follows it.</summary>
internal sealed class AdvertCountdown : Component
{
    private int seconds;

    public required HouseAdvert Advert { get; init; }

    public required Image Ring { get; init; }

    public required Label Number { get; init; }

    public required SceneObject[] WhenRewarded { get; init; }

    public required SceneObject Otherwise { get; init; }

    protected override void OnCreate()
    {
        WhenRewarded.ForEach(part => part.Active = Advert.IsRewarded);
        Otherwise.Active = !Advert.IsRewarded;
    }

    protected override void OnAfterUpdate()
    {
        Ring.FillAmount = Advert.SecondsLeft / HouseAdvert.Seconds;
        // Rounds up and stops at 1, so the number never shows 0.
        var due = Math.Max((int)MathF.Ceiling(Advert.SecondsLeft), 1);
        // Swells as a number appears and settles fast: with 4.9 seconds left the scale is 1 + 0.35
        // * 0.9^8, about 1.15, and at 4.5 it is almost 1.
        Number.LocalScale = new(1 + 0.35f * MathF.Pow(Advert.SecondsLeft - due + 1, 8));
        // The text and the sound follow a change of number, not each frame. The field starts at 0
        // and due is at least 1, so the first frame counts as a change.
        if (due == seconds)
            return;

        (seconds, Number.Text) = (due, due.ToString());
        Audio.PlayClip(Sfx.UiElementAppearSmall);
    }
}
