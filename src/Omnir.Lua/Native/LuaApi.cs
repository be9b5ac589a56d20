using System.Runtime.InteropServices;

namespace Omnir.Lua;

/// <summary>The part of Lua's C interface that cannot raise an error, short of running out of memory.</summary>
/// <remarks>
/// A Lua error is a long jump, which must never cross a managed frame. Whatever can raise one (a call, a table access
/// that may reach a metamethod) goes through <see cref="lua_pcallk"/>. The GC transition is left out only where Lua
/// cannot allocate: an allocation may run a finaliser, and that may call back into managed code.
/// </remarks>
internal static unsafe class LuaApi
{
    public const string Library = "lua54";
    public const int Registry = -1_001_000;
    public const int GlobalsReference = 2;
    public const int AllResults = -1;
    public const int FullCollection = 2;
    public const int CollectionStep = 5;

    public static int Upvalue(int number) => Registry - number;

    /// <summary>The word that Lua keeps free before each state and copies to every new coroutine.</summary>
    public static ref nint ExtraSpace(nint state) => ref ((nint*)state)[-1];

    public static void Pop(nint state, int count = 1) => lua_settop(state, -count - 1);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_gettop(nint state);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_settop(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushvalue(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_rotate(nint state, int index, int count);

    [DllImport(Library), SuppressGCTransition]
    public static extern LuaKind lua_type(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_isinteger(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_toboolean(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern double lua_tonumberx(nint state, int index, int* isNumber);

    [DllImport(Library), SuppressGCTransition]
    public static extern long lua_tointegerx(nint state, int index, int* isInteger);

    [DllImport(Library), SuppressGCTransition]
    public static extern void* lua_touserdata(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern nint lua_topointer(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern ulong lua_rawlen(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushnil(nint state);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushboolean(nint state, int value);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushnumber(nint state, double value);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushinteger(nint state, long value);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushlightuserdata(nint state, void* value);

    [DllImport(Library), SuppressGCTransition]
    public static extern LuaKind lua_rawget(nint state, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern LuaKind lua_rawgeti(nint state, int index, long key);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_setmetatable(nint state, int index);

    [DllImport(Library)]
    public static extern nint luaL_newstate();

    [DllImport(Library)]
    public static extern void luaL_openlibs(nint state);

    [DllImport(Library)]
    public static extern void lua_close(nint state);

    [DllImport(Library)]
    public static extern int lua_checkstack(nint state, int slots);

    [DllImport(Library)]
    public static extern byte* lua_tolstring(nint state, int index, nuint* length);

    [DllImport(Library)]
    public static extern void lua_pushlstring(nint state, byte* text, nuint length);

    [DllImport(Library)]
    public static extern void lua_pushcclosure(nint state, void* function, int upvalues);

    [DllImport(Library)]
    public static extern void* lua_newuserdatauv(nint state, nuint size, int userValues);

    [DllImport(Library)]
    public static extern void lua_createtable(nint state, int arraySize, int hashSize);

    [DllImport(Library)]
    public static extern void lua_rawset(nint state, int index);

    [DllImport(Library)]
    public static extern void lua_rawseti(nint state, int index, long key);

    [DllImport(Library)]
    public static extern int lua_next(nint state, int index);

    [DllImport(Library)]
    public static extern byte* lua_setupvalue(nint state, int function, int number);

    [DllImport(Library)]
    public static extern void lua_toclose(nint state, int index);

    [DllImport(Library)]
    public static extern int lua_pcallk(nint state, int arguments, int results, int handler, nint context, nint next);

    [DllImport(Library)]
    public static extern int luaL_loadbufferx(nint state, byte* chunk, nuint length, byte* name, byte* mode);

    [DllImport(Library)]
    public static extern int luaL_ref(nint state, int table);

    [DllImport(Library)]
    public static extern void luaL_unref(nint state, int table, int reference);

    [DllImport(Library)]
    public static extern int lua_gc(nint state, int operation, int argument);

    [DllImport(Library)]
    public static extern void lua_setwarnf(nint state, void* function, nint context);
}
