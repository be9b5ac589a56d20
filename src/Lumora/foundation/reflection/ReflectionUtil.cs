using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.RegularExpressions;
using Omnir;

namespace Lumora.App.Util;

/// <summary>Finds types by full name or by base type in the loaded assemblies. For one thread at a time.</summary>
/// <remarks>An assembly whose types cannot be listed is logged once and skipped from then on.</remarks>
public static class ReflectionUtil
{
    /// <summary>Assembly name patterns of the runtime, the system libraries, the engine and its tweens.</summary>
    public static readonly string[] CommonAsmExceptions =
        [@"^Microsoft\.", "^(mscorlib|netstandard)$", "^System", "^Omnir", @"^Omnir\.Tweening"];

    private static readonly HashSet<string?> Unreadable = [];

    /// <summary>The loaded assemblies whose simple name matches none of the patterns.</summary>
    public static Assembly[] GetAssemblies(IEnumerable<string>? exceptionAsmExps = null) =>
        [.. Except(AppDomain.CurrentDomain.GetAssemblies(), exceptionAsmExps)];

    public static Type[] GetTypes(IEnumerable<Assembly> asms) => [.. asms.SelectMany(GetTypes)];

    public static Type[] GetTypes(IEnumerable<string> assemblyNames) => GetTypes(Named(assemblyNames));

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "What is sought is the app's own, in the assemblies that it keeps whole; a type that the build "
            + "left out of another is simply not found.")]
    public static Type[] GetTypes(Assembly asm)
    {
        try
        {
            return Unreadable.Contains(asm.FullName) ? [] : asm.GetTypes();
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            Unreadable.Add(asm.FullName);
            return [];
        }
    }

    public static Type[] FindTypes(IEnumerable<Assembly> assemblies, IEnumerable<string> fullQualifiedNames)
    {
        var wanted = fullQualifiedNames.ToHashSet<string?>();
        return Array.FindAll(GetTypes(assemblies), type => wanted.Contains(type.FullName));
    }

    public static Type[] FindTypes(IEnumerable<string> assemblyNames, IEnumerable<string> fullQualifiedNames) =>
        FindTypes(Named(assemblyNames), fullQualifiedNames);

    public static Type[] FindTypes(Assembly assembly, IEnumerable<string> fullQualifiedNames) =>
        FindTypes([assembly], fullQualifiedNames);

    public static Type[] SearchTypes(
        IEnumerable<string> fullQualifiedNames, IEnumerable<string>? exceptionAsmExps = null) =>
        FindTypes(GetAssemblies(exceptionAsmExps), fullQualifiedNames);

    public static Type? SearchType(string fullQualifiedName, IEnumerable<string>? exceptionAsmExps = null) =>
        FindType(GetAssemblies(exceptionAsmExps), fullQualifiedName);

    public static Type? FindType(IEnumerable<Assembly> assemblies, string fullQualifiedName) =>
        assemblies.SelectMany(GetTypes).FirstOrDefault(type => type.FullName == fullQualifiedName);

    public static Type? FindType(IEnumerable<string> assemblyNames, string fullQualifiedName) =>
        FindType(Named(assemblyNames), fullQualifiedName);

    public static Type? FindType(Assembly assembly, string fullQualifiedName) =>
        FindType([assembly], fullQualifiedName);

    public static Type? FindType(string assemblyName, string fullQualifiedName) =>
        FindType([assemblyName], fullQualifiedName);

    public static List<T> FindSubClassesInAllAssemblies<T>() =>
        FindSubClassesInAssemblies<T>(GetAssemblies(), CommonAsmExceptions);

    public static List<T> FindSubClassesInTypeAssembly<T>() => FindSubClassesInAssemblies<T>([typeof(T).Assembly]);

    /// <summary>A new instance of every concrete type derived from T; one that cannot be made is logged.</summary>
    public static List<T> FindSubClassesInAssemblies<T>(
        IEnumerable<Assembly> asms, IEnumerable<string>? exceptionAsmExps = null) =>
    [
        .. FindSubTypesInAssemblies<T>(asms, exceptionAsmExps).Where(type => !type.IsAbstract).Select(Make).OfType<T>(),
    ];

    public static List<Type> FindSubTypesInAllAssemblies<T>() =>
        FindSubTypesInAssemblies<T>(GetAssemblies(), CommonAsmExceptions);

    public static List<Type> FindSubTypesInTypeAssembly<T>() => FindSubTypesInAssemblies<T>([typeof(T).Assembly]);

    /// <summary>Every type derived from T, abstract ones included and interfaces not.</summary>
    public static List<Type> FindSubTypesInAssemblies<T>(
        IEnumerable<Assembly> asms, IEnumerable<string>? exceptionAsmExps = null) =>
    [
        .. GetTypes(Except(asms, exceptionAsmExps))
            .Where(type => !type.IsInterface && type != typeof(T) && type.IsAssignableTo(typeof(T))),
    ];

    /// <summary>Whether a type is an integer, floating or decimal number; enumerations are not.</summary>
    public static bool IsNumber(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    private static IEnumerable<Assembly> Except(IEnumerable<Assembly> assemblies, IEnumerable<string>? patterns) =>
        assemblies.Where(assembly => patterns?.Any(pattern => Regex.IsMatch(NameOf(assembly), pattern)) != true);

    private static IEnumerable<Assembly> Named(IEnumerable<string> names) =>
        GetAssemblies().Where(assembly => names.Contains(NameOf(assembly)));

    private static string NameOf(Assembly assembly) => assembly.GetName().Name ?? "";

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2067",
        Justification = "The types come from the assemblies that the app keeps whole, constructors and all; one that "
            + "cannot be made is logged, as the callers say.")]
    private static object? Make(Type type)
    {
        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            return null;
        }
    }
}
