using Clipper2Lib;

namespace Omnir;

/// <summary>Fills outlines with triangles.</summary>
internal static class Triangulation
{
    private const int Decimals = 4;

    /// <summary>
    /// Outlines may run either way round and cross each other; what an odd number of them encloses is filled.
    /// </summary>
    public static IEnumerable<Vector2[]> Fill(IEnumerable<Vector2[]> outlines)
    {
        var paths = new PathsD(outlines
            .Where(outline => Array.TrueForAll(outline, corner => corner.SqrMagnitude < 1e12f))
            .Select(outline => new PathD(outline.Select(corner => new PointD(corner.X, corner.Y)))));
        Clipper.Triangulate(Clipper.Union(paths, [], FillRule.EvenOdd, Decimals), Decimals, out var triangles);
        return triangles.Select(
            triangle => triangle.Select(corner => new Vector2((float)corner.x, (float)corner.y)).ToArray());
    }
}
