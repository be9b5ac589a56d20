namespace Omnir;

/// <summary>Which pairs of layers pass through each other; at first, none.</summary>
internal sealed class LayerCollisions
{
    private const int LayerCount = 32;

    // By layer, a bit for each layer that it ignores. Always symmetric.
    private readonly uint[] ignored = new uint[LayerCount];

    public bool IsIgnored(int a, int b) => (ignored[Checked(a)] & (1u << Checked(b))) != 0;

    public void Set(int a, int b, bool ignore)
    {
        if (IsIgnored(a, b) != ignore)
        {
            ignored[a] ^= 1u << b;
            ignored[b] ^= a == b ? 0 : 1u << a;
        }
    }

    private static int Checked(int layer) => layer is >= 0 and < LayerCount
        ? layer
        : throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
}
