using System.Globalization;
using System.Runtime.CompilerServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>Builds, on first use, the table that stands for a type and the metatable of its values.</summary>
internal sealed unsafe class TypeTables(LuaEnv env)
{
    private readonly Dictionary<Type, int> metatables = [];
    private readonly Dictionary<Type, int> tables = [];
    private readonly Dictionary<nint, Type> typesByTable = [];
    private int[] structMetatables = [];

    /// <summary>The type that the table at a position stands for, if it does.</summary>
    public Type? TypeAt(LuaStack stack, int index) => typesByTable.GetValueOrDefault(lua_topointer(stack.State, index));

    /// <summary>The registry reference of a struct's metatable, found without hashing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int MetatableOf(LuaConverter converter) =>
        converter.Id < structMetatables.Length && structMetatables[converter.Id] is > 0 and var reference
            ? reference
            : AddStructMetatable(converter);

    /// <summary>The registry reference of the metatable for values of a type, exported or not.</summary>
    public int MetatableOf(Type type)
    {
        if (metatables.TryGetValue(type, out var reference))
        {
            return reference;
        }
        LuaMember[] members = [.. CommonMetamethods.For(type), .. env.Exports.MembersOf(type)];
        using var scope = env.Enter();
        scope.Stack.PushReference(env.Prelude.NewMetatable);
        scope.Stack.Push(LuaExports.NameOf(type));
        PushMembers(scope.Stack, members, LuaMemberKind.Method);
        PushMembers(scope.Stack, members, LuaMemberKind.Getter);
        PushMembers(scope.Stack, members, LuaMemberKind.Setter);
        PushMembers(scope.Stack, members, LuaMemberKind.Metamethod);
        scope.Call(5, 3);
        var (metatable, getOther, setOther) = (scope.FirstResult, scope.FirstResult + 1, scope.FirstResult + 2);

        scope.Stack.Push("__index");
        PushMembers(scope.Stack, members, LuaMemberKind.Method);
        MakeAccessor(scope.Stack, members, LuaMemberKind.Getter, getOther);
        lua_rawset(env.State, metatable);

        scope.Stack.Push("__newindex");
        lua_createtable(env.State, 0, 0);
        MakeAccessor(scope.Stack, members, LuaMemberKind.Setter, setOther);
        lua_rawset(env.State, metatable);

        lua_settop(env.State, metatable);
        return metatables[type] = luaL_ref(env.State, Registry);
    }

    /// <summary>The registry reference of the table with a type's static members or an enumeration's values.</summary>
    public int TableOf(Type type)
    {
        if (tables.TryGetValue(type, out var reference))
        {
            return reference;
        }
        var members = type.IsEnum ? [] : env.Exports.MembersOf(type);
        using var scope = env.Enter();
        scope.Stack.PushReference(env.Prelude.NewType);
        scope.Stack.Push(LuaExports.NameOf(type));
        PushMembers(scope.Stack, members, LuaMemberKind.StaticMethod);
        if (type.IsEnum)
        {
            AddValues(scope.Stack, type);
        }
        PushMembers(scope.Stack, members, LuaMemberKind.StaticGetter);
        PushMembers(scope.Stack, members, LuaMemberKind.StaticSetter);
        PushMembers(scope.Stack, members, LuaMemberKind.Constructor);
        scope.Call(5, 1);
        typesByTable[lua_topointer(env.State, -1)] = type;
        return tables[type] = luaL_ref(env.State, Registry);
    }

    /// <summary>Pushes a table of the members of one kind, by name.</summary>
    public static void PushMembers(LuaStack stack, LuaMember[] members, LuaMemberKind kind)
    {
        lua_createtable(stack.State, 0, 0);
        foreach (var member in members)
        {
            if (member.Kind == kind)
            {
                stack.Push(member.Name);
                Dispatcher.Push(stack, member);
                lua_rawset(stack.State, -3);
            }
        }
    }

    /// <summary>Adds the getters or setters to the topmost table, and replaces it with an accessor.</summary>
    private static void MakeAccessor(LuaStack stack, LuaMember[] members, LuaMemberKind kind, int fallback)
    {
        foreach (var member in members.Where(member => member.Kind == kind && !member.IsIndexer))
        {
            stack.Push(member.Name);
            lua_pushlightuserdata(stack.State, (void*)member.Handle);
            lua_rawset(stack.State, -3);
        }
        lua_pushvalue(stack.State, fallback);
        Dispatcher.PushAccessor(stack, Array.Find(members, member => member.Kind == kind && member.IsIndexer));
    }

    private static void AddValues(LuaStack stack, Type enumeration)
    {
        foreach (var name in Enum.GetNames(enumeration))
        {
            stack.Push(name);
            stack.Push(Convert.ToInt64(Enum.Parse(enumeration, name), CultureInfo.InvariantCulture));
            lua_rawset(stack.State, -3);
        }
    }

    private int AddStructMetatable(LuaConverter converter)
    {
        var reference = MetatableOf(converter.Type);
        Array.Resize(ref structMetatables, Math.Max(structMetatables.Length, converter.Id + 1));
        return structMetatables[converter.Id] = reference;
    }
}
