using System.Runtime.CompilerServices;

namespace Omnir.Lua;

/// <summary>The C# objects that Lua holds, each in a numbered slot. Slot 0 stays empty.</summary>
internal sealed class ObjectTable
{
    private readonly Dictionary<object, int> slots = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> free = [];
    private object?[] objects = new object?[64];
    private int used = 1;

    /// <summary>The object in a slot; null for an empty or unknown slot.</summary>
    public object? this[int slot]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (uint)slot < (uint)objects.Length ? objects[slot] : null;
    }

    /// <summary>The slot of an object that Lua holds already.</summary>
    public bool TryFind(object value, out int slot) => slots.TryGetValue(value, out slot);

    /// <summary>Puts an object in a free slot, reusing one that was freed, and gives the slot.</summary>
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

    /// <summary>Empties a slot once the userdata of its object has been collected.</summary>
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

    /// <summary>Forgets every object, as the environment closes.</summary>
    public void Clear()
    {
        slots.Clear();
        Array.Clear(objects);
    }
}
