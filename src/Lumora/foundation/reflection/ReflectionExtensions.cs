using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.App.Extensions;

/// <summary>Reaches members by name through a wrapper: an object's instance members, or a type's static ones.</summary>
/// <remarks>
/// A missing member reads as null and ignores writes, or with <c>throwExceptionIfNull</c> throws a
/// <see cref="NullReferenceException"/>; the typed forms treat a null value as missing. Import this namespace
/// inside your own: from outside it, the like-named methods of <see cref="AccessExtensions"/> are found first.
/// </remarks>
// Members are sought by name on whatever a script hands in, as its remarks say; one that the build left out of a
// type reads as missing, like any other, and the app's own assemblies are kept whole.
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = MissingIsNull)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = MissingIsNull)]
public static class ReflectionExtensions
{
    internal const string MissingIsNull = "A member that the build left out reads as missing, as its remarks say.";

    internal const BindingFlags InstanceAndStatic = AnyAccess | BindingFlags.Instance | BindingFlags.Static;

    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    public static ReflectionExtensionsObject Reflection(this object target) => new() { Target = target };

    public static BindingFlags GetBindingAttr(bool isStatic) =>
        AnyAccess | (isStatic ? BindingFlags.Static : BindingFlags.Instance);

    /// <summary>A method of the type or its bases: by exact parameter types if all are known, else by name.</summary>
    public static MethodInfo? GetMethod(Type type, string name, Type?[]? types, BindingFlags flags)
    {
        types ??= [];
        return Walk(type, current => Array.Find(current.GetMethods(flags), Fits) ?? current.GetMethod(name, flags));

        bool Fits(MethodInfo method) => method.Name == name && Takes(method, types);
    }

    public static FieldInfo? GetField(Type type, string name, BindingFlags flags) =>
        Walk(type, current => current.GetField(name, flags));

    public static PropertyInfo? GetProperty(Type type, string name, BindingFlags flags) =>
        Walk(type, current => current.GetProperty(name, flags));

    public static object? InvokeTypeEx(
        this ReflectionExtensionsObject wrapper,
        string name,
        Type?[]? types,
        bool throwExceptionIfNull,
        params object?[]? args) =>
        Checked(GetMethod(wrapper.Type, name, types, wrapper.Flags), name, throwExceptionIfNull)
            ?.Invoke(wrapper.Target, args);

    public static object? InvokeType(
        this ReflectionExtensionsObject wrapper, string name, Type?[]? types, params object?[]? args) =>
        InvokeTypeEx(wrapper, name, types, throwExceptionIfNull: false, args);

    public static object? InvokeEx(
        this ReflectionExtensionsObject wrapper, string name, bool throwExceptionIfNull, params object?[]? args) =>
        InvokeTypeEx(wrapper, name, args?.Select(arg => arg?.GetType()).ToArray(), throwExceptionIfNull, args);

    public static object? Invoke(this ReflectionExtensionsObject wrapper, string name, params object?[]? args) =>
        InvokeEx(wrapper, name, throwExceptionIfNull: false, args);

    public static object? GetFieldValue(
        this ReflectionExtensionsObject wrapper, string name, bool throwExceptionIfNull = false) =>
        FieldOf(wrapper, name, throwExceptionIfNull)?.GetValue(wrapper.Target);

    public static void SetFieldValue(
        this ReflectionExtensionsObject wrapper, string name, object? value, bool throwExceptionIfNull = false) =>
        FieldOf(wrapper, name, throwExceptionIfNull)?.SetValue(wrapper.Target, value);

    public static object? GetPropertyValue(
        this ReflectionExtensionsObject wrapper, string name, bool throwExceptionIfNull = false) =>
        PropertyOf(wrapper, name, throwExceptionIfNull)?.GetValue(wrapper.Target);

    public static void SetPropertyValue(
        this ReflectionExtensionsObject wrapper, string name, object? value, bool throwExceptionIfNull = false) =>
        PropertyOf(wrapper, name, throwExceptionIfNull)?.SetValue(wrapper.Target, value);

