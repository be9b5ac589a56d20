using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Effect;

/// <summary>Shows a picture on a grid whose texture coordinates a damped wave bends, so touches ripple it.</summary>
[LuaExport]
[RequiresComponent(typeof(MeshFilter))]
[RequiresComponent(typeof(MeshRenderer))]
public sealed class EffectRipple : Behaviour
{
    /// <summary>The time between two steps of the wave: 45 a second.</summary>
    public const float StepTime = 1 / 45f;

    /// <summary>The most nodes that a grid may have.</summary>
    public const int MaxNodes = 1 << 20;

    /// <summary>How far a texture coordinate moves for one unit of wave height.</summary>
    private const float TexCoordPerHeight = 1 / 1048f;

    private Vector3[] vertices = [];
    private Vector2[] uvs = [];
    private int[] triangles = [];
    private Vector2[] org_uvs = [];

    // The two wave buffers, row by row, which swap roles after every step.
    private float[] m_srcMat = [];
    private float[] m_dstMat = [];
    private Mesh? mesh;
    private Material? material;
    private float m_gridSize;
    private float m_ratio;
    private float m_rippleStrength = 0.5f - 0.5f / 8;
    private float m_time;

    public Texture? texture { get; set; }

    public float textureScale { get; set; } = 1;

    /// <summary>The side of a grid cell, in texture pixels.</summary>
    public float gridSize { get; set; } = 8;

    /// <summary>How long the water keeps moving: 1 calms it at once, higher values let it ring longer.</summary>
    public float rippleStrength { get; set; } = 8;

    /// <summary>The pivot of the picture, as fractions of its size.</summary>
    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>The grid's nodes across.</summary>
    public int col { get; private set; } = 2;

    /// <summary>The grid's nodes up.</summary>
    public int row { get; private set; } = 2;

    /// <summary>The picture's width in local units; -1 until a texture is set.</summary>
    public float width { get; private set; } = -1;

    public float height { get; private set; } = -1;

    /// <summary>The damping factor of the wave, from <see cref="rippleStrength"/>.</summary>
    public float DampingFactor => m_rippleStrength;

    public void SetTexture(Texture? texture)
    {
        this.texture = texture;
        SetMeshData();
    }

    /// <summary>Builds a new grid over the texture, with calm water.</summary>
    /// <exception cref="ArgumentException">A cell size or scale not above 0, or too many cells.</exception>
    public void SetMeshData(Vector2? anchorPoint = null)
    {
        if (texture is not { IsDestroyed: false } picture || material is null)
        {
            return;
        }
        if (!(gridSize > 0) || !(textureScale > 0))
        {
            throw new ArgumentException(
                $"A ripple needs a grid size and a texture scale above 0, not {gridSize} and {textureScale}.");
        }
        var rows = MathF.Ceiling(picture.Height / gridSize) + 1;
        var columns = MathF.Ceiling(picture.Width / gridSize) + 1;
        if (rows * columns > MaxNodes)
        {
            throw new ArgumentException(
                $"A grid size of {gridSize} pixels makes {columns} x {rows} nodes on \"{picture.Name}\": at most "
                + $"{MaxNodes} are allowed.");
        }
        material.MainTexture = picture;
        (row, col) = ((int)rows, (int)columns);
        anchor = anchorPoint ?? anchor;
        width = textureScale * picture.Width / 100;
        height = textureScale * picture.Height / 100;
        m_ratio = height / picture.Height;
        m_gridSize = gridSize * m_ratio;

        var count = row * col;
        vertices = new Vector3[count];
        uvs = GridMesh.Coordinates(col, row);
        org_uvs = [.. uvs];
        PlaceNodes();
        triangles = GridMesh.Triangles(col, row);
        m_srcMat = new float[count];
        m_dstMat = new float[count];
        UpdateMeshData();
    }

    /// <summary>Puts the grid on the mesh afresh.</summary>
    public void UpdateMeshData()
    {
        if (mesh is null)
        {
            return;
        }
        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.Uv = uvs;
        mesh.Triangles = triangles;
    }

    /// <summary>Moves the picture about its object; the water goes on as it was.</summary>
    public void SetAnchor(float anchorX, float anchorY)
    {
        anchor = new Vector2(anchorX, anchorY);
        if (vertices.Length == 0 || mesh is null)
        {
            return;
        }
        PlaceNodes();
        mesh.Vertices = vertices;
    }

