using System.Collections.Concurrent;

namespace Fluvia;

/// <summary>
/// Finds the object behind a handle in the table that the handle names: each world's own, or the shared one of shapes.
/// Worlds share no state, so different worlds may be used from different threads at once.
/// </summary>
internal static class Handles
{
    private static readonly ConcurrentDictionary<int, HandleTable> Tables = [];
    private static int lastNumber;

    /// <summary>The shapes, which belong to no world.</summary>
    public static HandleTable Shapes { get; } = Open(isShared: true);

    /// <summary>A table with a number that no other table has had.</summary>
    public static HandleTable Open(bool isShared = false)
    {
        var table = new HandleTable(Interlocked.Increment(ref lastNumber), isShared);
        Tables[table.Number] = table;
        return table;
    }

    /// <summary>Makes every handle of a table stale at once.</summary>
    public static void Close(HandleTable table) => Tables.TryRemove(table.Number, out _);

    public static T? Find<T>(nint handle) where T : class => Table(handle)?.Find(handle) as T;

    /// <summary>Makes an existing handle stand for another object.</summary>
    public static void Redirect(nint handle, object target) => Table(handle)?.Redirect(handle, target);

    public static void Release(nint handle) => Table(handle)?.Release(handle);

    private static HandleTable? Table(nint handle) => Tables.GetValueOrDefault(HandleTable.NumberOf(handle));
}
