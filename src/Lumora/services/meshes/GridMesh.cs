using Omnir;

namespace Lumora.Modules;

/// <summary>
/// A regular grid of vertices, line by line from the bottom: the vertex in column j of line i has the index
/// i × across + j.
/// </summary>
internal static class GridMesh
{
    /// <summary>Each vertex's texture coordinate, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vector2[] Coordinates(int across, int up)
    {
        var coordinates = new Vector2[across * up];
        for (var index = 0; index < coordinates.Length; index++)
        {
            coordinates[index] = Coordinate(index, across, up);
        }
        return coordinates;
    }

    /// <summary>Puts each vertex at its coordinate scaled to the size, with the anchor's point at the origin.</summary>
    public static void Place(Vector3[] vertices, int across, int up, Vector2 size, Vector2 anchor)
    {
        for (var index = 0; index < vertices.Length; index++)
        {
            var placed = (Coordinate(index, across, up) - anchor) * size;
            vertices[index] = new Vector3(placed.X, placed.Y, 0);
        }
    }

    /// <summary>Two triangles a cell, the lower left one first, both wound the same way.</summary>
    public static int[] Triangles(int across, int up)
    {
        var triangles = new int[(across - 1) * (up - 1) * 6];
        var next = 0;
        for (var line = 0; line < up - 1; line++)
        {
            for (var column = 0; column < across - 1; column++)
            {
                var o = line * across + column;
                (triangles[next], triangles[next + 1], triangles[next + 2]) = (o, o + across, o + 1);
                (triangles[next + 3], triangles[next + 4], triangles[next + 5]) = (o + 1, o + across, o + across + 1);
                next += 6;
            }
        }
        return triangles;
    }

    private static Vector2 Coordinate(int index, int across, int up) =>
        new(index % across / (float)(across - 1), index / across / (float)(up - 1));
}
