namespace Omnir;

/// <summary>
/// Draws a sprite bent by bones: each vertex follows the bones that the sprite's blend weights name, by their
/// shares. A vertex without weights, or a sprite without them, stays with the renderer's own object.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Vertex[] bent = [];
    private Matrix4x4[] skin = [];
    private Bounds bounds;
    private bool isDrawn;

    /// <summary>The sprite whose mesh is bent; its blend-weight channel holds the bones of each vertex.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The bones, which the blend weights name by their place in this list.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>
    /// For each bone, what takes a point of this object into the bone's space as the sprite lay unbent; when there is
    /// not one for every bone, <see cref="Bind"/> makes them from the pose of the first frame that is drawn.
    /// </summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>What it drew last, or the unbent sprite before the first frame.</summary>
    public override Bounds LocalBounds => isDrawn || !Sprite.IsAlive()
        ? bounds.Transformed(Transform.WorldToLocalMatrix)
        : Sprite.Bounds;

    /// <summary>Takes the bones' present pose as the one in which the sprite lies unbent.</summary>
    public void Bind()
    {
        var poses = new Matrix4x4[Bones.Length];
        for (var index = 0; index < poses.Length; index++)
        {
            poses[index] = Bones[index].IsAlive()
                ? Bones[index].WorldToLocalMatrix * Transform.LocalToWorldMatrix
                : Matrix4x4.Identity;
        }
        BindPoses = poses;
    }

    protected internal override void Draw(DrawBatch batch)
    {
        if (!Sprite.IsAlive())
        {
            return;
        }
        var sprite = Sprite;
        isDrawn = true;
        batch.Use(sprite.Texture, SharedMaterial);
        if (sprite.BoneWeights is not { } weights || Bones.Length == 0)
        {
            batch.AddChecked(sprite.Corners, sprite.Indices, Transform.Matrix, Color);
            bounds = sprite.Bounds.Transformed(Transform.Matrix);
            return;
        }

        if (BindPoses.Length != Bones.Length)
        {
            Bind();
        }
        Pose();
        Bend(sprite.Corners, weights);
        batch.AddChecked(bent.AsSpan(0, sprite.Corners.Length), sprite.Indices, Matrix4x4.Identity, Color);
    }

    private void Pose()
    {
        if (skin.Length != Bones.Length)
        {
            skin = new Matrix4x4[Bones.Length];
        }
        for (var index = 0; index < skin.Length; index++)
        {
            // A bone that is gone holds its vertices where the renderer is.
            skin[index] = Bones[index].IsAlive()
                ? Bones[index].LocalToWorldMatrix * BindPoses[index]
                : Transform.LocalToWorldMatrix;
        }
    }

    private void Bend(ReadOnlySpan<Vertex> corners, BoneWeight[] weights)
    {
        if (bent.Length < corners.Length)
        {
            bent = new Vertex[corners.Length];
        }
        var rigid = Transform.LocalToWorldMatrix;
        var (low, high) = (Vector3.One * float.MaxValue, Vector3.One * float.MinValue);
        for (var index = 0; index < corners.Length; index++)
        {
            var point = corners[index].Position;
            var weight = index < weights.Length ? weights[index] : default;
            var (sum, total) = (Vector3.Zero, 0f);
            Add(weight.BoneIndex0, weight.Weight0, point, ref sum, ref total);
            Add(weight.BoneIndex1, weight.Weight1, point, ref sum, ref total);
            Add(weight.BoneIndex2, weight.Weight2, point, ref sum, ref total);
            Add(weight.BoneIndex3, weight.Weight3, point, ref sum, ref total);
            var placed = total > 0 ? sum / total : rigid.MultiplyPoint(point);
            bent[index] = corners[index] with { Position = placed };
            (low, high) = (Vector3.Min(low, placed), Vector3.Max(high, placed));
        }
        bounds = new Bounds((low + high) / 2, high - low);
    }

    // A weight for a bone that is not in the list counts for nothing, so it cannot pull towards the origin.
    private void Add(int bone, float share, Vector3 point, ref Vector3 sum, ref float total)
    {
        if (share > 0 && (uint)bone < (uint)skin.Length)
        {
            sum += skin[bone].MultiplyPoint(point) * share;
            total += share;
        }
    }
}
