using System.Collections.Concurrent;

namespace Omnir.Lua;

/// <summary>Carries values of one C# type to and from Lua. There is one for each type in the process.</summary>
internal abstract class LuaConverter
{
    // The costs by which overloads are ranked.
    protected const int Exact = 0;
    protected const int Close = 1;
    protected const int Narrowing = 2;
    protected const int Widening = 3;
    protected const int Converting = 5;
    protected const int Boxing = 7;
    protected const int Formatting = 9;
    protected const int Mismatch = LuaStack.Mismatch;

    private static readonly ConcurrentDictionary<Type, LuaConverter> ByType = [];
    private static readonly Lock Creating = new();
    private static LuaConverter[] byId = [];

    protected LuaConverter(Type type) => Type = type;

    public Type Type { get; }

    public int Id { get; private set; }

    /// <summary>What an error message says was expected.</summary>
    public virtual string Expected => LuaExports.NameOf(Type);

    /// <summary>
    /// True for a struct whose bytes lie inside its userdata, so that nothing managed is held for it.
    /// </summary>
    public virtual bool IsStoredInLua => false;

    public static LuaConverter WithId(int id) => byId[id];

    public static LuaConverter For(Type type)
    {
        if (ByType.TryGetValue(type, out var converter))
        {
            return converter;
        }
        // Made outside the lock: a constructor may run static constructors, which take locks of their own.
        converter = Create(type);
        lock (Creating)
        {
            converter.Id = byId.Length;
            byId = [.. byId, converter];
            return ByType.GetOrAdd(type, converter);
        }
    }

    /// <summary>What it costs to read the value at a position as this type.</summary>
    public abstract int Fit(LuaStack stack, int index);

    /// <summary>Reads the value at a position; nil gives the type's default.</summary>
    public abstract object? ReadBoxed(LuaStack stack, int index);

    public abstract void PushBoxed(LuaStack stack, object value);

    private static LuaConverter Create(Type type) => type.IsEnum
        ? Make(typeof(EnumConverter<,>), type, type.GetEnumUnderlyingType())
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
            >= TypeCode.SByte and <= TypeCode.UInt64 => Make(typeof(IntegerConverter<>), type),
            _ => CreateComposite(type),
        };

    private static LuaConverter CreateComposite(Type type)
    {
        var arguments = type.IsSZArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        if (type.IsValueType)
        {
            return Nullable.GetUnderlyingType(type) is null
                ? Make(typeof(StructConverter<>), type)
                : Make(typeof(NullableConverter<>), arguments);
        }
        if (type.IsSubclassOf(typeof(MulticastDelegate)))
        {
            return Make(typeof(DelegateConverter<>), type);
        }
        return arguments switch
        {
            [var item] when type.IsSZArray || Accepts(typeof(List<>)) => Make(typeof(SequenceConverter<,>), type, item),
            [var key, var item] when Accepts(typeof(Dictionary<,>)) => Make(typeof(MapConverter<,,>), type, key, item),
            _ => Make(typeof(ObjectConverter<>), type),
        };

        bool Accepts(Type collection) => type.IsAssignableFrom(collection.MakeGenericType(arguments));
    }

    protected static LuaConverter Make(Type converter, params Type[] arguments) =>
        (LuaConverter)Activator.CreateInstance(converter.MakeGenericType(arguments))!;
}
