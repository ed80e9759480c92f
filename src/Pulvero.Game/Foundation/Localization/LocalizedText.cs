/*
 * Looks its key up through LocalizationManager, applies the letter case and writes the result to
 * the label, at start or on request.
 */
namespace Localization;

/// <summary>Fills a label from the game's own table.</summary>
public sealed class LocalizedText : Component
{
    public required string key;
    public bool updateSelf = true;
    public TextTransformation textTransformation;
    public Label? textComponent;

    public void UpdateText(string var) => UpdateText([var]);

    public void UpdateText(string[]? vars = null)
    {
        // Without an assigned label, the component's own object must be a Label, or the cast
        // throws.
        textComponent ??= (Label)Object;
        // With no manager, or with localization disabled, the label keeps its text.
        if (LocalizationManager.Instance is { enableLocalization: true } manager)
            textComponent.Text = textTransformation.Apply(manager.GetLocalizedValue(key, vars));
    }

    protected override void OnStart()
    {
        if (updateSelf)
            UpdateText();
    }
}
