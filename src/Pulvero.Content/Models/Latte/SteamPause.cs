namespace Pulvero.Content;

/// <summary>Holds the steam back while its object is active, since from above a wisp looks like milk.</summary>
internal sealed class SteamPause(ParticleSystem steam) : Component
{
    protected override void OnEnable() => steam.Stop();

    protected override void OnDisable() => steam.GetNulled()?.Play();
}
