using System.Runtime.InteropServices;

namespace Pulvero.Desktop;

/// <summary>The C library's heap, which the graphics driver, the text raster and the SVG library share.</summary>
internal static partial class NativeHeap
{
    private const int MostArenas = -8;

    /// <summary>
    /// Keeps the heap from growing a separate arena for each thread that builds assets or shades pixels, whose free
    /// space no other thread could use.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MostArenas, 2);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
