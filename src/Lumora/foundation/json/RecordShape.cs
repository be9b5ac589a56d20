using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora;

/// <summary>The members of a record type that JSON carries, in declaration order.</summary>
internal sealed class RecordShape
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private const string RecordsAreOwn = "Records are the framework's own types, which the app keeps whole; of any "
        + "other type, a member that the build left out is neither written nor read.";

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    // Code compiled natively ahead of time keeps no metadata tokens; its reflection lists members as declared.
    private static readonly bool HasTokens = typeof(RecordShape).HasMetadataToken();

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = RecordsAreOwn)]
    private RecordShape(Type type)
    {
        var isAnonymous = type.IsDefined(typeof(CompilerGeneratedAttribute))
            && type.Name.Contains("AnonymousType", StringComparison.Ordinal);
        Fields = Carried(type.GetFields(PublicInstance));
        Properties = Carried(type.GetProperties(PublicInstance).Where(property =>
            property.CanRead && (property.CanWrite || isAnonymous) && property.GetIndexParameters().Length == 0));
    }

    public FieldInfo[] Fields { get; }

    public PropertyInfo[] Properties { get; }

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>A record's fields, then its properties, by name; two members of one name throw.</summary>
    public Dictionary<string, object?> ReadMembers(object record, IEnumerable<string>? ignoredFields)
    {
        var members = new Dictionary<string, object?>();
        foreach (var field in Fields.Where(field => ignoredFields?.Contains(field.Name) != true))
        {
            members.Add(field.Name, field.GetValue(record));
        }
        foreach (var property in Properties)
        {
            members.Add(property.Name, property.GetValue(record));
        }
        return members;
    }

    private static T[] Carried<T>(IEnumerable<T> members)
        where T : MemberInfo =>
        [.. members.Where(member => !member.IsDefined(typeof(LMJsonIgnoreAttribute))).OrderBy(m => HasTokens ? m.MetadataToken : 0)];
}
