namespace Pulvero.Workbench;

/// <summary>A group of authored things that the gallery writes out. Every subclass is found without being listed.</summary>
internal abstract class Family
{
    /// <summary>Returns the path of what was written.</summary>
    public abstract string Write(DesktopHost host, string directory);
}
