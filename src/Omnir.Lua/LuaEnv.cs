using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>One Lua interpreter with its globals and loaders. Not safe for use by two threads at once.</summary>
public sealed unsafe class LuaEnv : IDisposable
{
    private readonly ConcurrentQueue<(int Reference, nint Identity)> dropped = [];
    private readonly Dictionary<nint, WeakReference<LuaCallback>> callbacks = [];
    private WeakGCHandle<LuaEnv> self;
    private int depth;

    /// <summary>
    /// Opens a new interpreter with the standard libraries, the binding, and the exported types' namespaces as globals.
    /// </summary>
    public LuaEnv(LuaExports exports)
    {
        Exports = exports;
        State = luaL_newstate();
        // Weak, so that an environment whose dispose was refused still goes once its last callback has.
        self = new WeakGCHandle<LuaEnv>(this);
        ExtraSpace(State) = WeakGCHandle<LuaEnv>.ToIntPtr(self);
        luaL_openlibs(State);
        LuaLayout.Check(State);
        Types = new TypeTables(this);
        Waits = new PendingWaits(this);
        Prelude = new Prelude(new LuaStack(State, this));
        lua_rawgeti(State, Registry, GlobalsReference);
        Global = new LuaTable(new LuaStack(State, this), -1);
        Pop(State);
        foreach (var name in exports.GlobalTypes)
        {
            Global.Set(name, exports.Find(name));
        }
    }

    ~LuaEnv() => CloseState();

    /// <summary>The table of globals.</summary>
    public LuaTable Global { get; }

    /// <summary>Whether the interpreter has been closed.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Receives each <c>print</c> of the scripts, its arguments joined with tabs.</summary>
    public Action<string> PrintHandler { get; set; } = Console.WriteLine;

    /// <summary>Receives the errors that have no caller: those of finalisers and of <c>async</c> functions.</summary>
    public Action<LuaException> ErrorHandler { get; set; } = Console.Error.WriteLine;

    /// <summary>Tells which objects have been destroyed; a script that uses one gets an error.</summary>
    public Predicate<object>? IsDestroyed { get; set; }

    /// <summary>
    /// Turns what scripts <c>await</c>, other than a task, into one; null for what cannot be awaited.
    /// </summary>
    public Func<object, Task?>? AwaitAdapter { get; set; }

    /// <summary>Whether a <see cref="Dispose"/> that callbacks prevent fails, instead of being skipped.</summary>
    public bool StrictDispose { get; set; }

    internal nint State { get; private set; }

    internal LuaExports Exports { get; }

    internal Prelude Prelude { get; }

    internal TypeTables Types { get; }

    internal PendingWaits Waits { get; }

    internal ObjectTable Objects { get; private set; } = new();

    internal List<LuaLoader> Loaders { get; } = [];

    /// <summary>The exception most recently turned into a Lua error, in case that error comes back to C#.</summary>
    internal Exception? LastFailure { get; set; }

    /// <summary>Writes any text as a Lua string literal that cannot run as code.</summary>
    public static string Quote(string text, char quote = '\'')
    {
        var literal = new StringBuilder().Append(quote);
        foreach (var character in text)
        {
            if (character == quote || character == '\\')
            {
                literal.Append('\\').Append(character);
            }
            else if (character < ' ')
            {
                literal.Append("\\x").Append(Convert.ToHexString([(byte)character]));
            }
            else
            {
                literal.Append(character);
            }
        }
        return literal.Append(quote).ToString();
    }

    /// <summary>Runs a chunk, among the globals or inside the given table, and returns its results.</summary>
    /// <exception cref="LuaException">The chunk does not compile, or raised an error.</exception>
    public object?[] DoString(string chunk, string chunkName = "chunk", LuaTable? environment = null)
    {
        using var scope = Enter();
        scope.Stack.PushChunk(Encoding.UTF8.GetBytes(chunk), chunkName);
        if (environment is not null)
        {
            environment.PushTo(scope.Stack);
            lua_setupvalue(State, -2, 1);
        }
        return scope.CallForAll(0);
    }

    /// <summary>Makes an empty table.</summary>
    public LuaTable NewTable()
    {
        using var scope = Enter();
        lua_createtable(State, 0, 0);
        return new LuaTable(scope.Stack, -1);
    }

    /// <summary>Appends a loader to those that <c>require</c> asks, in order, before Lua's own file search.</summary>
    public void AddLoader(LuaLoader loader) => Loaders.Add(loader);

    /// <summary>Makes a native module (see <see cref="LuaModules"/>) available to <c>require</c>.</summary>
    public void AddBuiltIn(string name, nint opener)
    {
        using var scope = Enter();
        scope.Stack.PushReference(Prelude.Preload);
        scope.Stack.Push(name);
        lua_pushcclosure(State, (void*)opener, 0);
        scope.Call(2);
    }

