/*
 * Picks on each update the most urgent habit that applies and runs its act as a sequence, cutting
 * off the act before it. Habits are found once by reflection, so a new concrete subclass of Habit
 * needs only a parameterless constructor to join in. Rolls, Between and AnyOf share one seeded
 * stream, so an added draw shifts all the later ones.
 */
namespace Pulvero.Workbench;

/// <summary>Plays the game by its habits. It may read the game's state, but acts only through <see cref="Gestures"/>.</summary>
public sealed class ScriptedPlayer(Temperament temperament, int seed) : Component
{
    private readonly List<Habit> habits =
    [
        .. typeof(Habit).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Habit)) && !type.IsAbstract)
            .Select(type => (Habit)Activator.CreateInstance(type)!)
            .OrderByDescending(habit => habit.Urgency),
    ];

    private RandomStream random = new(seed);
    private Sequence? acting;
    private GameLogic? actingIn;

    public Temperament Temperament => temperament;

    public Ledger Ledger { get; } = new();

    public Habit? Current { get; private set; }

    /// <summary>What the player itself costs, for the bench to leave out.</summary>
    internal Meter Meter { get; } = new();

    public bool Rolls(float chance) => random.Value() < chance;

    public float Between(float min, float max) => random.Range(min, max);

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

    protected override void OnCreate() => habits.ForEach(habit => habit.Player = this);

    protected override void OnDisable() => LetGo();

    protected override void OnUpdate()
    {
        var logic = The.gameLogic.GetNulled();
        var habit = FindHabit();
        // An act goes on while the same habit is chosen in the same GameLogic. Once it has ended,
        // a habit that still applies is started afresh.
        if (habit == Current && logic == actingIn && acting is { IsRunning: true })
            return;

        LetGo();
        (Current, actingIn) = (habit, logic);
        acting = habit is null ? null : Run(Meter.Counting(habit.Act()));
    }

    private Habit? FindHabit()
    {
        using (Meter.Start())
            return habits.Find(static habit => (The.gameLogic.GetNulled() is not null || habit is IBeforeTheGame) && habit.Applies);
    }

    private void LetGo()
    {
        // Asked before Stop, because an act cut short no longer reaches its own step that lifts
        // the finger.
        if (acting is { IsRunning: true })
            Gestures.Release();
        acting?.Stop();
    }
}