    /// <param name="strength">1 calms the water at once; higher values let it ring longer.</param>
    public void SetRippleStrength(float strength)
    {
        if (!(strength > 0))
        {
            throw new ArgumentException($"A ripple strength is above 0, not {strength}.");
        }
        rippleStrength = strength;
        m_rippleStrength = 0.5f - 0.5f / strength;
    }

    /// <summary>Pushes the water down in a soft circle under a point of the screen.</summary>
    /// <param name="radius">In texture pixels.</param>
    public void DoTouch(Vector2 screenPos, float strength = 512, float radius = 10)
    {
        if (vertices.Length == 0 || Camera.Main is not { } camera)
        {
            return;
        }
        var world = camera.ScreenToWorldPoint(new Vector3(screenPos.X, screenPos.Y, 0));
        var local = Transform.InverseTransformPoint(world);
        Push(new Vector2(local.X + anchor.X * width, local.Y + anchor.Y * height), strength, m_ratio * radius);
    }

    /// <summary>The same touch at the pointer: the first finger, or else the mouse.</summary>
    public void DoTouch(float strength = 512, float radius = 10)
    {
        var pointer = Input.TouchCount > 0 ? Input.GetTouch(0).Position : (Vector2)Input.MousePosition;
        DoTouch(pointer, strength, radius);
    }

    /// <summary>One step of the wave.</summary>
    public void UpdateOnce()
    {
        var (src, dst) = (m_srcMat, m_dstMat);
        var damping = m_rippleStrength;
        for (var i = 1; i < row - 1; i++)
        {
            var line = i * col;
            for (var j = 1; j < col - 1; j++)
            {
                var node = line + j;
                var (below, above, left, right) = (src[node - col], src[node + col], src[node - 1], src[node + 1]);
                dst[node] = damping * (below + above + left + right - 2 * dst[node]);
                uvs[node] = org_uvs[node] + new Vector2(below - above, left - right) * TexCoordPerHeight;
            }
        }
        if (mesh is not null && uvs.Length > 0)
        {
            mesh.Uv = uvs;
        }
        (m_srcMat, m_dstMat) = (dst, src);
    }

    protected override void Awake()
    {
        mesh = new Mesh { Name = "MeshSprite" };
        GetComponent<MeshFilter>()!.Mesh = mesh;
        material = new Material(Shader.Find("Sprites/Default")!) { Name = "MeshSprite" };
        GetComponent<MeshRenderer>()!.SharedMaterial = material;
        if (texture is not null)
        {
            SetMeshData();
        }
    }

    protected override void Update()
    {
        m_time += Time.DeltaTime;
        if (m_time >= StepTime)
        {
            // At most one step a frame: the rest of a long frame is dropped rather than caught up.
            UpdateOnce();
            m_time = 0;
        }
    }

    protected override void OnDestroy()
    {
        Destroy(mesh);
        Destroy(material);
    }

    private void Push(Vector2 at, float strength, float radius)
    {
        if (!(radius > 0) || !(m_gridSize > 0))
        {
            return;
        }
        var firstRow = Math.Max(1, (int)MathF.Floor((at.Y - radius) / m_gridSize) + 1);
        var lastRow = Math.Min(row - 2, (int)MathF.Ceiling((at.Y + radius) / m_gridSize));
        var firstColumn = Math.Max(1, (int)MathF.Floor((at.X - radius) / m_gridSize) + 1);
        var lastColumn = Math.Min(col - 2, (int)MathF.Ceiling((at.X + radius) / m_gridSize));
        var offset = anchor * new Vector2(width, height);
        for (var i = firstRow; i <= lastRow; i++)
        {
            for (var j = firstColumn; j <= lastColumn; j++)
            {
                var node = i * col + j;
                var position = vertices[node];
                var distance = Vector2.Distance(at, new Vector2(position.X, position.Y) + offset);
                if (distance < radius)
                {
                    m_srcMat[node] -= (0.5f * MathF.Cos(distance * MathF.PI / radius) + 0.5f) * strength;
                }
            }
        }
    }

    // From the grid, not the texture coordinates, which the wave bends.
    private void PlaceNodes() => GridMesh.Place(vertices, col, row, new Vector2(width, height), anchor);
}
