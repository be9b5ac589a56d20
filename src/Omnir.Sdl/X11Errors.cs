using System.Runtime.InteropServices;

namespace Omnir.Sdl;

/// <summary>Keeps the X library from ending the process over a refused request, as when GL has no driver.</summary>
internal static unsafe class X11Errors
{
    /// <summary>From now on a refused request only makes its call fail, which SDL then reports.</summary>
    public static void Tolerate()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
                NativeLibrary.GetExport(library, "XSetErrorHandler");
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
