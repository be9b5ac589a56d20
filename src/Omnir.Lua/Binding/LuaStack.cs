using System.ComponentModel;
using System.Runtime.CompilerServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>
/// The stack of a Lua call, as generated wrappers read their arguments from it and push their results.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly unsafe partial struct LuaStack
{
    /// <summary>The cost of an argument that cannot be converted; no sum of real costs reaches it.</summary>
    public const int Mismatch = 1000;

    internal LuaStack(nint state, LuaEnv env)
    {
        State = state;
        Env = env;
    }

    /// <summary>The number of values on the stack, which in a wrapper is the number of arguments.</summary>
    public int Count => LuaLayout.IsKnown ? LuaLayout.Count(State) : lua_gettop(State);

    internal nint State { get; }

    internal LuaEnv Env { get; }

    /// <summary>An argument that must be given and, if it is an object, not destroyed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Arg<T>(int index)
    {
        var value = Read<T>(index);
        if (!typeof(T).IsValueType && typeof(T) != typeof(object) && Env.IsDestroyed?.Invoke(value!) == true)
        {
            throw Destroyed(index);
        }
        return value;
    }

    /// <summary>An argument that must be given, and may be destroyed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Read<T>(int index)
    {
        if (!typeof(T).IsValueType)
        {
            var held = HeldObject(index);
            // Spares the general test of a class that may have subclasses, for the usual object of the class itself.
            if (held is not null && held.GetType() == typeof(T))
            {
                return Unsafe.As<object, T>(ref held);
            }
            if (held is T subclassed)
            {
                return subclassed;
            }
        }
        return LuaConverter<T>.Instance.TryRead(this, index, out var value)
            ? value
            : throw Wrong(index, LuaConverter<T>.Instance);
    }

    /// <summary>An argument that may be nil or left out.</summary>
    public T Opt<T>(int index, T fallback = default!) => IsNil(index) ? fallback : Read<T>(index);

    /// <summary>A <c>params</c> array: the remaining arguments, or one table or array in their place.</summary>
    public T[] Rest<T>(int index)
    {
        if (IsWholeArray<T>(index))
        {
            return Read<T[]>(index);
        }
        var values = new T[Math.Max(0, Count - index + 1)];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = typeof(T).IsValueType ? Read<T>(index + i) : Opt<T>(index + i);
        }
        return values;
    }

    /// <summary>The struct that a member is used on, in place, so that the member can change it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Self<T>()
        where T : struct
    {
        var data = StructData(1, LuaConverter<T>.Instance.Id);
        if (data != null)
        {
            return ref Unsafe.AsRef<T>(data);
        }
        var box = HeldObject(1);
        return ref Unsafe.Unbox<T>(box is T ? box : throw Wrong(1, LuaConverter<T>.Instance));
    }

    /// <summary>
    /// What it costs to take an argument as a type: 0 for a perfect fit, up to <see cref="Mismatch"/>.
    /// </summary>
    public int Fit<T>(int index) => LuaConverter<T>.Instance.Fit(this, index);

    /// <summary>Whether an argument can be taken as a type at all, which may be told more cheaply than its cost.</summary>
    public bool Fits<T>(int index) => LuaConverter<T>.Instance.Accepts(this, index);

    /// <summary>Whether an optional argument can be taken as a type: nil or a missing one always can.</summary>
    public bool FitsOpt<T>(int index) => IsNil(index) || Fits<T>(index);

    /// <summary>What it costs to take an optional argument as a type: nil or a missing one fits perfectly.</summary>
    public int FitOpt<T>(int index) => IsNil(index) ? 0 : Fit<T>(index);

    /// <summary>
    /// What it costs to take the arguments from a position on, or one whole array there, as a parameter array.
    /// </summary>
    public int FitRest<T>(int index)
    {
        if (IsWholeArray<T>(index))
        {
            return Fit<T[]>(index);
        }
        var worst = 0;
        for (var i = index; i <= Count; i++)
        {
            worst = Math.Max(worst, typeof(T).IsValueType ? Fit<T>(i) : FitOpt<T>(i));
        }
        return worst + 1;
    }

    /// <summary>The position of the cheapest overload, the earliest among equals; -1 when none fits.</summary>
    public static int Choose(params ReadOnlySpan<int> costs)
    {
        var (best, lowest) = (-1, Mismatch);
        for (var i = 0; i < costs.Length; i++)
        {
            if (costs[i] < lowest)
            {
                (best, lowest) = (i, costs[i]);
            }
        }
        return best;
    }

    /// <summary>The error for arguments, from a position on, that fit none of the listed signatures.</summary>
    public Exception NoOverload(int first, string signatures)
    {
        var given = string.Join(", ", Enumerable.Range(first, Math.Max(0, Count - first + 1)).Select(Describe));
        return new LuaArgumentException(LuaArgumentException.AllArguments, $"{signatures} expected, got ({given})");
    }

    /// <summary>Pushes a value and returns 1, the number of results that makes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Push<T>(T value)
    {
        if (typeof(T).IsValueType)
        {
            LuaConverter<T>.Instance.Push(this, value);
        }
        else
        {
            PushObject(value);
        }
        return 1;
    }

    internal LuaArgumentException Wrong(int index, LuaConverter converter) =>
        new(index, $"{converter.Expected} expected, got {Describe(index)}");

    private LuaArgumentException Destroyed(int index) => new(index, $"the {Describe(index)} has been destroyed");

    private bool IsWholeArray<T>(int index) =>
        Count == index && (HeldObject(index) is T[] || (KindOf(index) == LuaKind.Table && Fit<T>(index) >= Mismatch));
}
