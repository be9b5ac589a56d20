using System.Runtime.InteropServices;

namespace Omnir.Sdl;

/// <summary>The process environment as native libraries see it, which can differ from the runtime's copy.</summary>
internal static partial class NativeEnvironment
{
    /// <summary>Whether a variable is set to something other than nothing.</summary>
    public static bool Has(string name) => Marshal.PtrToStringUTF8(GetVariable(name)) is { Length: > 0 };

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetVariable(string name);
}
