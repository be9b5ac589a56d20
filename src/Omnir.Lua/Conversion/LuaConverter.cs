using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>Carries values of one C# type to and from Lua. There is one for each type in the process.</summary>
internal abstract class LuaConverter
{
    // The costs by which overloads are ranked.
    /// <summary>The cost of a value that is already of the type.</summary>
    protected const int Exact = 0;
    /// <summary>The cost of a near fit: a derived object, a long, or a table taken as a list.</summary>
    protected const int Close = 1;
    /// <summary>The cost of a number taken as a smaller integer type, or as an enum.</summary>
    protected const int Narrowing = 2;
    /// <summary>The cost of an integer taken as a floating-point number.</summary>
    protected const int Widening = 3;
    /// <summary>The cost of a value that must be converted, such as through an implicit operator.</summary>
    protected const int Converting = 5;
    /// <summary>The cost of a value taken as an object.</summary>
    protected const int Boxing = 7;
    /// <summary>The cost of a number taken as text.</summary>
    protected const int Formatting = 9;
    /// <summary>The cost of a value that cannot be taken at all.</summary>
    protected const int Mismatch = LuaStack.Mismatch;

    private static readonly ConcurrentDictionary<Type, LuaConverter> ByType = [];
    private static readonly Lock Creating = new();
    private static LuaConverter[] byId = [];

    // What a List<T> and a Dictionary<TKey, TValue> can be taken as, known without making one.
    private static readonly Type[] ListForms =
    [
        typeof(List<>), typeof(IList<>), typeof(ICollection<>), typeof(IEnumerable<>), typeof(IReadOnlyList<>),
        typeof(IReadOnlyCollection<>),
    ];

    private static readonly Type[] MapForms =
        [typeof(Dictionary<,>), typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>)];

    /// <summary>Makes the converter of a type.</summary>
    protected LuaConverter(Type type) => Type = type;

    /// <summary>The type that it converts.</summary>
    public Type Type { get; }

    /// <summary>Its number in the process, which a struct's userdata carries.</summary>
    public int Id { get; private set; }

    /// <summary>What an error message says was expected.</summary>
    public virtual string Expected => LuaExports.NameOf(Type);

    /// <summary>
    /// True for a struct whose bytes lie inside its userdata, so that nothing managed is held for it.
    /// </summary>
    public virtual bool IsStoredInLua => false;

    /// <summary>The converter with a number that <see cref="Id"/> gave.</summary>
    public static LuaConverter WithId(int id) => byId[id];

    /// <summary>The process's one converter of a type, made on first use.</summary>
    public static LuaConverter For(Type type) => For(type, Create);

    /// <summary>The process's one converter of a type, made by the given function if there is none yet.</summary>
    private protected static LuaConverter For(Type type, Func<Type, LuaConverter> create)
    {
        if (ByType.TryGetValue(type, out var converter))
        {
            return converter;
        }
        // Made outside the lock: a constructor may run static constructors, which take locks of their own.
        converter = create(type);
        lock (Creating)
        {
            // The typed side may have made it meanwhile, or another thread.
            if (ByType.TryGetValue(type, out var made))
            {
                return made;
            }
            converter.Id = byId.Length;
            byId = [.. byId, converter];
            return ByType[type] = converter;
        }
    }

    /// <summary>What it costs to read the value at a position as this type.</summary>
    public abstract int Fit(LuaStack stack, int index);

    /// <summary>Whether the value at a position can be read as this type: whether it fits at any cost.</summary>
    public virtual bool Accepts(LuaStack stack, int index) => Fit(stack, index) < Mismatch;

    /// <summary>Reads the value at a position; nil gives the type's default.</summary>
    public abstract object? ReadBoxed(LuaStack stack, int index);

    /// <summary>Pushes a boxed value of the type.</summary>
    public abstract void PushBoxed(LuaStack stack, object value);

    /// <summary>A struct that is neither a number nor nullable, which its userdata holds.</summary>
    private protected static bool IsPlainStruct(Type type) =>
        type is { IsValueType: true, IsEnum: false } && Type.GetTypeCode(type) == TypeCode.Object
        && Nullable.GetUnderlyingType(type) is null;

    /// <summary>Makes the converter of a type; that of an enumeration or a struct is made by its typed side.</summary>
    private protected static LuaConverter Create(Type type) => type.IsEnum || IsPlainStruct(type)
        ? (LuaConverter)ClosedGenerics.Close(typeof(LuaConverter<>), type).GetField("Instance")!.GetValue(null)!
        : Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => new BooleanConverter(),
            TypeCode.String => new TextConverter(),
            TypeCode.Char => new CharacterConverter(),
            TypeCode.Single => new RealConverter<float>(),
            TypeCode.Double => new RealConverter<double>(),
            TypeCode.Decimal => new RealConverter<decimal>(),
            TypeCode.Int32 => new IntegerConverter<int>(),
            TypeCode.Int64 => new IntegerConverter<long>(),
            TypeCode.SByte => new IntegerConverter<sbyte>(),
            TypeCode.Byte => new IntegerConverter<byte>(),
            TypeCode.Int16 => new IntegerConverter<short>(),
            TypeCode.UInt16 => new IntegerConverter<ushort>(),
            TypeCode.UInt32 => new IntegerConverter<uint>(),
            TypeCode.UInt64 => new IntegerConverter<ulong>(),
            _ => CreateComposite(type),
        };

    private static LuaConverter CreateComposite(Type type)
    {
        var arguments = type.IsSZArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        if (type.IsValueType)
        {
            return For(arguments[0]).NullableOf();
        }
        if (type.IsSubclassOf(typeof(MulticastDelegate)))
        {
            return Make(typeof(DelegateConverter<>), type);
        }
        var collection = arguments switch
        {
            [var item] => For(item).SequenceOf(type),
            [var key, var item] => For(item).MapOf(type, key),
            _ => null,
        };
        return collection ?? Make(typeof(ObjectConverter<>), type);
    }

    // A converter of a collection or of a nullable number is made by that of its items. Those of structs name the
    // generic classes over their own type, since a program compiled natively ahead of time has only those that its
    // compiler saw; over classes, the code of one instantiation serves them all.
    /// <summary>The converter of an array, a list or an interface of theirs with items of this type; null if none.</summary>
    internal virtual LuaConverter? SequenceOf(Type collection) =>
        collection.IsSZArray || IsFormOf(collection, ListForms, Type)
            ? Make(typeof(SequenceConverter<,>), collection, Type)
            : null;

    /// <summary>The converter of a dictionary or an interface of one with values of this type; null if none.</summary>
    internal virtual LuaConverter? MapOf(Type map, Type key) =>
        IsFormOf(map, MapForms, key, Type) ? Make(typeof(MapConverter<,,>), map, key, Type) : null;

    /// <summary>The converter of the nullable form of this struct.</summary>
    internal virtual LuaConverter NullableOf() => Make(typeof(NullableConverter<>), Type);

    /// <summary>Makes a converter of a generic converter type closed over the given types.</summary>
    /// <exception cref="NotSupportedException">
    /// Compiled natively, the app has no such converter over a struct.
    /// </exception>
    protected static LuaConverter Make(
        [DynamicallyAccessedMembers(ClosedGenerics.Kept)] Type converter, params Type[] arguments) =>
        (LuaConverter)ClosedGenerics.New(converter, arguments);

    private static bool IsFormOf(Type type, Type[] forms, params Type[] arguments) =>
        type.IsConstructedGenericType && forms.Contains(type.GetGenericTypeDefinition())
        && type.GenericTypeArguments.AsSpan().SequenceEqual(arguments);
}
