namespace Omnir;

/// <summary>Holds the mesh that its object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? mesh;
    private bool ownsMesh;

    /// <summary>The mesh as it is, perhaps in use by others too.</summary>
    public Mesh? SharedMesh
    {
        get => mesh;
        set => (mesh, ownsMesh) = (value, false);
    }

    /// <summary>A mesh of its own: the one it was given, or else a copy of the shared one, or else a new one.</summary>
    [NotCopied]
    public Mesh Mesh
    {
        get
        {
            if (!ownsMesh || !mesh.IsAlive())
            {
                (mesh, ownsMesh) = (mesh.IsAlive() ? Instantiate(mesh) : new Mesh(), true);
            }
            return mesh;
        }
        set => (mesh, ownsMesh) = (value, true);
    }
}
