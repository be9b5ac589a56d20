using System.Globalization;
using System.Reflection;
using Omnir;

namespace Lumora.Host.Classes;

/// <summary>A class or object that the framework calls by name: a table of methods.</summary>
public sealed class HostClass(string name) : IHostObject
{
    private readonly Dictionary<string, Delegate> methods = [];

    public string Name => name;

    /// <summary>Adds a method. Arguments are converted to its parameters: scripts have only two number types.</summary>
    public HostClass With(string method, Delegate body)
    {
        methods.Add(method, body);
        return this;
    }

    public object? Call(string method, params object?[] arguments)
    {
        if (!methods.TryGetValue(method, out var body) || Fit(arguments, body.Method.GetParameters()) is not { } fitted)
        {
            throw new MissingMethodException($"{name} has no method {method}({string.Join(", ", arguments)}).");
        }
        return body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, binder: null, fitted, culture: null);
    }

    private static object?[]? Fit(object?[] arguments, ParameterInfo[] parameters)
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

    private static object? Fit(object? argument, ParameterInfo parameter) =>
        parameter.ParameterType.IsInstanceOfType(argument)
            ? argument
            : Convert.ChangeType(argument, parameter.ParameterType, CultureInfo.InvariantCulture);
}
