namespace Pulvero.Workbench;

/// <summary>What a scripted player does in one situation. Every subclass is found by itself.</summary>
public abstract class Habit
{
    /// <summary>Set by the player that has the habit.</summary>
    public ScriptedPlayer Player { get; internal set; } = null!;

    /// <summary>When several habits apply, the highest acts: dialogs come before what lies under them.</summary>
    public virtual int Urgency => 0;

    public abstract bool Applies { get; }

    protected static GameState State => The.gameLogic.currentGameState;

    /// <summary>Takes one step, or a few. It is cut short when the habit stops applying, and repeated while it does.</summary>
    public abstract Steps Act();

    /// <summary>True that often for a sloppy player, and never for a careful one.</summary>
    protected bool Slips(float chance) => Player.Temperament is Temperament.Sloppy or Temperament.Monkey && Player.Rolls(chance);
}
