namespace Omnir;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
internal static class AlignmentExtensions
{
    /// <summary>The place as fractions of a rectangle, from its lower-left corner.</summary>
    public static Vector2 ToFractions(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
