/*
 * Plays one order with the scripted player and the leg's own gestures taking turns. The player
 * brings the game to a chosen moment, is switched off while the mishap is acted out, and is
 * switched on again to reach the next one. The last press is held until the game is over.
 */
namespace Pulvero.Workbench;

/// <summary>An order that goes wrong in every way: hesitating, asking to restart, letting go early, and never letting go.</summary>
internal static class Mishaps
{
    /// <summary>
    /// The suffix keeps the same pictures apart for each gore mode, as in Gameplay-hint-mishap0 and
    /// Gameplay-hint-mishap1.
    /// </summary>
    public static Leg Leg(int gore) => new(new() { FirstLevel = 1, Gore = gore }, Play, Suffix: $"-mishap{gore}");

    private static void Play(Playthrough game)
    {
        game.Until(() => The.gameLogic is { blendableSelected: true, cutscene: false });
        game.Player.Enabled = false;
        game.Player.StopSequences();
        game.Run(2.4f);
        Tour.Shot("Gameplay-hint");
        game.Run(0.1f);

        game.Do(Gestures.PressKey(Key.Back));
        game.Run(1.3f);
        game.Do(Gestures.PressKey(Key.Back));
        game.Run(0.5f);

        // The hold ends as soon as the cut amount passes 0.92, and the film is booked only then,
        // so it shows what follows the release.
        game.Do(Gestures.Hold(Gestures.At(0.5f, 0.5f), Wait.Until(() => The.blendable.perfectCutAmount > 0.92f)));
        Tour.Film("Gameplay-mark", seconds: 2.2f);
        Tour.Shot("Gameplay-mark", after: 0.7f);

        game.Player.Enabled = true;
        game.Until(() => The.gameLogic is { blendedCount: 1, blendableSelected: true, cutscene: false });
        game.Player.Enabled = false;
        game.Player.StopSequences();
        // Pressed without a matching release, so the finger stays down through the waits below
        // until Release.
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        game.Until(() => The.blendable.blended);
        Tour.Film("Gameplay-accident", seconds: 4.4f);
        game.Until(() => The.gameLogic.currentGameState == GameLogic.GameState.GameOver);
        Gestures.Release();
        game.Run(4.5f);
    }
}
