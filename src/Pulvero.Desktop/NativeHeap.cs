using System.Runtime.InteropServices;

namespace Pulvero.Desktop;

/// <summary>The C library's heap, which the graphics driver, the text raster and the SVG library share.</summary>
internal static partial class NativeHeap
{
    private const int MostArenas = -8, LeastMapped = -3;

    /// <summary>Glibc's own starting value, which it would otherwise raise to the largest block that was ever freed.</summary>
    private const int LeastMappedBytes = 128 * 1024;

    /// <summary>
    /// Keeps the heap from growing a separate arena for each thread that builds assets or shades pixels, whose free
    /// space no other thread could use, and gives each picture's copy pages of its own, which go back to the system
    /// when it is freed instead of leaving a gap in the heap that smaller blocks then pin.
    /// </summary>
    public static void Settle() => OnGlibc(() =>
    {
        _ = SetOption(MostArenas, 2);
        _ = SetOption(LeastMapped, LeastMappedBytes);
    });

    /// <summary>Gives the system back the free pages within the heap, as when a driver's context has been let go.</summary>
    public static void Trim() => OnGlibc(() => _ = TrimHeap(0));

    private static void OnGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
