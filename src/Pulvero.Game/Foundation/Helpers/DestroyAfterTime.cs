/*
 * Destroys its object once the frame times it has added up, scaled or unscaled, exceed the limit.
 */
namespace Pulvero.Game;

public sealed class DestroyAfterTime : Component
{
    public float time = 1;
    public bool useUnscaledTime;

    private float t;

    protected override void OnUpdate()
    {
        t += useUnscaledTime ? Time.RealDelta : Time.Delta;
        if (t > time)
            Object.Destroy();
    }
}
