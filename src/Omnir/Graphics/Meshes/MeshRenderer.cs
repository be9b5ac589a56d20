namespace Omnir;

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/> with its material's texture.</summary>
public class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => (filter = filter.OrNull() ?? GetComponent<MeshFilter>())?.SharedMesh.OrNull();

    protected internal override void Draw(DrawBatch batch)
    {
        if (Mesh is { } mesh)
        {
            batch.Use(null, SharedMaterial);
            batch.AddChecked(mesh.Points, mesh.Indices, Transform.Matrix, Color.White);
        }
    }
}
