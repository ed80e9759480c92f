namespace Pulvero.Workbench;

/// <summary>Holds until the cut reaches the perfect band; or, when sloppy, lets go early, late or not until hurt.</summary>
internal sealed class BlendingHabit : Habit
{
    private const double PatienceSeconds = 20;

    public override bool Applies => State == GameState.Gameplay && The.gameLogic is { blendableSelected: true, cutscene: false };

    private static BlendableObject Ingredient => The.blendable;

    public override Steps Act()
    {
        yield return Wait.Seconds(0.3f);
        Tour.Shot("Gameplay-holding");
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        yield return Wait.Until(() => The.player.cutting);

        Tour.Film("Gameplay-blending", seconds: 2.4f);
        yield return Wait.Until(() => Ingredient.cutAmount > 0.4f);
        if (The.gameLogic.blendedCount > 0)
            Tour.Shot("Gameplay-cutting");

        yield return Wait.Until(MomentToLetGo());
        Gestures.Release();
        Tour.Shot("Gameplay-released", after: 0.6f);
        if (The.gameLogic.blendedCount == The.world.stage!.vegetables.Count - 1)
            Tour.Film("Decoration-arriving", seconds: 3.3f);
        yield return Wait.Seconds(0.2f);
    }

    private Func<bool> MomentToLetGo()
    {
        if (Slips(0.08f))
        {
            Tour.Film($"Gameplay-accident-gore{Var.settingsSaveData.goreMode}", seconds: 6);
            return UntilHurt();
        }

        if (Slips(0.25f))
            return () => true;
        if (Slips(0.4f))
            return () => Ingredient.perfectCutAmount >= Publisher.Config.blendGood;
        if (Slips(0.4f))
            return () => Ingredient.blended;
        return () => The.player.reachedPerfect || Ingredient.blended;
    }

    // Where the settings stop the hand once the ingredient is gone, even a sloppy player lets go in the end.
    private static Func<bool> UntilHurt()
    {
        var goneAt = double.MaxValue;
        return () =>
        {
            if (Ingredient.blended)
                goneAt = Math.Min(goneAt, Time.RealNow);
            return Time.RealNow - goneAt > PatienceSeconds;
        };
    }
}
