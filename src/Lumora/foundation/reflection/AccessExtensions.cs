using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Lumora.App.Extensions;
using Lumora.Log;
using Omnir;
using Omnir.Lua;

/// <summary>Reaches any member of an object by name, even one that the binding hides from scripts.</summary>
/// <remarks>
/// A missing member reads as null and ignores writes. Only <see cref="GetMethod"/> sees the private and static members
/// of base types.
/// </remarks>
// Members are sought by name on whatever a script hands in, as its remarks say; one that the build left out of a
// type reads as missing, like any other, and the app's own assemblies are kept whole.
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = ReflectionExtensions.MissingIsNull)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = ReflectionExtensions.MissingIsNull)]
[LuaExport]
public static class AccessExtensions
{
    private const BindingFlags Any = ReflectionExtensions.InstanceAndStatic;

    private static readonly ILog Log = LogManager.GetLogger(typeof(AccessExtensions));

    /// <summary>The method of that name, or null; an overloaded name is logged and gives null too.</summary>
    public static MethodInfo? GetMethod(this object target, string name)
    {
        try
        {
            return ReflectionExtensions.Walk(target.GetType(), type => type.GetMethod(name, Any));
        }
        catch (AmbiguousMatchException failure)
        {
            Log.Error($"GetMethod {target}, {name}");
            EngineLog.Exception(failure);
            return null;
        }
    }

    /// <exception cref="AmbiguousMatchException">The name is overloaded.</exception>
    public static object? Invoke(this object target, string name, params object?[]? args) =>
        target.GetType().GetMethod(name, Any)?.Invoke(target, args);

    public static object? GetFieldValue(this object target, string name) =>
        target.GetType().GetField(name, Any)?.GetValue(target);

    public static void SetFieldValue(this object target, string name, object? value) =>
        target.GetType().GetField(name, Any)?.SetValue(target, value);

    public static object? GetPropertyValue(this object target, string name) =>
        target.GetType().GetProperty(name, Any)?.GetValue(target);

    public static void SetPropertyValue(this object target, string name, object? value) =>
        target.GetType().GetProperty(name, Any)?.SetValue(target, value);

    /// <summary>Calls the constructor with exactly these parameter types, public or not; it must exist.</summary>
    [LuaHidden]
    public static object InvokeConstructor(Type type, Type[]? paramTypes = null, object?[]? paramValues = null) =>
        ReflectionExtensions.InvokeConstructor(type, throwExceptionIfNull: true, paramTypes, paramValues)!;

    public static T? Invoke<T>(this object target, string name, params object?[]? args) =>
        Invoke(target, name, args) is { } result ? (T)result : default;

    public static T? GetFieldValue<T>(this object target, string name) =>
        GetFieldValue(target, name) is { } value ? (T)value : default;

    public static T? GetPropertyValue<T>(this object target, string name) =>
        GetPropertyValue(target, name) is { } value ? (T)value : default;

    public static T InvokeConstructor<T>(Type type, Type[]? paramTypes = null, object?[]? paramValues = null) =>
        (T)InvokeConstructor(type, paramTypes, paramValues);
}
