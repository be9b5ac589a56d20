using System.Runtime.InteropServices;

namespace Omnir.Lua;

/// <summary>The openers of native Lua modules, for <see cref="LuaEnv.AddBuiltIn"/>.</summary>
public static unsafe class LuaModules
{
    private const string CJsonLibrary = "liblua5.4-cjson.so.0";
    private const int BindNow = 0x2;
    private const int ShareSymbols = 0x100;

    private static readonly Lazy<nint> CJsonOpener = new(FindCJson);

    /// <summary>The opener of the system's lua-cjson.</summary>
    public static nint CJson => CJsonOpener.Value;

    private static nint FindCJson()
    {
        ShareLuaSymbols();
        return NativeLibrary.TryLoad(CJsonLibrary, out var library)
            ? NativeLibrary.GetExport(library, "luaopen_cjson")
            : throw new DllNotFoundException($"{CJsonLibrary} is missing. Install the package lua-cjson.");
    }

    // A module links against no Lua of its own, and .NET loads ours with its symbols hidden from other libraries.
    private static void ShareLuaSymbols()
    {
        var lua = NativeLibrary.Load(LuaApi.Library, typeof(LuaApi).Assembly, null);
        var fileAndSymbol = stackalloc nint[4];
        if (dladdr(NativeLibrary.GetExport(lua, "lua_gettop"), fileAndSymbol) == 0
            || dlopen(fileAndSymbol[0], BindNow | ShareSymbols) == 0)
        {
            throw new DllNotFoundException("The Lua library cannot be shared with native modules.");
        }
    }

    [DllImport("libdl.so.2")]
    private static extern int dladdr(nint address, nint* information);

    [DllImport("libdl.so.2")]
    private static extern nint dlopen(nint path, int flags);
}
