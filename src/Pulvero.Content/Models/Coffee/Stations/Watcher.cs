namespace Pulvero.Content;

/// <summary>Lets a look follow something that the rules do not announce. It starts from "no".</summary>
internal sealed class Watcher(Func<bool> condition, Action<bool> changed) : Component
{
    private bool held;

    protected override void OnUpdate()
    {
        if (condition() != held)
            changed(held = !held);
    }
}
