using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>An implicit operator that makes a struct of what a script passed, as it would for a C# caller.</summary>
internal abstract class ImplicitConversion<T>
    where T : struct
{
    private const string OperatorsKept = "The exported structs and what scripts hand in are mostly the app's own "
        + "types, which it keeps whole with their operators; an operator that the build left out of another type is "
        + "not found, and the value is refused as one of a type without it.";

    private static readonly ConcurrentDictionary<Type, ImplicitConversion<T>?> BySource = [];

    /// <summary>
    /// The implicit operator to the struct from the kind of value at a position; null when there is none.
    /// </summary>
    public static ImplicitConversion<T>? Find(LuaStack stack, int index)
    {
        var source = stack.KindOf(index) switch
        {
            LuaKind.Number => lua_isinteger(stack.State, index) == 0 ? typeof(float) : typeof(int),
            LuaKind.String => typeof(string),
            _ => stack.HeldType(index),
        };
        return source is null ? null : BySource.GetOrAdd(source, Create);
    }

    /// <summary>Converts the value at a position through the operator.</summary>
    public abstract T Read(LuaStack stack, int index);

    /// <summary>Takes an operator from a source that the generated code names, in place of one sought later.</summary>
    internal static void Add<TSource>(Func<TSource, T> convert) =>
        BySource[typeof(TSource)] = new From<TSource>(convert);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OperatorsKept)]
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = OperatorsKept)]
    private static ImplicitConversion<T>? Create(Type source)
    {
        const BindingFlags Operators = BindingFlags.Public | BindingFlags.Static;
        var method = typeof(T).GetMethods(Operators).Concat(source.GetMethods(Operators)).FirstOrDefault(method =>
            method.Name == "op_Implicit"
            && method.ReturnType == typeof(T)
            && method.GetParameters()[0].ParameterType == source);
        if (method is null)
        {
            return source == typeof(int) ? Create(typeof(float)) : null;
        }
        // Numbers and text are named here, so that a program compiled natively ahead of time has their conversions.
        if (source == typeof(float))
        {
            return new From<float>(method);
        }
        if (source == typeof(int))
        {
            return new From<int>(method);
        }
        if (source == typeof(string))
        {
            return new From<string>(method);
        }
        // Compiled natively, the app has no conversion closed over a source found only now, so the operator is invoked;
        // the generated catalogues have named beforehand each one between two structs that their exports use.
        if (!RuntimeFeature.IsDynamicCodeSupported)
        {
            return new Invoked(method, LuaConverter.For(source));
        }
        var conversion = ClosedGenerics.Close(typeof(From<>), typeof(T), source);
        return (ImplicitConversion<T>?)Activator.CreateInstance(conversion, method);
    }

    private sealed class From<TSource>(Func<TSource, T> convert) : ImplicitConversion<T>
    {
        public From(MethodInfo method)
            : this(method.CreateDelegate<Func<TSource, T>>())
        {
        }

        public override T Read(LuaStack stack, int index) => convert(stack.Read<TSource>(index));
    }

    private sealed class Invoked(MethodInfo method, LuaConverter source) : ImplicitConversion<T>
    {
        public override T Read(LuaStack stack, int index) =>
            (T)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [source.ReadBoxed(stack, index)], null)!;
    }
}
