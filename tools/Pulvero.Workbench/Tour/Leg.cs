namespace Pulvero.Workbench;

/// <summary>A stretch of the tour, played from a new install.</summary>
/// <param name="Suffix">Added to the names of its pictures; without one it only adds what earlier legs did not meet.</param>
internal sealed record Leg(PlayOptions Options, Action<Playthrough> Play, string Suffix = "")
{
    public Leg(PlayOptions options, int levels, string suffix = "") : this(options, game => game.Play(levels), suffix)
    {
    }
}
