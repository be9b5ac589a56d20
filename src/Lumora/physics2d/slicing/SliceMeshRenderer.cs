using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Slice2D;

/// <summary>Draws a sliced body as a textured mesh, and keeps a trigger collider in its shape.</summary>
[LuaExport]
[RequiresComponent(typeof(BodySlicer))]
[RequiresComponent(typeof(MeshFilter))]
[RequiresComponent(typeof(MeshRenderer))]
public sealed class SliceMeshRenderer : SliceRendererBase
{
    private const float PixelsPerUnit = 100;

    public MeshRenderer renderer { get; private set; } = null!;

    public MeshFilter filter { get; private set; } = null!;

    public BodySlicer slicer { get; private set; } = null!;

    public PolygonCollider2D collider { get; private set; } = null!;

    /// <summary>The mesh of the latest drawing, which this component owns.</summary>
    public Mesh? mesh { get; private set; }

    /// <summary>Where the texture lies in the world. It stays there when the object moves.</summary>
    public Bounds bounds { get; private set; }

    /// <summary>Gives the collider the slicer's outline and holes.</summary>
    public void SetCollider() => collider.Paths =
        [.. slicer.fixtures.Select(chain => chain.GetPoints().Select(point => (Vector2)point).ToArray())];

    public override void Render()
    {
        if (slicer.disposed)
        {
            return;
        }
        DestroyImmediate(mesh);
        SetCollider();
        mesh = collider.CreateMesh();
        var corners = mesh.Vertices;
        mesh.Vertices = Array.ConvertAll(corners, corner => Transform.InverseTransformPoint(corner) with { Z = 0 });
        mesh.Uv = Array.ConvertAll(corners, corner => (Vector2)(corner - bounds.Min) / (Vector2)bounds.Size);
        filter.SharedMesh = mesh;
    }

    protected override void Awake()
    {
        (renderer, filter) = (GetComponent<MeshRenderer>()!, GetComponent<MeshFilter>()!);
        slicer = GetComponent<BodySlicer>()!;
        collider = GetComponent<PolygonCollider2D>() ?? AddTrigger();
        var texture = slicer.mainTexture ?? Texture2D.White;
        bounds = new(Transform.Position, new Vector3(texture.Width, texture.Height) / PixelsPerUnit);
    }

    protected override void Start() => renderer.Material.MainTexture = slicer.mainTexture;

    protected override void OnDestroy() => DestroyImmediate(mesh);

    private PolygonCollider2D AddTrigger()
    {
        var trigger = SceneObject.AddComponent<PolygonCollider2D>();
        trigger.IsTrigger = true;
        return trigger;
    }
}
