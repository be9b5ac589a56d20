/*
 * Keeps a mesh as one array of vertices and one of indices, which MeshRenderer hands to the draw
 * batch as they are. Setting Vertices fixes the vertex count; the setters of Uv, Colors and
 * Triangles check against it and throw before they change anything. Together with the check in
 * Resize, this keeps the stored indices below VertexCount.
 */
namespace Omnir;

/// <summary>Triangles with positions, texture coordinates and colours. Both sides of each are drawn.</summary>
/// <remarks>The arrays are copied in and out. Setting one of the length that it had allocates nothing.</remarks>
public sealed class Mesh : EngineObject
{
    /// <summary>
    /// Null until Bounds is next read. Code that moves a position must reset it, as Vertices and
    /// Clear do.
    /// </summary>
    private Bounds? bounds;

    public int VertexCount => Points.Length;

    /// <summary>The positions. They decide the number of vertices, so they are set first.</summary>
    public Vector3[] Vertices
    {
        get => Array.ConvertAll(Points, point => point.Position);
        set
        {
            Resize(value.Length);
            for (var index = 0; index < value.Length; index++)
            {
                Points[index].Position = value[index];
            }
            bounds = null;
        }
    }

    public Vector2[] Uv
    {
        get => Array.ConvertAll(Points, point => point.Uv);
        set
        {
            RequireOneEach(value.Length, "texture coordinates");
            for (var index = 0; index < value.Length; index++)
            {
                Points[index].Uv = value[index];
            }
        }
    }

    /// <summary>The colour of each vertex; white until it is set.</summary>
    public Color[] Colors
    {
        get => Array.ConvertAll(Points, point => (Color)point.Color);
        set
        {
            RequireOneEach(value.Length, "colours");
            for (var index = 0; index < value.Length; index++)
            {
                Points[index].Color = value[index];
            }
        }
    }

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles
    {
        get => [.. Indices];
        set
        {
            RequireTriangles(value, VertexCount);
            Indices = Indices.Length == value.Length ? Indices : new int[value.Length];
            value.CopyTo(Indices, 0);
        }
    }

    /// <summary>The box around the positions.</summary>
    public Bounds Bounds => bounds ??= Enclose(Points);

    internal Vertex[] Points { get; private set; } = [];

    internal int[] Indices { get; private set; } = [];

    public void Clear() => (Points, Indices, bounds) = ([], [], null);

    internal static void RequireTriangles(ReadOnlySpan<int> triangles, int vertexCount)
    {
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"{triangles.Length} indices do not make whole triangles.");
        }
        foreach (var index in triangles)
        {
            // The cast turns a negative index into a huge one, -1 into 4294967295, so one
            // comparison refuses both ends.
            if ((uint)index >= vertexCount)
            {
                throw new ArgumentException($"A triangle names vertex {index}, but there are {vertexCount}.");
            }
        }
    }

    /// <summary>
    /// Copies both arrays, so that a change to either mesh leaves the other alone. The copy works
    /// out its bounds for itself.
    /// </summary>
    protected override EngineObject CopyAsset() =>
        new Mesh { Name = Name, Points = [.. Points], Indices = [.. Indices] };

    private static Bounds Enclose(ReadOnlySpan<Vertex> points)
    {
        // Starts at the first point rather than the origin, which the box would otherwise take in:
        // points at x = 5 and x = 7 give 5 to 7. Without points the box has no size and lies at
        // the origin.
        var box = new Bounds(points.IsEmpty ? default : points[0].Position, default);
        foreach (ref readonly var point in points)
        {
            box.Encapsulate(point.Position);
        }
        return box;
    }

    private void Resize(int count)
    {
        if (count == VertexCount)
        {
            return;
        }
        // The triangles already set must fit the new count. With indices 0, 1, 2, 0, 2, 3, going
        // from 4 vertices to 3 throws because of index 3, and the mesh stays as it was; set fewer
        // triangles or call Clear first.
        RequireTriangles(Indices, count);
        var resized = new Vertex[count];
        Array.Fill(resized, new Vertex(default, default, Color.White));
        // Vertices that remain keep their texture coordinates and colours, while added ones stay
        // white.
        Array.Copy(Points, resized, Math.Min(count, VertexCount));
        Points = resized;
    }

    private void RequireOneEach(int count, string what)
    {
        if (count != VertexCount)
        {
            throw new ArgumentException(
                $"The mesh \"{Name}\" has {VertexCount} vertices, but was given {count} {what}.");
        }
    }
}
