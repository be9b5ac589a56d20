namespace Omnir.Lua;

/// <summary>The converters of the collections of one struct, named here so that they are compiled with it.</summary>
internal static class CollectionsOf<T>
{
    public static LuaConverter? Sequence(Type collection)
    {
        if (collection == typeof(T[]))
        {
            return new SequenceConverter<T[], T>();
        }
        if (!collection.IsAssignableFrom(typeof(List<T>)))
        {
            return null;
        }
        return collection == typeof(List<T>) ? new SequenceConverter<List<T>, T>()
            : collection == typeof(IReadOnlyList<T>) ? new SequenceConverter<IReadOnlyList<T>, T>()
            : collection == typeof(IList<T>) ? new SequenceConverter<IList<T>, T>()
            : collection == typeof(IEnumerable<T>) ? new SequenceConverter<IEnumerable<T>, T>()
            : collection == typeof(IReadOnlyCollection<T>) ? new SequenceConverter<IReadOnlyCollection<T>, T>()
            : collection == typeof(ICollection<T>) ? new SequenceConverter<ICollection<T>, T>()
            : null;
    }

    public static LuaConverter? Map(Type map, Type key)
    {
        if (key != typeof(string) || !map.IsAssignableFrom(typeof(Dictionary<string, T>)))
        {
            return null;
        }
        return map == typeof(Dictionary<string, T>) ? new MapConverter<Dictionary<string, T>, string, T>()
            : map == typeof(IDictionary<string, T>) ? new MapConverter<IDictionary<string, T>, string, T>()
            : map == typeof(IReadOnlyDictionary<string, T>)
                ? new MapConverter<IReadOnlyDictionary<string, T>, string, T>()
            : null;
    }
}
