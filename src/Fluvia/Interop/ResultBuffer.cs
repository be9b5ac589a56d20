using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>
/// The pinned memory that bulk results are returned in; the next result of the same type overwrites it.
/// </summary>
internal static class ResultBuffer<T> where T : unmanaged
{
    private const int InitialSize = 1024;

    private static T[] items = GC.AllocateArray<T>(InitialSize, pinned: true);
    private static int length;

    /// <summary>The address of the first item. Read it last: appending may move the buffer.</summary>
    public static nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(items, 0);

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
        if (length + count > items.Length)
        {
            var larger = GC.AllocateUninitializedArray<T>(2 * (length + count), pinned: true);
            items.AsSpan(0, length).CopyTo(larger);
            items = larger;
        }
        length += count;
        return items.AsSpan(length - count, count);
    }

    /// <summary>Fills in a leading count once it is known.</summary>
    public static void Set(int index, T value) => items[index] = value;

    /// <summary>The address of a result made of just these values.</summary>
    public static nint Of(params ReadOnlySpan<T> values)
    {
        Begin(values);
        return Address;
    }

    /// <summary>Shrinks the buffer again, if the address is that of the latest result.</summary>
    public static void Release(nint address)
    {
        if (address == Address && items.Length > InitialSize)
        {
            (items, length) = (GC.AllocateArray<T>(InitialSize, pinned: true), 0);
        }
    }
}
