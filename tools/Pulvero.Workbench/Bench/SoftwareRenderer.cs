using System.Runtime.InteropServices;

namespace Pulvero.Workbench;

/// <summary>The driver that draws on the processor, where there is no graphics card.</summary>
internal static class SoftwareRenderer
{
    /// <summary>The cores that the targets are stated for.</summary>
    public const int Cores = 8;

    /// <summary>
    /// Has it draw on as many threads as the targets assume, so that a larger machine does not flatter the figures.
    /// A count already set is kept.
    /// </summary>
    public static void UseStatedCores()
    {
        // The driver reads the C library's environment, which the runtime's own copy does not reach.
        if (!OperatingSystem.IsWindows() && System.Environment.GetEnvironmentVariable("LP_NUM_THREADS") is null)
            _ = SetEnvironment("LP_NUM_THREADS", Cores.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
    }

    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetEnvironment([MarshalAs(UnmanagedType.LPStr)] string name,
        [MarshalAs(UnmanagedType.LPStr)] string value, int overwrite);
}