    /// <summary>Once a frame: frees what either side has dropped and resumes the scripts whose wait is over.</summary>
    public void Tick()
    {
        using var scope = Enter();
        ReleaseDropped();
        // As if a kilobyte had been allocated, so that the collector gets on even while the scripts make no garbage.
        _ = lua_gc(State, CollectionStep, 1);
        Waits.ResumeFinished();
    }

    /// <summary>Resumes the scripts that wait for a finished task now, instead of at the next tick.</summary>
    public void Resume(Task finished) => Waits.ResumeFinished(finished);

    /// <summary>Runs a whole cycle of Lua's garbage collector.</summary>
    public void FullCollect()
    {
        using var scope = Enter();
        ReleaseDropped();
        _ = lua_gc(State, FullCollection, 0);
    }

    /// <summary>Closes the environment, unless C# still holds callbacks into it: then it stays open for them.</summary>
    /// <exception cref="InvalidOperationException">Refused, with <see cref="StrictDispose"/> set.</exception>
    public void Dispose()
    {
        if (IsDisposed || depth > 0 || !AreCallbacksHeld())
        {
            Close();
        }
        else if (StrictDispose)
        {
            throw new InvalidOperationException(
                "The Lua environment cannot be disposed while C# still holds its functions as callbacks: "
                + string.Join(", ", LiveCallbacks().Select(callback => callback.DescribeOrigin()).Distinct()));
        }
    }

    /// <summary>
    /// Closes the environment whoever holds it; callbacks fail from then on. Asked for by a running script, the
    /// interpreter is freed when that script returns.
    /// </summary>
    public void Close()
    {
        IsDisposed = true;
        if (depth == 0 && State != 0)
        {
            CloseState();
            Objects.Clear();
            Waits.Clear();
            Loaders.Clear();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>The environment of a state or coroutine; null while an abandoned one is being closed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static LuaEnv? Of(nint state) =>
        WeakGCHandle<LuaEnv>.FromIntPtr(ExtraSpace(state)).TryGetTarget(out var env) ? env : null;

    /// <summary>Begins a piece of work on the main stack, with room for that many values beyond the usual.</summary>
    internal CallScope Enter(int slots = 0)
    {
        if (IsDisposed)
        {
            throw new ObjectDisposedException(null, "The Lua environment has been disposed.");
        }
        // Lua limits the nesting in each coroutine, but not its sum over many.
        if (depth > 0 && !RuntimeHelpers.TryEnsureSufficientExecutionStack())
        {
            throw new LuaException("stack overflow");
        }
        var scope = new CallScope(new LuaStack(State, this), slots);
        depth++;
        return scope;
    }

    internal void Leave()
    {
        if (--depth == 0 && IsDisposed)
        {
            Close();
        }
    }

    /// <summary>Called on the finaliser thread, which must not touch the interpreter.</summary>
    internal void ReleaseLater(int reference, nint identity) => dropped.Enqueue((reference, identity));

    internal LuaCallback CallbackFor(LuaStack stack, int index)
    {
        var identity = lua_topointer(stack.State, index);
        if (!callbacks.TryGetValue(identity, out var known) || !known.TryGetTarget(out var callback))
        {
            callback = new LuaCallback(stack, index);
            callbacks[identity] = new WeakReference<LuaCallback>(callback);
        }
        return callback;
    }

    private void ReleaseDropped()
    {
        while (dropped.TryDequeue(out var entry))
        {
            luaL_unref(State, Registry, entry.Reference);
            if (callbacks.TryGetValue(entry.Identity, out var known) && !known.TryGetTarget(out _))
            {
                callbacks.Remove(entry.Identity);
            }
        }
    }

    private IEnumerable<LuaCallback> LiveCallbacks() =>
        callbacks.Values.Select(known => known.TryGetTarget(out var callback) ? callback : null).OfType<LuaCallback>();

    // A callback kept by an object that only the scripts keep is no reason to stay open. So the object table is left to
    // the callbacks alone for one collection: it survives exactly when one of them is held from outside.
    private bool AreCallbacksHeld()
    {
        if (callbacks.Count == 0)
        {
            return false;
        }
        var objects = DetachObjects();
        GC.Collect();
        if (!objects.TryGetTarget(out var survivor))
        {
            return false;
        }
        Objects = survivor;
        return true;
    }

    // A method of its own, so that no copy of the reference lingers in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<ObjectTable> DetachObjects()
    {
        var objects = new WeakReference<ObjectTable>(Objects);
        Objects = new ObjectTable();
        return objects;
    }

    private void CloseState()
    {
        if (State != 0)
        {
            // Closing runs the scripts' finalisers, which may ask to close again.
            depth++;
            lua_close(State);
            State = 0;
            self.Dispose();
        }
    }
}
