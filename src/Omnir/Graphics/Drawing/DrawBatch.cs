using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Omnir;

/// <summary>
/// Collects triangles for a camera or an overlay, and sends each run that shares a texture, a material, a clip and a
/// mask to the device as one draw call. What is added later covers what was added earlier.
/// </summary>
public sealed partial class DrawBatch
{
    private const int InitialVertices = 1024;
    /// <summary>Opaque white as the four bytes of a colour read as one word.</summary>
    private const uint White = uint.MaxValue;
    private static readonly Color32 NoTint = new(255, 255, 255, 255);

    private Vertex[] vertices = new Vertex[InitialVertices];
    private int[] indices = new int[InitialVertices * 3 / 2];
    private int vertexCount;
    private int indexCount;
    private Texture? texture;
    private Material? material;

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Chooses what the triangles that follow are drawn with. Neither may change until the frame is drawn.
    /// </summary>
    /// <param name="texture">Null for the material's own texture, or else plain white.</param>
    /// <param name="material">Null for plain alpha blending.</param>
    public void Use(Texture? texture, Material? material = null)
    {
        if (texture != this.texture || material != this.material)
        {
            Flush();
            (this.texture, this.material) = (texture, material);
        }
    }

    /// <summary>
    /// Adds triangles, three indices each, whose vertices are placed by a matrix and multiplied by a tint.
    /// </summary>
    public void AddTriangles(
        ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, in Matrix4x4 matrix, Color32 tint)
    {
        Mesh.RequireTriangles(triangles, corners.Length);
        AddChecked(corners, triangles, matrix, tint);
    }

    public void AddTriangles(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles) =>
        AddTriangles(corners, triangles, Matrix4x4.Identity, NoTint);

    /// <summary>Adds quads, each four vertices in order round its edge.</summary>
    public void AddQuads(ReadOnlySpan<Vertex> corners, in Matrix4x4 matrix, Color32 tint)
    {
        if (corners.Length % 4 != 0)
        {
            throw new ArgumentException($"{corners.Length} vertices do not make whole quads.");
        }
        for (var first = 0; first < corners.Length; first += 4)
        {
            AddChecked(corners.Slice(first, 4), QuadIndices, matrix, tint);
        }
    }

    public void AddQuads(ReadOnlySpan<Vertex> corners) => AddQuads(corners, Matrix4x4.Identity, NoTint);

    /// <summary>Adds an upright rectangle that shows a part of the texture, or all of it.</summary>
    public void AddRect(Rect rect, Color32 color, Rect? uv = null)
    {
        var part = uv ?? new Rect(0, 0, 1, 1);
        AddQuads([
            new(new Vector3(rect.XMin, rect.YMin), new Vector2(part.XMin, part.YMin), color),
            new(new Vector3(rect.XMax, rect.YMin), new Vector2(part.XMax, part.YMin), color),
            new(new Vector3(rect.XMax, rect.YMax), new Vector2(part.XMax, part.YMax), color),
            new(new Vector3(rect.XMin, rect.YMax), new Vector2(part.XMin, part.YMax), color),
        ]);
    }

    /// <summary>Adds triangles whose indices are known to be sound.</summary>
    internal void AddChecked(
        ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, in Matrix4x4 matrix, Color32 tint)
    {
        if (vertexCount + corners.Length > vertices.Length || indexCount + triangles.Length > indices.Length)
        {
            Grow(corners.Length, triangles.Length);
        }

        var first = vertexCount;
        var newIndices = indices.AsSpan(indexCount, triangles.Length);
        for (var index = 0; index < triangles.Length; index++)
        {
            newIndices[index] = first + triangles[index];
        }

        var (right, up) = (Vector128.LoadUnsafe(in matrix.M00), Vector128.LoadUnsafe(in matrix.M01));
        var (forward, origin) = (Vector128.LoadUnsafe(in matrix.M02), Vector128.LoadUnsafe(in matrix.M03));
        // A colour as one word, which is copied in one move where its four bytes would take four.
        var tintBits = Unsafe.BitCast<Color32, uint>(tint);
        var newVertices = vertices.AsSpan(first, corners.Length);
        for (var index = 0; index < corners.Length; index++)
        {
            ref readonly var corner = ref corners[index];
            ref var placed = ref newVertices[index];

            // The fourth lane spills into Uv, which is why that is written afterwards.
            (right * corner.Position.X + up * corner.Position.Y + forward * corner.Position.Z + origin)
                .StoreUnsafe(ref placed.Position.X);
            placed.Uv = corner.Uv;
            var cornerBits = Unsafe.BitCast<Color32, uint>(corner.Color);
            Unsafe.As<Color32, uint>(ref placed.Color) = cornerBits == White ? tintBits
                : tintBits == White ? cornerBits
                : Unsafe.BitCast<Color32, uint>(Multiply(corner.Color, tint));
        }
        vertexCount += corners.Length;
        indexCount += triangles.Length;
    }

    private static Color32 Multiply(Color32 a, Color32 b) => new(
        Premultiplied.Scale(a.R, b.R), Premultiplied.Scale(a.G, b.G),
        Premultiplied.Scale(a.B, b.B), Premultiplied.Scale(a.A, b.A));

    private void Grow(int moreVertices, int moreIndices)
    {
        Array.Resize(ref vertices, Math.Max(vertices.Length, 2 * (vertexCount + moreVertices)));
        Array.Resize(ref indices, Math.Max(indices.Length, 2 * (indexCount + moreIndices)));
    }
}
