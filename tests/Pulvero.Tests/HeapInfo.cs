using System.Runtime.InteropServices;

namespace Pulvero.Tests;

/// <summary>The C library's account of its heap, of which only the free bytes in its arenas are read.</summary>
[StructLayout(LayoutKind.Explicit, Size = 10 * 8)]
internal readonly struct HeapInfo
{
    [FieldOffset(8 * 8)]
    public readonly long FreeBytes;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    public static extern HeapInfo Now();
}