    public static object? InvokeConstructor(Type type, Type[]? paramTypes = null, object?[]? paramValues = null) =>
        InvokeConstructor(type, throwExceptionIfNull: false, paramTypes, paramValues);

    /// <summary>Calls the constructor with exactly these parameter types; a null array means no parameters.</summary>
    public static object? InvokeConstructor(
        Type type, bool throwExceptionIfNull, Type[]? paramTypes = null, object?[]? paramValues = null)
    {
        if (paramTypes is null || paramValues is null)
        {
            (paramTypes, paramValues) = ([], []);
        }
        var constructor = Array.Find(type.GetConstructors(GetBindingAttr(false)), found => Takes(found, paramTypes));
        return Checked(constructor, $"The constructor of {type.Name}", throwExceptionIfNull)?.Invoke(paramValues);
    }

    public static T? InvokeTypeEx<T>(
        this ReflectionExtensionsObject wrapper,
        string name,
        Type?[]? types,
        bool throwExceptionIfNull,
        params object?[]? args) =>
        Typed<T>(InvokeType(wrapper, name, types, args), name, throwExceptionIfNull);

    public static T? InvokeType<T>(
        this ReflectionExtensionsObject wrapper, string name, Type?[]? types, params object?[]? args) =>
        InvokeTypeEx<T>(wrapper, name, types, throwExceptionIfNull: false, args);

    public static T? InvokeEx<T>(
        this ReflectionExtensionsObject wrapper, string name, bool throwExceptionIfNull, params object?[]? args) =>
        Typed<T>(Invoke(wrapper, name, args), name, throwExceptionIfNull);

    public static T? Invoke<T>(this ReflectionExtensionsObject wrapper, string name, params object?[]? args) =>
        InvokeEx<T>(wrapper, name, throwExceptionIfNull: false, args);

    public static T? GetFieldValue<T>(
        this ReflectionExtensionsObject wrapper, string name, bool throwExceptionIfNull = false) =>
        Typed<T>(GetFieldValue(wrapper, name), name, throwExceptionIfNull);

    public static T? GetPropertyValue<T>(
        this ReflectionExtensionsObject wrapper, string name, bool throwExceptionIfNull = false) =>
        Typed<T>(GetPropertyValue(wrapper, name), name, throwExceptionIfNull);

    public static T? InvokeConstructor<T>(Type type, Type[]? paramTypes = null, object?[]? paramValues = null) =>
        (T?)InvokeConstructor(type, paramTypes, paramValues);

    public static T? InvokeConstructor<T>(
        Type type, bool throwExceptionIfNull, Type[]? paramTypes = null, object?[]? paramValues = null) =>
        (T?)InvokeConstructor(type, throwExceptionIfNull, paramTypes, paramValues);

    /// <summary>The first member that a lookup finds on the type or, failing that, on each base type in turn.</summary>
    internal static T? Walk<T>(Type? type, Func<Type, T?> lookup)
        where T : MemberInfo => type is null ? null : lookup(type) ?? Walk(type.BaseType, lookup);

    private static bool Takes(MethodBase method, Type?[] types) =>
        types.SequenceEqual(method.GetParameters().Select(parameter => parameter.ParameterType));

    private static FieldInfo? FieldOf(ReflectionExtensionsObject wrapper, string name, bool required) =>
        Checked(GetField(wrapper.Type, name, wrapper.Flags), name, required);

    private static PropertyInfo? PropertyOf(ReflectionExtensionsObject wrapper, string name, bool required) =>
        Checked(wrapper.Type.GetProperty(name, InstanceAndStatic), name, required);

    private static T? Checked<T>(T? found, string name, bool required)
        where T : class =>
        found is null && required ? throw new NullReferenceException($"{name} is missing or null.") : found;

    private static T? Typed<T>(object? value, string name, bool required) =>
        Checked(value, name, required) is null ? default : (T?)value;

    /// <summary>The object, or the type, whose members are reached.</summary>
    public class ReflectionExtensionsObject
    {
        public required object Target { get; set; }

        internal Type Type => Target as Type ?? Target.GetType();

        internal BindingFlags Flags => GetBindingAttr(isStatic: Target is Type);
    }
}
