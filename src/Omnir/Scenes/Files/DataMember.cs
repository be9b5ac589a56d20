/*
 * Finds by reflection the fields and properties of a type that content files may set, and wraps
 * each in a getter and a setter. Of answers from a cache that threads may share. On a miss,
 * Discover climbs the base types by calling Of again, so these are cached too. DataReader looks
 * members up by name, and ObjectCopier goes through those with IsCopied.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Omnir;

/// <summary>
/// A field or property that files may set: public and writable, or marked <see cref="SerializedAttribute"/>.
/// </summary>
internal sealed record DataMember(
    string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set, bool IsCopied)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, DataMember[]> Known = new();

    /// <summary>
    /// A type's members, those of its base types first. An object's name and pose are not among them.
    /// </summary>
    public static DataMember[] Of(Type type) => Known.GetOrAdd(type, Discover);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = DataReader.OwnTypes)]
    private static DataMember[] Discover(Type type)
    {
        // Ends the climb: what these types and their bases declare is offered to neither files nor
        // copies, so poses are read and copied by separate code.
        if (type == typeof(Transform) || type == typeof(Component) || type.BaseType is null)
        {
            return [];
        }
        var fields = type.GetFields(Declared)
            .Where(field => !field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(SerializedAttribute))))
            .Select(
                field => new DataMember(field.Name, field.FieldType, field.GetValue, field.SetValue, Copies(field)));
        // DoNotWrapExceptions lets a setter's own exception through. Reflection would otherwise
        // wrap it in a TargetInvocationException, which DataReader.ReadMembers does not catch.
        var properties = type.GetProperties(Declared)
            .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [])
            .Where(property => property.SetMethod!.IsPublic || property.IsDefined(typeof(SerializedAttribute)))
            .Select(property => new DataMember(
                property.Name,
                property.PropertyType,
                property.GetValue,
                (target, value) => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null),
                Copies(property)));
        // The first of a name wins, so a member declared again in a derived type keeps the base
        // type's entry.
        return [.. Of(type.BaseType).Concat(fields).Concat(properties).DistinctBy(member => member.Name)];
    }

    private static bool Copies(MemberInfo member) => !member.IsDefined(typeof(NotCopiedAttribute));
}
