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
    /// <summary>The name that .NET resolves to KeraLua's native Lua 5.4.</summary>
    public const string Library = "lua54";
    /// <summary>
    /// The pseudo-index of the registry table, as LUA_REGISTRYINDEX is in a default build of Lua 5.4.
    /// </summary>
    public const int Registry = -1_001_000;
    /// <summary>The registry slot that holds the table of globals.</summary>
    public const int GlobalsReference = 2;
    /// <summary>Asks a call to keep every result, as LUA_MULTRET does.</summary>
    public const int AllResults = -1;
    /// <summary>The operation of <see cref="lua_gc"/> that runs a whole collection cycle.</summary>
    public const int FullCollection = 2;
    /// <summary>The operation of <see cref="lua_gc"/> that runs one incremental step.</summary>
    public const int CollectionStep = 5;

    /// <summary>The pseudo-index of the running C function's upvalue, counted from 1.</summary>
    public static int Upvalue(int number) => Registry - number;

    /// <summary>The word that Lua keeps free before each state and copies to every new coroutine.</summary>
    public static ref nint ExtraSpace(nint state) => ref ((nint*)state)[-1];

    /// <summary>Removes values from the top of the stack.</summary>
    public static void Pop(nint state, int count = 1) => lua_settop(state, -count - 1);

    /// <summary>The index of the top value, which is the number of values on the stack.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_gettop(nint state);

    /// <summary>Grows the stack with nils, or drops values, until the top is at the index.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_settop(nint state, int index);

    /// <summary>Pushes a copy of the value at the index.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushvalue(nint state, int index);

    /// <summary>Turns the values from the index to the top by a number of places toward the top.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_rotate(nint state, int index, int count);

    /// <summary>The kind of the value at the index, or none for an index past the top.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern LuaKind lua_type(nint state, int index);

    /// <summary>Non-zero if the value is a number held as an integer.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_isinteger(nint state, int index);

    /// <summary>0 for nil and false, 1 for any other value.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_toboolean(nint state, int index);

    /// <summary>
    /// The value as a float, with whether it was a number or a numeric string; never calls a metamethod.
    /// </summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern double lua_tonumberx(nint state, int index, int* isNumber);

    /// <summary>The value as an integer, with whether it had an exact integer value.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern long lua_tointegerx(nint state, int index, int* isInteger);

    /// <summary>The memory block of a full userdata, the pointer of a light one, or null.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void* lua_touserdata(nint state, int index);

    /// <summary>The identity of a table, function, thread or userdata, which the binding keys its caches by.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern nint lua_topointer(nint state, int index);

    /// <summary>The length of a string or table, or the size of a userdata, without the __len metamethod.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern ulong lua_rawlen(nint state, int index);

    /// <summary>Pushes nil.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushnil(nint state);

    /// <summary>Pushes false for 0 and true for anything else.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushboolean(nint state, int value);

    /// <summary>Pushes a float.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushnumber(nint state, double value);

    /// <summary>Pushes an integer.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushinteger(nint state, long value);

    /// <summary>Pushes a bare pointer, which Lua neither owns nor collects.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushlightuserdata(nint state, void* value);

    /// <summary>
    /// Replaces the key on top with the table's value for it, skipping metamethods, and gives the value's kind.
    /// </summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern LuaKind lua_rawget(nint state, int index);

    /// <summary>Pushes the table's value at an integer key, skipping metamethods, and gives its kind.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern LuaKind lua_rawgeti(nint state, int index, long key);

    /// <summary>Pops a table or nil and makes it the metatable of the value at the index.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_setmetatable(nint state, int index);

    /// <summary>A new state with Lua's own allocator and panic handler, or 0 without memory.</summary>
    [DllImport(Library)]
    public static extern nint luaL_newstate();

    /// <summary>Opens the standard libraries in a fresh state.</summary>
    [DllImport(Library)]
    public static extern void luaL_openlibs(nint state);

    // With the transition: closing runs the __gc metamethods of what is left, and those call back into C#.
    /// <summary>Closes a state, collecting everything in it.</summary>
    [DllImport(Library)]
    public static extern void lua_close(nint state);

    /// <summary>Makes room for more values on the stack; 0 when it cannot.</summary>
    [DllImport(Library)]
    public static extern int lua_checkstack(nint state, int slots);

    // With the transition: a number turns into a new string here, and so may allocate.
    /// <summary>The value as text with its length, converting a number in place; null for other kinds.</summary>
    [DllImport(Library)]
    public static extern byte* lua_tolstring(nint state, int index, nuint* length);

    /// <summary>Pushes a copy of bytes as a string; they may hold zeros.</summary>
    [DllImport(Library)]
    public static extern void lua_pushlstring(nint state, byte* text, nuint length);

    /// <summary>Pushes a native function with the given number of upvalues popped from the stack.</summary>
    [DllImport(Library)]
    public static extern void lua_pushcclosure(nint state, void* function, int upvalues);

    // Never with a suppressed transition: the allocation can run a finaliser, which calls back into C#.
    /// <summary>Pushes a new full userdata of a size in bytes with some user values, and gives its memory.</summary>
    [DllImport(Library)]
    public static extern void* lua_newuserdatauv(nint state, nuint size, int userValues);

    /// <summary>Pushes a new table with room for the given array and hash parts.</summary>
    [DllImport(Library)]
    public static extern void lua_createtable(nint state, int arraySize, int hashSize);

    /// <summary>Pops a key and a value and stores them in the table at the index, skipping metamethods.</summary>
    [DllImport(Library)]
    public static extern void lua_rawset(nint state, int index);

    /// <summary>Pops a value and stores it in the table at an integer key, skipping metamethods.</summary>
    [DllImport(Library)]
    public static extern void lua_rawseti(nint state, int index, long key);

    /// <summary>
    /// Pops a key and pushes the next key and value of the table; 0, with nothing pushed, after the last.
    /// </summary>
    [DllImport(Library)]
    public static extern int lua_next(nint state, int index);

    /// <summary>
    /// Pops a value into a function's upvalue, and gives the upvalue's name; null when there is no such upvalue.
    /// </summary>
    [DllImport(Library)]
    public static extern byte* lua_setupvalue(nint state, int function, int number);

    // How a callback raises: the value's __close metamethod calls error once the managed frame has returned.
    /// <summary>Marks the slot at the index as to be closed when it leaves the stack.</summary>
    [DllImport(Library)]
    public static extern void lua_toclose(nint state, int index);

    // The only way in which C# runs Lua code: an error comes back as a status instead of jumping over managed frames.
    /// <summary>Calls the function below the arguments in protected mode, with a handler index or 0.</summary>
    [DllImport(Library)]
    public static extern int lua_pcallk(nint state, int arguments, int results, int handler, nint context, nint next);

    /// <summary>
    /// Compiles a chunk and pushes it as a function, or pushes the error message and gives a non-zero status.
    /// </summary>
    [DllImport(Library)]
    public static extern int luaL_loadbufferx(nint state, byte* chunk, nuint length, byte* name, byte* mode);

    /// <summary>
    /// Pops a value into a new slot of the table and gives the slot's number; nil gives a reference that holds nothing.
    /// </summary>
    [DllImport(Library)]
    public static extern int luaL_ref(nint state, int table);

    /// <summary>Frees a slot made by <see cref="luaL_ref"/>, so that its value may be collected.</summary>
    [DllImport(Library)]
    public static extern void luaL_unref(nint state, int table, int reference);

    /// <summary>
    /// Controls the collector; the operations used are <see cref="FullCollection"/> and <see cref="CollectionStep"/>.
    /// </summary>
    [DllImport(Library)]
    public static extern int lua_gc(nint state, int operation, int argument);

    /// <summary>Sets the function that receives the messages of Lua's warn.</summary>
    [DllImport(Library)]
    public static extern void lua_setwarnf(nint state, void* function, nint context);
}
