/*
 * Holds touches and their pointers in two lists matched by index, so an insertion or removal must
 * be made in both. An ended touch stays readable until the next BeginFrame removes it and frees
 * its finger id.
 */
using System.Runtime.InteropServices;

namespace Omnir;

/// <summary>The touches of this frame, in the order of their finger ids.</summary>
internal sealed class TouchList
{
    private readonly List<Touch> touches = [];
    private readonly List<long> pointers = [];

    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    public Touch[] ToArray() => [.. touches];

    public Touch? Find(long pointer) => pointers.IndexOf(pointer) is >= 0 and var index ? touches[index] : null;

    public void BeginFrame()
    {
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (var index = touches.Count - 1; index >= 0; index--)
        {
            if (touches[index].Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                touches.RemoveAt(index);
                pointers.RemoveAt(index);
            }
            else
            {
                touches[index] = touches[index] with { Phase = TouchPhase.Stationary, DeltaPosition = default };
            }
        }
    }

    public void Begin(long pointer, Vector2 position)
    {
        if (pointers.Contains(pointer))
        {
            return;
        }
        // The first gap in the ids is also the place to insert: with ids 0 and 2, index 1 holds 2,
        // so the new touch gets id 1 there.
        var free = 0;
        while (free < touches.Count && touches[free].FingerId == free)
        {
            free++;
        }
        touches.Insert(free, new Touch { FingerId = free, Position = position, Phase = TouchPhase.Began });
        pointers.Insert(free, pointer);
    }

    /// <summary>Moves or ends the touch of a pointer, if it has one.</summary>
    public void Update(long pointer, Vector2 position, TouchPhase phase)
    {
        var index = pointers.IndexOf(pointer);
        if (index < 0 || (phase == TouchPhase.Moved && touches[index].Position == position))
        {
            return;
        }
        // A reference is needed because the indexer returns a copy of the struct.
        ref var touch = ref CollectionsMarshal.AsSpan(touches)[index];
        // Adds up over several moves in a frame, and needs the old position.
        touch.DeltaPosition += position - touch.Position;
        touch.Position = position;
        touch.Phase = phase;
    }
}
