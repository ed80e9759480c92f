namespace Pulvero.Content;

/// <summary>Keeps the tray and its sunbeams with the glass, and cheers when the decoration lands.</summary>
internal sealed class Limelight : Component
{
    public required Animator Stage { get; init; }

    private static SceneObject Glass => The.blender.skin.glass.Object;

    protected override void OnStart() => Run(Perform());

    private Steps Perform()
    {
        var logic = The.gameLogic;

        // The blender is put on the counter just as that slides out from under the glass.
        yield return Wait.Until(() => The.blender.Object.IsWithin(The.world.table.tableContent));
        Stage.Object.Active = true;
        while (!logic.decorationSelected)
        {
            Object.Position = Glass.Position;
            yield return Wait.Frame;
        }

        Stage.SetTrigger("Cheer");
        yield return Wait.Until(() => Vector3.Distance(Glass.Position, Object.Position) > 0.01f);
        Stage.SetTrigger("Clear");

        // The sunbeams go only once the glass has flown, so that something moves until the beach fades in.
        yield return Wait.Until(() => !Glass.Active);
        Stage.SetTrigger("Hide");
    }
}
