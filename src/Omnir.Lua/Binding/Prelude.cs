using System.Runtime.InteropServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>
/// Runs Prelude.lua, the Lua half of the binding, and holds the registry references of what it returns.
/// </summary>
internal sealed unsafe class Prelude
{
    private const int ResultCount = 8;

    private static readonly byte[] Source = ReadSource();

    private static readonly LuaMember[] Services =
    [
        new("", "print", LuaMemberKind.StaticMethod, &Print),
        new("", "report", LuaMemberKind.StaticMethod, &Report),
        new("", "require", LuaMemberKind.StaticMethod, &Search),
        new("", "resolve", LuaMemberKind.StaticMethod, &Resolve),
        new("", "await", LuaMemberKind.StaticMethod, &Await),
    ];

    private string warning = "";

    /// <summary>
    /// Runs the binding's Lua half in a new state, with the managed services and the root namespaces it needs.
    /// </summary>
    public Prelude(LuaStack stack)
    {
        var state = stack.State;
        var roots = stack.Env.Exports.Roots;
        stack.Reserve(roots.Length + ResultCount);
        stack.PushChunk(Source, "=binding");
        TypeTables.PushMembers(stack, Services, LuaMemberKind.StaticMethod);
        foreach (var root in roots)
        {
            stack.Push(root);
        }
        if (lua_pcallk(state, roots.Length + 1, ResultCount, 0, 0, 0) != 0)
        {
            throw stack.PopError();
        }
        Preload = luaL_ref(state, Registry);
        NewType = luaL_ref(state, Registry);
        NewMetatable = luaL_ref(state, Registry);
        Set = luaL_ref(state, Registry);
        Get = luaL_ref(state, Registry);
        Proxies = luaL_ref(state, Registry);
        Failure = luaL_ref(state, Registry);
        Traceback = luaL_ref(state, Registry);
        lua_setwarnf(state, (delegate* unmanaged<nint, nint, int, void>)&Warn, state);
    }

    /// <summary>The registry reference of the message handler that adds a traceback to an error.</summary>
    public int Traceback { get; }

    /// <summary>The registry reference of the metatable whose __close raises the error of a callback.</summary>
    public int Failure { get; }

    /// <summary>The registry reference of the weak table that holds each object's userdata by its slot.</summary>
    public int Proxies { get; }

    /// <summary>The registry reference of a function that reads a key, metamethods and all, under protection.</summary>
    public int Get { get; }

    /// <summary>
    /// The registry reference of a function that writes a key, metamethods and all, under protection.
    /// </summary>
    public int Set { get; }

    /// <summary>
    /// The registry reference of the function that builds the metatable of an exported type's values.
    /// </summary>
    public int NewMetatable { get; }

    /// <summary>The registry reference of the function that builds the table that scripts know a type by.</summary>
    public int NewType { get; }

    /// <summary>The registry reference of the function that makes a native module available to require.</summary>
    public int Preload { get; }

    private static byte[] ReadSource()
    {
        using var stream = typeof(Prelude).Assembly.GetManifestResourceStream("Prelude.lua")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static int Print(LuaStack stack)
    {
        stack.Env.PrintHandler(stack.ToText(1));
        return 0;
    }

    private static int Report(LuaStack stack)
    {
        stack.Env.ErrorHandler(stack.ToError(1));
        return 0;
    }

    private static int Search(LuaStack stack)
    {
        var module = stack.Arg<string>(1);
        var loaders = stack.Env.Loaders;
        for (var i = 0; i < loaders.Count; i++)
        {
            var path = module;
            if (loaders[i](ref path) is { } script)
            {
                stack.PushChunk(script, "@" + path);
                return 1 + stack.Push(path);
            }
        }
        return stack.Push($"no loader has '{module}'");
    }

    /// <summary>Answers a full name with the type's table, true for a namespace, or false.</summary>
    private static int Resolve(LuaStack stack)
    {
        var name = stack.Arg<string>(1);
        var exports = stack.Env.Exports;
        return exports.Find(name) is { } type ? stack.Push(type) : stack.Push(exports.IsNamespace(name));
    }

    /// <summary>Returns the outcome of what has already finished; otherwise nothing, and resumes later.</summary>
    private static int Await(LuaStack stack)
    {
        var env = stack.Env;
        var awaited = stack.ToObject(1);
        var task = awaited switch
        {
            null => Task.CompletedTask,
            Task given => given,
            _ => env.AwaitAdapter?.Invoke(awaited)
                ?? throw new LuaArgumentException(1, $"task or routine expected, got {stack.Describe(1)}"),
        };
        if (awaited is not null && task.IsCompleted)
        {
            var (succeeded, value) = PendingWaits.OutcomeOf(task);
            return stack.Push(succeeded) + stack.Push(value);
        }
        env.Waits.Add(task, new LuaFunction(stack, 2));
        return 0;
    }

    // Lua reports an error in a finaliser as a warning, which arrives in pieces.
    [UnmanagedCallersOnly]
    private static void Warn(nint state, nint piece, int continues)
    {
        if (LuaEnv.Of(state) is not { } env)
        {
            return;
        }
        var text = env.Prelude.warning + Marshal.PtrToStringUTF8(piece);
        env.Prelude.warning = continues == 0 ? "" : text;
        try
        {
            if (continues == 0 && !text.StartsWith('@'))
            {
                env.ErrorHandler(new LuaException(text));
            }
        }
        catch (Exception exception)
        {
            // Only the collector is below, and an exception that reached it would end the process.
            Console.Error.WriteLine(exception);
        }
    }
}
