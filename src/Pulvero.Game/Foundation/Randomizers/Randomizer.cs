namespace Pulvero.Game;

/// <summary>Varies the look of a prop, once unless forced.</summary>
public abstract class Randomizer : Component
{
    public RandomizeOnType randomizeOn;
    public bool randomized;

    /// <summary>Draws from the time rather than from the shared stream, which is left as it was.</summary>
    protected abstract bool SeedsFromTime { get; }

    public void Randomize(RandomizeOnType randOn)
    {
        if (randOn == randomizeOn)
            Randomize(forced: false, dontRepeat: false);
    }

    public void Randomize(bool forced, bool dontRepeat)
    {
        if (randomized && !forced)
            return;
        randomized = true;

        RandomStream? previous = SeedsFromTime ? RandomExt.InitStateToTime() : null;
        Draw(dontRepeat);
        if (previous is { } state)
            RandomExt.RestoreState(state);
    }

    public abstract void EnableObjectByIndex(int index);

    protected abstract void Draw(bool dontRepeat);

    protected override void OnCreate() => Randomize(RandomizeOnType.WhenCreated);

    protected override void OnStart() => Randomize(RandomizeOnType.WhenStarted);
}
