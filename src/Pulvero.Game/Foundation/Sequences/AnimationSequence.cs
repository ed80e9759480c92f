namespace Pulvero.Game;

/// <summary>The steps by which a screen's parts arrive or leave, one after another.</summary>
public sealed class AnimationSequence
{
    public bool turnOffObjectsAtStart = true;
    public List<AnimationSequenceData> sequenceDatas = [];
    public bool isPaused;

    /// <summary>Takes effect at the end of a step, never during its delay.</summary>
    public void Pause() => isPaused = true;

    public void Unpause() => isPaused = false;

    public Steps StartAnimation()
    {
        if (turnOffObjectsAtStart)
            sequenceDatas.ForEach(step => step.animator?.Object.Active = false);

        foreach (var step in sequenceDatas)
        {
            yield return Wait.Seconds(step.delay);
            step.animator?.Object.Active = true;
            step.animator?.SetTrigger(step.trigger);
            step.endAction?.Invoke();
            yield return Wait.Until(() => !isPaused);
        }
    }
}
