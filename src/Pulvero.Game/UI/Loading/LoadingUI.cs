namespace Pulvero.Game;

public sealed partial class LoadingUI : Component
{
    static LoadingUI() => Statics.Track(() => passed = false);

    /// <summary>The loading scene has handed over to the game.</summary>
    public static bool passed { get; set; }
}
