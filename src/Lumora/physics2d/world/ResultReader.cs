using Omnir;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Reads one of the library's result buffers from front to back, before the next call overwrites it.</summary>
internal unsafe ref struct ResultReader(nint buffer)
{
    private float* next = (float*)buffer;

    /// <summary>Copies an int buffer of a count and that many records, the count included.</summary>
    public static int[] CountedInts(nint buffer, int width = 1) =>
        new ReadOnlySpan<int>((int*)buffer, 1 + *(int*)buffer * width).ToArray();

    public float Float() => *next++;

    /// <summary>A whole number that is stored as a float.</summary>
    public int Int() => (int)Float();

    public Vector2 Vector() => new(Float(), Float());

    /// <summary>A colour whose channels are stored from 0 to 255.</summary>
    public Color Color() => new(Float() / 255, Float() / 255, Float() / 255, Float() / 255);

    /// <summary>Passes over a record of so many floats and gives a reader for it.</summary>
    public ResultReader Record(int floats)
    {
        next += floats;
        return new((nint)(next - floats));
    }
}
