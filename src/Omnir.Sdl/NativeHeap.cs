using System.Runtime.InteropServices;

namespace Omnir.Sdl;

/// <summary>How the C library's allocator treats the large blocks that the graphics driver asks for.</summary>
internal static partial class NativeHeap
{
    // glibc's own starting value: a block this large or larger is a mapping of its own.
    private const int LargeBlock = 128 * 1024;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Gives every large block a mapping of its own for the life of the process, so that its memory goes back to the
    /// system when it is freed.
    /// </summary>
    /// <remarks>
    /// A software driver keeps each texture's pixels in the C heap. glibc raises its threshold for a mapping of their
    /// own to the largest block freed so far, so after the first scene the pictures of each later one land inside
    /// the heap, where the small blocks allocated meanwhile pin them: the resident size grew scene after scene. A
    /// threshold that is set stays where it is. Elsewhere than on glibc there is no such call, and nothing to do.
    /// </remarks>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, whose allocator has no such threshold.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
