namespace Fluvia;

/// <summary>
/// The objects that one owner hands out, in an array behind handles that carry the table's number, a place in the
/// array and that place's generation. A place is used again with the next generation, so a stale handle finds nothing.
/// </summary>
/// <remarks>
/// A world's table is used from one thread at a time and takes no lock; the table of shapes, which belong to no
/// world, is shared and takes one.
/// </remarks>
internal sealed class HandleTable(int number, bool isShared = false)
{
    private const int PlaceBits = 22;
    private const int GenerationBits = 16;
    private const int TableShift = PlaceBits + GenerationBits;
    private const int PlaceMask = (1 << PlaceBits) - 1;
    private const int GenerationMask = (1 << GenerationBits) - 1;

    private readonly Lock gate = new();
    private readonly Stack<int> free = [];
    private object?[] objects = new object?[16];
    private ushort[] generations = new ushort[16];
    private int used;

    /// <summary>The number that every handle of this table carries, and no handle of another.</summary>
    public int Number { get; } = number;

    /// <summary>The number of the table that a handle belongs to, or zero for none.</summary>
    public static int NumberOf(nint handle) => (int)Math.Clamp((long)handle >> TableShift, 0, int.MaxValue);

    /// <summary>A new handle, or zero for no object.</summary>
    public nint Add(object? target)
    {
        if (target is null)
        {
            return 0;
        }
        if (!isShared)
        {
            return Place(target);
        }
        lock (gate)
        {
            return Place(target);
        }
    }

    public object? Find(nint handle)
    {
        if (!isShared)
        {
            return Current(handle) is { } place ? objects[place] : null;
        }
        lock (gate)
        {
            return Current(handle) is { } place ? objects[place] : null;
        }
    }

    /// <summary>Makes a handle stand for another object.</summary>
    public void Redirect(nint handle, object target)
    {
        if (Current(handle) is { } place)
        {
            objects[place] = target;
        }
    }

    /// <summary>Makes a handle stale and frees its place for the next generation.</summary>
    public void Release(nint handle)
    {
        if (!isShared)
        {
            Free(handle);
            return;
        }
        lock (gate)
        {
            Free(handle);
        }
    }

    private nint Place(object target)
    {
        var place = free.Count > 0 ? free.Pop() : used++;
        if (place == objects.Length)
        {
            Array.Resize(ref objects, 2 * place);
            Array.Resize(ref generations, 2 * place);
        }
        objects[place] = target;
        return ((nint)Number << TableShift) | ((nint)generations[place] << PlaceBits) | place;
    }

    private void Free(nint handle)
    {
        if (Current(handle) is { } place)
        {
            objects[place] = null;
            generations[place]++;
            free.Push(place);
        }
    }

    /// <summary>The place of a handle of this table that has not gone stale.</summary>
    private int? Current(nint handle)
    {
        var place = (int)(handle & PlaceMask);
        var generation = (int)((long)handle >> PlaceBits) & GenerationMask;
        var isCurrent = NumberOf(handle) == Number && place < used && generations[place] == generation;
        return isCurrent && objects[place] is not null ? place : null;
    }
}
