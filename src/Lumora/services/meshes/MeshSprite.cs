using Omnir;
using Omnir.Lua;

namespace Lumora.Modules;

/// <summary>Draws a texture on a regular grid, whose vertices and texture coordinates scripts may move.</summary>
[LuaExport]
[RequiresComponent(typeof(MeshFilter))]
[RequiresComponent(typeof(MeshRenderer))]
public sealed class MeshSprite : Behaviour
{
    /// <summary>How the sprite gets its grid when its object wakes.</summary>
    public enum MeshSpriteType
    {
        /// <summary>Built from the rows, columns and sizes.</summary>
        Mesh = 0,

        /// <summary>Taken from the stored vertices, texture coordinates and triangles as they are.</summary>
        Triangles = 1,
    }

    /// <summary>The most vertices that a grid may have.</summary>
    public const int MaxVertices = 1 << 20;

    private Mesh? m_mesh;
    private Material? m_material;

    public Texture? texture { get; set; }

    /// <summary>Whether the grid is built from the sizes when the object wakes, or taken from the arrays.</summary>
    public MeshSpriteType meshSpriteType { get; set; } = MeshSpriteType.Mesh;

    /// <summary>The vertices across, at least 2.</summary>
    public int row { get; set; } = 2;

    /// <summary>The vertices up, at least 2.</summary>
    public int col { get; set; } = 2;

    /// <summary>The width in world units; a negative value means the texture's pixel width over 100.</summary>
    public float width { get; set; } = -1;

    /// <summary>The height in world units; a negative value means the texture's pixel height over 100.</summary>
    public float height { get; set; } = -1;

    /// <summary>The point of the grid, as fractions of its size, that lies at the object's origin.</summary>
    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);

    public Vector3[]? vertices { get; set; }

    public Vector2[]? uvs { get; set; }

    public int[]? triangles { get; set; }

    public void InitMeshData()
    {
        SetTexture(texture);
        if (meshSpriteType == MeshSpriteType.Triangles)
        {
            UpdateMeshData();
        }
        else
        {
            SetMeshData(row, col, SizeOf(width, texture?.Width), SizeOf(height, texture?.Height));
        }
    }

    /// <summary>Makes a texture the material's main one; null changes nothing.</summary>
    public void SetTexture(Texture? texture)
    {
        if (texture is null)
        {
            return;
        }
        this.texture = texture;
        GetMaterial().MainTexture = texture;
    }

    /// <summary>Builds a grid of row by col vertices. Sizes and anchor that are left out keep their values.</summary>
    /// <exception cref="ArgumentException">The grid is under 2 x 2 or over a million vertices.</exception>
    public void SetMeshData(int row, int col, float? w = null, float? h = null, Vector2? anchorPoint = null)
    {
        if (row < 2 || col < 2 || (long)row * col > MaxVertices)
        {
            throw new ArgumentException(
                $"A grid of {row} x {col} vertices cannot be built: each side needs 2 or more, and at most "
                + $"{MaxVertices} in all.");
        }
        (this.row, this.col) = (row, col);
        (width, height, anchor) = (w ?? width, h ?? height, anchorPoint ?? anchor);

        (vertices, uvs) = (new Vector3[row * col], GridMesh.Coordinates(row, col));
        PlaceVertices();
        triangles = GridMesh.Triangles(row, col);
        UpdateMeshData();
    }

    public void SetMeshData(Vector3[] vertices, Vector2[] uvs, int[] triangles)
    {
        (this.vertices, this.uvs, this.triangles) = (vertices, uvs, triangles);
        UpdateMeshData();
    }

    /// <summary>Puts the stored arrays on the mesh afresh.</summary>
    public void UpdateMeshData()
    {
        var mesh = GetMesh();
        mesh.Clear();
        mesh.Vertices = vertices ?? [];
        mesh.Uv = uvs ?? [];
        mesh.Triangles = triangles ?? [];
    }

    public void SetVertices(Vector3[] vertices)
    {
        this.vertices = vertices;
        GetMesh().Vertices = vertices;
    }

    public void SetUVs(Vector2[] uvs)
    {
        this.uvs = uvs;
        GetMesh().Uv = uvs;
    }

    public void SetTriangles(int[] triangles)
    {
        this.triangles = triangles;
        GetMesh().Triangles = triangles;
    }

    public Vector3[]? GetVertices() => vertices;

    public Vector2[]? GetUVs() => uvs;

    public int[]? GetTriangles() => triangles;

    /// <summary>Gives the grid another size; its texture coordinates and triangles stay.</summary>
    public void SetSize(float w, float h)
    {
        (width, height) = (w, h);
        if (vertices is null || row < 2 || col < 2 || vertices.Length != row * col)
        {
            return;
        }
        PlaceVertices();
        GetMesh().Vertices = vertices;
    }

    public void SetAnchor(float x, float y)
    {
        anchor = new Vector2(x, y);
        SetSize(width, height);
    }

    /// <summary>The mesh drawn: the filter's, or a new one on the filter when it has none.</summary>
    public Mesh GetMesh()
    {
        if (m_mesh.IsAlive())
        {
            return m_mesh;
        }
        var filter = GetComponent<MeshFilter>()!;
        if (!filter.SharedMesh.IsAlive())
        {
            filter.SharedMesh = new Mesh { Name = "MeshSprite" };
        }
        return m_mesh = filter.SharedMesh;
    }

    /// <summary>The material drawn with: the renderer's, or a new one on the renderer when it has none.</summary>
    public Material GetMaterial()
    {
        if (m_material.IsAlive())
        {
            return m_material;
        }
        var renderer = GetComponent<MeshRenderer>()!;
        if (!renderer.SharedMaterial.IsAlive())
        {
            renderer.SharedMaterial = new Material(Shader.Find("Sprites/Default")!);
        }
        return m_material = renderer.SharedMaterial;
    }

    protected override void Awake() => InitMeshData();

    // A negative size stands for the texture's own, at 100 pixels a unit; without a texture it stays unresolved.
    private static float SizeOf(float size, int? pixels) => size < 0 && pixels is { } known ? known / 100f : size;

    // From the grid, not the texture coordinates, which a script may have replaced.
    private void PlaceVertices() => GridMesh.Place(vertices!, row, col,
        new Vector2(Math.Max(SizeOf(width, texture?.Width), 0), Math.Max(SizeOf(height, texture?.Height), 0)), anchor);
}
