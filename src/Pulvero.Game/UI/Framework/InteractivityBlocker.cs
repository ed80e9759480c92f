namespace Pulvero.Game;

/// <summary>Covers the screen with a message while the player has to wait.</summary>
public sealed class InteractivityBlocker : Component
{
    public required Label blockerText;

    public void Show(string textKey)
    {
        Object.Active = true;
        blockerText.Text = Publisher.UpperText(textKey);
    }

    public void Hide() => Object.Active = false;
}
