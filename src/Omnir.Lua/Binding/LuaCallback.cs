using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Omnir.Lua;

/// <summary>The target of every delegate made from one Lua function, which makes those delegates equal.</summary>
internal sealed class LuaCallback(LuaStack stack, int index) : LuaReference(stack, index)
{
    private const string AdaptersOverClasses = "Compiled natively, an adapter is closed only over classes, whose code "
        + "one instantiation serves, and a signature with a struct is called through the boxed one; the adapters' type "
        + "parameters have no requirements.";

    private readonly List<Delegate> delegates = new(1);

    /// <summary>Keeps the table reachable for as long as any callback is, which disposing relies on.</summary>
    public ObjectTable Objects { get; } = stack.Env.Objects;

    /// <summary>Prepares the making of delegates of one type.</summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "The build keeps the Invoke method of every delegate type that is used, the method through "
            + "which a delegate is called.")]
    [UnconditionalSuppressMessage("AotAnalysis", "IL3050", Justification = AdaptersOverClasses)]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = AdaptersOverClasses)]
    public static Func<LuaCallback, Delegate> FactoryFor(Type delegateType)
    {
        var signature = delegateType.GetMethod(nameof(Action.Invoke))!;
        var parameters = Array.ConvertAll(signature.GetParameters(), parameter => parameter.ParameterType);
        var returnsValue = signature.ReturnType != typeof(void);
        var adapter = Array.Find(typeof(LuaCallback).GetMethods(), method =>
            method.Name == (returnsValue ? nameof(Ask) : nameof(Tell))
            && method.GetParameters().Length == parameters.Length);
        Type[] types = returnsValue ? [.. parameters, signature.ReturnType] : parameters;
        // A program compiled natively ahead of time has an adapter over a struct only where its compiler saw one made.
        var isMissing = !RuntimeFeature.IsDynamicCodeSupported && Array.Exists(types, type => type.IsValueType);
        if (adapter is null || isMissing || Array.Exists(parameters, type => type.IsByRef))
        {
            return CompileFactory(delegateType, signature);
        }
        adapter = types.Length == 0 ? adapter : adapter.MakeGenericMethod(types);
        return callback => adapter.CreateDelegate(delegateType, callback);
    }

    /// <summary>The one delegate of a type for this function, made by the factory the first time.</summary>
    public Delegate As(Type delegateType, Func<LuaCallback, Delegate> factory)
    {
        foreach (var known in delegates)
        {
            if (known.GetType() == delegateType)
            {
                return known;
            }
        }
        delegates.Add(factory(this));
        return delegates[^1];
    }

    /// <summary>The file and line at which the function was written.</summary>
    public string DescribeOrigin()
    {
        using var scope = Env.Enter();
        scope.Stack.PushChunk("local f = debug.getinfo(..., 'S') return f.short_src .. ':' .. f.linedefined"u8, "");
        PushTo(scope.Stack);
        return scope.Call<string>(1)!;
    }

    /// <summary>Calls the function with no arguments.</summary>
    public void Tell()
    {
        using var scope = Begin();
        scope.Call(0);
    }

    /// <summary>Calls the function with one argument.</summary>
    public void Tell<T1>(T1 first)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        scope.Call(1);
    }

    /// <summary>Calls the function with two arguments.</summary>
    public void Tell<T1, T2>(T1 first, T2 second)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        scope.Stack.Push(second);
        scope.Call(2);
    }

    /// <summary>Calls the function with three arguments.</summary>
    public void Tell<T1, T2, T3>(T1 first, T2 second, T3 third)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        scope.Stack.Push(second);
        scope.Stack.Push(third);
        scope.Call(3);
    }

    /// <summary>Calls the function with four arguments.</summary>
    public void Tell<T1, T2, T3, T4>(T1 first, T2 second, T3 third, T4 fourth)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        scope.Stack.Push(second);
        scope.Stack.Push(third);
        scope.Stack.Push(fourth);
        scope.Call(4);
    }

    /// <summary>Calls the function with no arguments and converts its first result.</summary>
    public TResult? Ask<TResult>()
    {
        using var scope = Begin();
        return scope.Call<TResult>(0);
    }

    /// <summary>Calls the function with one argument and converts its first result.</summary>
    public TResult? Ask<T1, TResult>(T1 first)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        return scope.Call<TResult>(1);
    }

    /// <summary>Calls the function with two arguments and converts its first result.</summary>
    public TResult? Ask<T1, T2, TResult>(T1 first, T2 second)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        scope.Stack.Push(second);
        return scope.Call<TResult>(2);
    }

    /// <summary>Calls the function with three arguments and converts its first result.</summary>
    public TResult? Ask<T1, T2, T3, TResult>(T1 first, T2 second, T3 third)
    {
        using var scope = Begin();
        scope.Stack.Push(first);
        scope.Stack.Push(second);
        scope.Stack.Push(third);
        return scope.Call<TResult>(3);
    }

    /// <summary>
    /// Serves the rare signatures that have no adapter above. The function's results are the return value and then the
    /// <c>ref</c> and <c>out</c> values, which are written back to <paramref name="arguments"/>.
    /// </summary>
    public object? CallBoxed(MethodInfo signature, object?[] arguments)
    {
        var parameters = signature.GetParameters();
        using var scope = Begin(parameters.Length);
        var passed = parameters.Where(parameter => !parameter.IsOut).ToList();
        foreach (var parameter in passed)
        {
            scope.Stack.Push(arguments[parameter.Position]);
        }
        scope.Call(passed.Count, parameters.Length + 1);

        var (stack, next) = (scope.Stack, scope.FirstResult);
        var result = signature.ReturnType == typeof(void) ? null : Read(signature.ReturnType);
        foreach (var parameter in parameters.Where(parameter => parameter.ParameterType.IsByRef && !parameter.IsIn))
        {
            arguments[parameter.Position] = Read(parameter.ParameterType.GetElementType()!);
        }
        return result;

        object? Read(Type type) => LuaConverter.For(type).ReadBoxed(stack, next++);
    }

    [UnconditionalSuppressMessage(
        "AotAnalysis",
        "IL3050",
        Justification = "The one array made is of objects, which every program has.")]
    private static Func<LuaCallback, Delegate> CompileFactory(Type delegateType, MethodInfo signature)
    {
        var callback = Expression.Parameter(typeof(LuaCallback));
        var parameters = signature.GetParameters().Select(given => Expression.Parameter(given.ParameterType)).ToList();
        var arguments = Expression.Variable(typeof(object[]));
        var result = Expression.Variable(typeof(object));
        var boxed = parameters.Select(parameter => Expression.Convert(parameter, typeof(object)));
        var callBoxed = typeof(LuaCallback).GetMethod(nameof(CallBoxed))!;
        var call = Expression.Call(callback, callBoxed, Expression.Constant(signature), arguments);
        var body = Expression.Block(
            [arguments, result],
            [
                Expression.Assign(arguments, Expression.NewArrayInit(typeof(object), boxed)),
                Expression.Assign(result, call),
                .. parameters.Select((parameter, i) => Expression.Assign(
                    parameter,
                    Expression.Convert(Expression.ArrayIndex(arguments, Expression.Constant(i)), parameter.Type))),
                signature.ReturnType == typeof(void) ? result : Expression.Convert(result, signature.ReturnType),
            ]);
        var adapter = Expression.Lambda(delegateType, body, parameters);
        return Expression.Lambda<Func<LuaCallback, Delegate>>(adapter, callback).Compile();
    }

    // A callback is never disposed and is pushed only to its own environment, so pushing it cannot fail.
    private CallScope Begin(int slots = 0)
    {
        var scope = Env.Enter(slots);
        PushTo(scope.Stack);
        return scope;
    }
}
