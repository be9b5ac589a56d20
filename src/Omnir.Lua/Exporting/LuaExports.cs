using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>
/// The types that scripts may use. The generator writes one, <c>LuaBindings.Exports</c>, per assembly.
/// </summary>
/// <remarks>Only names are known up front: a type is loaded and described when a script first meets it.</remarks>
public sealed class LuaExports
{
    private readonly HashSet<string> names;
    private readonly HashSet<string> namespaces = [];
    private readonly Action<string, LuaTypeBuilder> describe;
    private readonly ConcurrentDictionary<string, Type> typesByName = [];
    private readonly ConcurrentDictionary<Type, List<LuaMember>> declaredMembers = [];
    private readonly ConcurrentDictionary<Type, LuaMember[]> allMembers = [];

    /// <summary>
    /// Takes the names of the exported types, and the generated function that describes one by its name.
    /// </summary>
    public LuaExports(string[] names, Action<string, LuaTypeBuilder> describe)
    {
        this.names = [.. names];
        this.describe = describe;
        foreach (var name in names)
        {
            var end = name.LastIndexOf('.');
            while (end > 0 && namespaces.Add(name[..end]))
            {
                end = name.LastIndexOf('.', end - 1);
            }
        }
        Roots = [.. namespaces.Except(names).Where(name => !name.Contains('.'))];
        GlobalTypes = [.. names.Where(name => !name.Contains('.'))];
    }

    /// <summary>The names of the exported types; that of an open generic type ends in its arity, "List`1".</summary>
    public IReadOnlyCollection<string> Names => names;

    /// <summary>The outermost namespaces, which become globals.</summary>
    internal string[] Roots { get; }

    /// <summary>The types in no namespace, which as globals cannot wait for their first use.</summary>
    internal string[] GlobalTypes { get; }

    /// <summary>The name that scripts know a type by: its full C# name, and "List_Int32" for a generic one.</summary>
    internal static string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }
        var scope = type.DeclaringType is { } outer ? NameOf(outer) : type.Namespace;
        return scope is null ? ShortNameOf(type) : $"{scope}.{ShortNameOf(type)}";
    }

    internal bool IsNamespace(string name) => namespaces.Contains(name);

    internal Type? Find(string name) => names.Contains(name) && !name.Contains('`')
        ? typesByName.GetOrAdd(name, _ => Describe(name, null).Type!)
        : null;

    /// <summary>
    /// What a value of any type offers: the members of its exported classes, nearest first, then those of its exported
    /// interfaces. Constructors are the type's own.
    /// </summary>
    internal LuaMember[] MembersOf(Type type) => allMembers.GetOrAdd(type, CollectMembers);

    private static string ShortNameOf(Type type) => type.IsConstructedGenericType
        ? string.Join('_', [type.Name.Split('`')[0], .. type.GenericTypeArguments.Select(ShortNameOf)])
        : type.Name;

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "Only exported interfaces give members, and those are the app's own, kept whole with the types "
            + "that implement them; an interface that the build left out of another type offers scripts nothing.")]
    private LuaMember[] CollectMembers(Type type)
    {
        var ancestors = new List<Type>();
        for (var parent = type.BaseType; parent is not null && parent != typeof(object); parent = parent.BaseType)
        {
            ancestors.Add(parent);
        }
        var inherited = ancestors.Concat(type.GetInterfaces()).Append(typeof(object))
            .SelectMany(DeclaredBy)
            .Where(member => member.Kind != LuaMemberKind.Constructor);
        return [.. DeclaredBy(type).Concat(inherited).DistinctBy(member => $"{(int)member.Kind}{member.Name}")];
    }

    private List<LuaMember> DeclaredBy(Type type) => declaredMembers.GetOrAdd(type, _ =>
    {
        var name = NameOf(type);
        if (!names.Contains(name) && type.IsConstructedGenericType)
        {
            name = NameOf(type.GetGenericTypeDefinition());
        }
        return names.Contains(name) && Describe(name, type) is var built && built.Type == type ? built.Members : [];
    });

    private LuaTypeBuilder Describe(string name, Type? type)
    {
        var builder = new LuaTypeBuilder(type is null ? name : NameOf(type), type);
        describe(name, builder);
        if (builder.Type is { } described)
        {
            declaredMembers.TryAdd(described, builder.Members);
        }
        return builder;
    }
}
