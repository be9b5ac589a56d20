using System.Globalization;
using Omnir;

namespace Lumora.Host.Classes;

/// <summary>A class or object that the framework calls by name: a table of methods.</summary>
/// <remarks>
/// Each method keeps the types of its parameters from the moment it is added, rather than asking its delegate by
/// reflection at each call: compiled natively, that question searches the program's whole table of methods, ten to
/// twenty milliseconds of the main thread a call.
/// </remarks>
public sealed class HostClass(string name) : IHostObject
{
    private readonly Dictionary<string, Method> methods = [];

    public string Name => name;

    /// <summary>Adds a method without parameters or result.</summary>
    public HostClass With(string method, Action body) => Add(method, [], _ =>
    {
        body();
        return null;
    });

    /// <summary>Adds a method. Arguments are converted to its parameters: scripts have only two number types.</summary>
    public HostClass With<T>(string method, Action<T> body) => Add(method, [typeof(T)], arguments =>
    {
        body((T)arguments[0]!);
        return null;
    });

    /// <inheritdoc cref="With{T}(string, Action{T})"/>
    public HostClass With<T1, T2>(string method, Action<T1, T2> body) =>
        Add(method, [typeof(T1), typeof(T2)], arguments =>
        {
            body((T1)arguments[0]!, (T2)arguments[1]!);
            return null;
        });

    /// <summary>Adds a method without parameters that gives a result.</summary>
    public HostClass With<TResult>(string method, Func<TResult> body) => Add(method, [], _ => body());

    /// <inheritdoc cref="With{T}(string, Action{T})"/>
    public HostClass With<T, TResult>(string method, Func<T, TResult> body) =>
        Add(method, [typeof(T)], arguments => body((T)arguments[0]!));

    /// <inheritdoc cref="With{T}(string, Action{T})"/>
    public HostClass With<T1, T2, TResult>(string method, Func<T1, T2, TResult> body) =>
        Add(method, [typeof(T1), typeof(T2)], arguments => body((T1)arguments[0]!, (T2)arguments[1]!));

    public object? Call(string method, params object?[] arguments)
    {
        if (!methods.TryGetValue(method, out var body) || Fit(arguments, body.Parameters) is not { } fitted)
        {
            throw new MissingMethodException($"{name} has no method {method}({string.Join(", ", arguments)}).");
        }
        return body.Invoke(fitted);
    }

    private static object?[]? Fit(object?[] arguments, Type[] parameters)
    {
        try
        {
            return arguments.Length == parameters.Length ? [.. arguments.Zip(parameters, Fit)] : null;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }

    private static object? Fit(object? argument, Type parameter) =>
        parameter.IsInstanceOfType(argument)
            ? argument
            : Convert.ChangeType(argument, parameter, CultureInfo.InvariantCulture);

    private HostClass Add(string method, Type[] parameters, Func<object?[], object?> invoke)
    {
        methods.Add(method, new Method(parameters, invoke));
        return this;
    }

    private sealed record Method(Type[] Parameters, Func<object?[], object?> Invoke);
}
