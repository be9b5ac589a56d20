using System.Runtime.InteropServices;

namespace Omnir.Tests;

/// <summary>What the C library's allocator holds, as glibc reports it.</summary>
internal static partial class NativeHeap
{
    /// <summary>The bytes that the heaps hold from the system, in use or free, apart from blocks mapped alone.</summary>
    public static long HeapBytes => (long)GetInfo().Arena;

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info GetInfo();

    // The first fields of glibc's struct mallinfo2, each a size_t.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena;
        public readonly nuint OrdinaryBlocks;
        public readonly nuint SmallBlocks;
        public readonly nuint MappedBlocks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FreedSmallBytes;
        public readonly nuint UsedBytes;
        public readonly nuint FreeBytes;
        public readonly nuint TopFreeBytes;
    }
}
