using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Omnir;

/// <summary>What reflection tells about a component type, asked once.</summary>
[UnconditionalSuppressMessage(
    "Trimming",
    "IL2080",
    Justification = "Components are defined in the engine and the framework, which the app keeps whole.")]
internal sealed class ComponentTraits
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private readonly Type type;
    private ILookup<string, MethodInfo>? methods;

    private ComponentTraits(Type type)
    {
        this.type = type;
        IsEngines = type.Assembly == typeof(Component).Assembly;
        Required = [.. type.GetCustomAttributes<RequiresComponentAttribute>().Select(attribute => attribute.Type)];
        Overridden = IfOverridden(Moment.Start) | IfOverridden(Moment.FixedUpdate)
            | IfOverridden(Moment.Update) | IfOverridden(Moment.LateUpdate)
            | IfOverridden(Moment.Gizmos, "OnDrawGizmos");
    }

    /// <summary>Whether the type is one of the engine's own, which wake before the app's.</summary>
    public bool IsEngines { get; }

    public Type[] Required { get; }

    /// <summary>
    /// The scheduled moments that the type has code for; a behaviour with none costs nothing in a frame.
    /// </summary>
    public Moment Overridden { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(type));

    /// <summary>The method of that name that takes the argument, or failing that one that takes nothing.</summary>
    public MethodInfo? FindReceiver(string name, object? argument)
    {
        methods ??= type.GetMethods(AnyInstance)
            .Where(method => method.DeclaringType!.IsSubclassOf(typeof(Component)))
            .Where(method => method.DeclaringType != typeof(Behaviour) && !method.IsGenericMethod)
            .ToLookup(method => method.Name);
        return methods[name].FirstOrDefault(method => method.GetParameters() is [var only] && Accepts(only, argument))
            ?? methods[name].FirstOrDefault(method => method.GetParameters() is []);
    }

    private static bool Accepts(ParameterInfo parameter, object? argument) =>
        argument is null ? !parameter.ParameterType.IsValueType : parameter.ParameterType.IsInstanceOfType(argument);

    private Moment IfOverridden(Moment moment, string? methodName = null) =>
        type.GetMethod(methodName ?? moment.ToString(), AnyInstance, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(Behaviour)
            ? moment
            : Moment.None;
}
