/*
 * Plays a first pulse at once, then samples the hand's height at a fixed interval and turns each
 * drop into a pulse. The loop field doubles as the running flag, so repeated starts or stops do
 * nothing.
 */
namespace Pulvero.Game;

/// <summary>The haptics of blending, which grow with how fast the hand sinks.</summary>
public sealed class VibrationEffects : Component
{
    public float blendingMaxDistance = 0.3f;
    public float blendingVibrationsFrequency = 0.1f;
    public float blendingStartIntensity = 0.5f;
    public float lightAndroidHapticCutoff = 0.5f;
    public float mediumAndroidHapticCutoff = 0.85f;
    public required Curve blendingVibrationIntensityCurve;

    private Sequence? loop;

    public void StartBlendingVibrations()
    {
        if (loop is not null)
            return;
        loop = Run(FollowHand());
        Play(blendingStartIntensity);
    }

    public void StopBlendingVibrations()
    {
        if (loop is null)
            return;
        CoroutineExt.Stop(ref loop);
        Vibration.Cancel();
    }

    /// <summary>
    /// A value on a cutoff belongs to the stronger kind: with the defaults 0.5 is medium and 0.85
    /// is heavy.
    /// </summary>
    public HapticKind GetNeededHapticType(float intensity) =>
        intensity < lightAndroidHapticCutoff ? HapticKind.LightImpact
        : intensity < mediumAndroidHapticCutoff ? HapticKind.MediumImpact
        : HapticKind.HeavyImpact;

    protected override void OnCreate() => The.vibrationEffects = this;

    private void Play(float effort) => Vibration.Vibrate(GetNeededHapticType(blendingVibrationIntensityCurve.Evaluate(effort)));

    private Steps FollowHand()
    {
        while (true)
        {
            // Taken before the wait, so the difference below covers one whole interval.
            var previousHandPosition = The.hand.height;
            yield return Wait.Seconds(blendingVibrationsFrequency);
            // A rising hand counts as 0, and a longer drop than blendingMaxDistance counts as that
            // distance.
            Play(Math.Clamp(previousHandPosition - The.hand.height, 0, blendingMaxDistance) * blendingMaxDistance);
        }
    }
}
