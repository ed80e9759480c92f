namespace Pulvero.Game;

/// <summary>A big cell, which shows a prize.</summary>
public sealed class MainBlendableUnlockUIElement : BlendableUnlockUIElement
{
    public required Image blendableIcon;
    public required Label blendableText;

    protected override bool IsLit => status == UnlockElementStatus.Completed;
}
