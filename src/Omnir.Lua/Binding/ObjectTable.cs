using System.Runtime.CompilerServices;

namespace Omnir.Lua;

/// <summary>The C# objects that Lua holds, each in a numbered slot. Slot 0 stays empty.</summary>
internal sealed class ObjectTable
{
    private readonly Dictionary<object, int> slots = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> free = [];
    private object?[] objects = new object?[64];
    private int used = 1;

    public object? this[int slot]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (uint)slot < (uint)objects.Length ? objects[slot] : null;
    }

    public bool TryFind(object value, out int slot) => slots.TryGetValue(value, out slot);

    public int Add(object value)
    {
        if (!free.TryPop(out var slot))
        {
            slot = used++;
            if (slot == objects.Length)
            {
                Array.Resize(ref objects, slot * 2);
            }
        }
        objects[slot] = value;
        slots[value] = slot;
        return slot;
    }

    public void Remove(int slot)
    {
        if (this[slot] is not { } value)
        {
            return;
        }
        // An object pushed again between its userdata's death and its finaliser has a newer slot by now.
        if (slots.TryGetValue(value, out var newest) && newest == slot)
        {
            slots.Remove(value);
        }
        objects[slot] = null;
        free.Push(slot);
    }

    public void Clear()
    {
        slots.Clear();
        Array.Clear(objects);
    }
}
