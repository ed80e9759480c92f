namespace Pulvero.Game;

/// <summary>The card that stands in for an advert: sitting out its countdown succeeds, closing it fails.</summary>
public sealed class HouseAdvert : Component
{
    public const float Seconds = 3;

    private Action<bool>? onFinished;

    /// <summary>Real seconds, so that a paused game does not hold the card up.</summary>
    public float SecondsLeft { get; private set; } = Seconds;

    public bool IsRewarded { get; private set; }

    public bool IsPlaying => onFinished is not null;

    /// <summary>Puts the card in the scene, where it outlasts a reload, until it finishes.</summary>
    public void Play(bool rewarded, Action<bool> finished)
    {
        (IsRewarded, onFinished) = (rewarded, finished);
        Scene.Keep(Scene.Add(Object.Root));
    }

    public void Close() => Finish(satOut: false);

    protected override void OnUpdate()
    {
        SecondsLeft = MathF.Max(SecondsLeft - Time.RealDelta, 0);
        if (SecondsLeft == 0)
            Finish(satOut: true);
    }

    private void Finish(bool satOut)
    {
        var finished = onFinished;
        onFinished = null;
        Object.Root.Destroy();
        finished?.Invoke(satOut);
    }
}
