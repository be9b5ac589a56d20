namespace Omnir;

/// <summary>A drawable that has a material and takes up a box in the world.</summary>
public abstract class Renderer : Drawable
{
    private Material? material;
    private bool ownsMaterial;

    /// <summary>
    /// The material as it is, perhaps in use by others too. With none, "Sprites/Default" is drawn with.
    /// </summary>
    public Material? SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>
    /// A material of its own, copied from the shared one when first asked for. It ends batching with others.
    /// </summary>
    [NotCopied]
    public Material Material
    {
        get
        {
            if (!ownsMaterial || !material.IsAlive())
            {
                material = material.IsAlive() ? new Material(material) : new Material(BuiltInShaders.Default);
                ownsMaterial = true;
            }
            return material;
        }
        set => (material, ownsMaterial) = (value, value is { IsFromFile: false });
    }

    /// <summary>The upright box in the world that holds what it draws.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    /// <summary>The box that holds what it draws, in its object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    internal override bool IsSolid => material is { Shader.IsSolid: true };
}
