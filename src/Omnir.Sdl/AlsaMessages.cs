using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Omnir.Sdl;

/// <summary>
/// Keeps the sound library of Linux from writing its own complaints to the standard error. Where it finds no sound
/// card it prints several lines before the device's opening fails, which SDL reports to us anyway.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool isQuiet;

    /// <summary>Hands the library a handler that drops every message; nothing where the library is absent.</summary>
    public static void Silence()
    {
        if (isQuiet || !OperatingSystem.IsLinux())
        {
            return;
        }
        isQuiet = true;
        // The same library that SDL opens later, so the handler holds for it too.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }
        var drop = (delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Drop;
        ((delegate* unmanaged[Cdecl]<nint, int>)setHandler)((nint)drop);
    }

    // The handler is variadic in C; the arguments after the format lie where the caller put them and are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
