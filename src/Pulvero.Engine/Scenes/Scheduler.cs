/*
 * Keeps one list of components per phase and calls them back through Tick. Add queues a component
 * that has not started and enters it in the lists of the phases its type overrides; Run then
 * starts what is queued, drops what has stopped and ticks the rest. The bits in ScheduledPhases
 * mirror the lists, so that a component is entered only once in each.
 */
using System.Reflection;

namespace Pulvero.Engine;

/// <summary>Calls running components in each phase, in the order in which they began to run.</summary>
internal static class Scheduler
{
    private static readonly Phase[] allPhases = Enum.GetValues<Phase>();
    private static readonly List<Component>[] lists = [.. allPhases.Select(_ => new List<Component>())];
    private static readonly Queue<Component> unstarted = [];
    private static readonly Dictionary<Type, Phase[]> phasesByType = [];

    static Scheduler() => Statics.Track(() =>
    {
        unstarted.Clear();
        Array.ForEach(lists, list => list.Clear());
    });

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        foreach (var phase in PhasesOf(component.GetType()))
        {
            // The bit outlasts a stop until the next DropStopped, so a component that stops and
            // runs again before then keeps its old place.
            if ((component.ScheduledPhases & Bit(phase)) != 0)
                continue;
            component.ScheduledPhases |= Bit(phase);
            lists[(int)phase].Add(component);
        }
    }

    public static void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(Phase phase)
    {
        StartNewComponents();
        var list = lists[(int)phase];
        DropStopped(list, phase);

        // The count is taken before the loop, so a component that a tick adds is first called in
        // the phase's next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsRunning: true, HasStarted: true } component)
                component.Tick(phase);
        }
    }

    private static void DropStopped(List<Component> list, Phase phase)
    {
        // Packs the running components to the front in their order: of A, a stopped B and C, C
        // moves to index 1, kept ends at 2 and one entry is cut off.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].IsRunning)
                list[i].ScheduledPhases &= ~Bit(phase);
            else if (kept++ != i)
                list[kept - 1] = list[i];
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    private static Phase[] PhasesOf(Type type) =>
        phasesByType.TryGetValue(type, out var phases) ? phases : phasesByType[type] = FindOverriddenPhases(type);

    // A component that does not override a phase's callback costs nothing in that phase.
    private static Phase[] FindOverriddenPhases(Type type) => Array.FindAll(allPhases, phase =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
