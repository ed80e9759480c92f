namespace Pulvero.Game;

/// <summary>Asks for the player's consent, and switches itself off when there is nothing to ask.</summary>
public sealed class ConsentPopup : Component
{
    public void Accept() => Answer(given: true);

    public void Decline() => Answer(given: false);

    protected override void OnEnable() => Object.Active = Publisher.Sdk.AwaitsConsent;

    private void Answer(bool given)
    {
        Publisher.Sdk.AnswerConsent(given);
        Object.Active = false;
    }
}
