using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>
/// The pinned memory that bulk results are returned in; the next result of the same type on the same thread
/// overwrites it. Each thread has its own, so worlds on different threads do not overwrite each other's results.
/// </summary>
internal static class ResultBuffer<T> where T : unmanaged
{
    private const int InitialSize = 1024;

    [ThreadStatic]
    private static T[]? pinned;

    [ThreadStatic]
    private static int length;

    private static T[] Items
    {
        get => pinned ??= GC.AllocateArray<T>(InitialSize, pinned: true);
        set => pinned = value;
    }

    /// <summary>The address of the first item. Read it last: appending may move the buffer.</summary>
    public static nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(Items, 0);

    /// <summary>Starts a new result with the given leading values.</summary>
    public static void Begin(params ReadOnlySpan<T> values)
    {
        length = 0;
        Append(values);
    }

    public static void Append(params ReadOnlySpan<T> values) => values.CopyTo(Extend(values.Length));

    /// <summary>Appends room for the caller to fill.</summary>
    public static Span<T> Extend(int count)
    {
        if (length + count > Items.Length)
        {
            var larger = GC.AllocateUninitializedArray<T>(2 * (length + count), pinned: true);
            Items.AsSpan(0, length).CopyTo(larger);
            Items = larger;
        }
        length += count;
        return Items.AsSpan(length - count, count);
    }

    /// <summary>Fills in a leading count once it is known.</summary>
    public static void Set(int index, T value) => Items[index] = value;

    /// <summary>The address of a result made of just these values.</summary>
    public static nint Of(params ReadOnlySpan<T> values)
    {
        Begin(values);
        return Address;
    }

    /// <summary>Shrinks the buffer again, if the address is that of the latest result.</summary>
    public static void Release(nint address)
    {
        if (address == Address && Items.Length > InitialSize)
        {
            (Items, length) = (GC.AllocateArray<T>(InitialSize, pinned: true), 0);
        }
    }
}
