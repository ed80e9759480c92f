/*
 * Reports the application's start when its object is created; TrackApplicationLoaded drops the
 * repeats.
 */
namespace Pulvero.Game;

public sealed class TrackGameStart : Component
{
    protected override void OnCreate() => TrackApplicationLoaded.Track();
}
