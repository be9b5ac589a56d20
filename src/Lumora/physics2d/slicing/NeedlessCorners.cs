using Omnir;

namespace Lumora.Modules.External.Slice2D;

/// <summary>
/// Takes out the corners that hardly bend an outline. Cutting along a cut that was made before leaves slivers of
/// crossings behind, and without this a child who scribbles over the same place multiplies an outline's corners
/// until each cut takes seconds.
/// </summary>
internal static class NeedlessCorners
{
    /// <summary>A corner that adds or takes away less than this area, in square units, goes.</summary>
    private const float LeastArea = 2e-4f;

    /// <summary>The outline without its needless corners, as a new list; never fewer than three.</summary>
    public static List<Vector3> Remove(List<Vector3> outline)
    {
        var kept = new List<Vector3>(outline.Count);
        foreach (var corner in outline)
        {
            kept.Add(corner);
            while (kept.Count > 3 && IsNeedless(kept[^3], kept[^2], kept[^1]))
            {
                kept.RemoveAt(kept.Count - 2);
            }
        }
        while (kept.Count > 3 && IsNeedless(kept[^2], kept[^1], kept[0]))
        {
            kept.RemoveAt(kept.Count - 1);
        }
        while (kept.Count > 3 && IsNeedless(kept[^1], kept[0], kept[1]))
        {
            kept.RemoveAt(0);
        }
        return kept;
    }

    private static bool IsNeedless(Vector3 before, Vector3 corner, Vector3 after) =>
        MathF.Abs((corner.X - before.X) * (after.Y - before.Y) - (corner.Y - before.Y) * (after.X - before.X))
        < 2 * LeastArea;
}
