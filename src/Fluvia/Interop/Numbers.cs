namespace Fluvia;

/// <summary>Keeps out the numbers that would poison a simulation.</summary>
internal static class Numbers
{
    /// <summary>Far beyond any scene, yet small enough for squares and their sums to stay finite.</summary>
    public const float Largest = 1e9f;

    /// <summary>False when any value is not a number or is absurdly large.</summary>
    public static bool AreUsable(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            if (!(MathF.Abs(value) <= Largest))
            {
                return false;
            }
        }
        return true;
    }
}
