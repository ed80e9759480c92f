/*
 * Notes each life-cycle callback as a line such as "a create" in a list the test owns, so the
 * order across several objects can be read from one journal.
 */
namespace Pulvero.Engine.Tests;

/// <summary>Writes its life cycle into a shared journal.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        // Comes before the note, so an update that throws leaves no line.
        Updating?.Invoke();
        Note("update");
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => journal.Add($"{Name} {what}");
}
