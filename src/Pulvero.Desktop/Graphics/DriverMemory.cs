namespace Pulvero.Desktop;

/// <summary>
/// What one copy holds in the driver, told to the collector. The copies are freed only once their assets are collected,
/// and a collector that sees only small managed objects would otherwise let a scene's worth of them pile up.
/// </summary>
internal sealed class DriverMemory
{
    private long bytes;

    public void Hold(long now)
    {
        if (now > bytes)
            GC.AddMemoryPressure(now - bytes);
        else if (now < bytes)
            GC.RemoveMemoryPressure(bytes - now);
        bytes = now;
    }

    public void Release() => Hold(0);
}
