namespace Pulvero.Game;

/// <summary>A sound by its role: one clip or several takes of it, with the volume and pitch that they are played at.</summary>
public sealed class AudioGroup : Asset
{
    public enum Type
    {
        One,
        Random,
        Sequence,
        Velocity,
        RandomNotLast,
    }

    public Type type;
    public float minVelocity;
    public float maxVelocity;
    public float volume = 1;
    public float pitch = 1;
    public required List<AudioClip> clipList;
    public AudioMixerGroup? mixerAttach;

    private AudioClip? lastRandomClip;

    public AudioClip? GetClip()
    {
        if (type != Type.RandomNotLast || clipList.Count < 2)
            return GetClip(GetClipIndex());

        var last = lastRandomClip is null ? -1 : clipList.IndexOf(lastRandomClip);
        var drawn = Rng.Range(0, clipList.Count - (last < 0 ? 0 : 1));
        return lastRandomClip = clipList[last >= 0 && drawn >= last ? drawn + 1 : drawn];
    }

    public AudioClip? GetClip(int id) => clipList.Count == 0 ? null : clipList[Math.Clamp(id, 0, clipList.Count - 1)];

    /// <summary>The clips share the range of velocities evenly, slowest first.</summary>
    public AudioClip? GetClip(float velocity) => GetClip(
        velocity >= maxVelocity ? clipList.Count : (int)(Num.InverseLerp(minVelocity, maxVelocity, velocity) * clipList.Count));

    public int GetClipIndex() => type == Type.Random ? GetRandomId() : 0;

    public int GetRandomId() => Rng.Range(0, clipList.Count);

    public override void Prepare() => clipList.ForEach(clip => clip.Prepare());
}
