using Localization;

namespace Pulvero.Game;

/// <summary>Fills a label with a text that the publisher translates.</summary>
public sealed class NevkoLocalizedText : Component
{
    public const string FAILED_TO_PARSE_SUFFIX_SUFFIX = Plurals.Failure;

    public required string key;
    public bool updateSelfOnStart = true;
    public TextTransformation textTransformation;
    public Label? textComponent;

    /// <summary>Takes up to five arguments. Gives the key itself when there is no such text.</summary>
    public static string GetLocalizedValue(string key, params string?[] arguments) =>
        Publisher.IsInstalled ? Plurals.Resolve(Publisher.Sdk.Localize(key, arguments), arguments, " Suffix length: ") : key;

    public void UpdateText(params string?[] arguments)
    {
        textComponent ??= Object.Get<Label>();
        if (GetLocalizedValue(key, arguments) is var value && value != key)
            textComponent.Text = textTransformation.Apply(value);
    }

    protected override void OnStart()
    {
        if (updateSelfOnStart)
            UpdateText();
    }
}
