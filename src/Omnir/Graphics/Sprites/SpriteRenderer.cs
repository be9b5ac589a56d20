/*
 * Draws one sprite through the batch with its object's matrix, tinted and optionally mirrored. A
 * missing or destroyed sprite draws nothing and has empty bounds.
 */
namespace Omnir;

/// <summary>Draws a sprite where its object is.</summary>
public class SpriteRenderer : Renderer, IAnimatedLook
{
    /// <summary>
    /// Kept in step by the setter of Color, so that Draw need not convert each frame. That
    /// property's initialiser bypasses the setter, hence the same start value here.
    /// </summary>
    private Color32 tint = Color.White;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color
    {
        get;
        set => (field, tint) = (value, value);
    } = Color.White;

    /// <summary>Mirrors the sprite left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Bounds LocalBounds => Sprite.IsAlive() ? Sprite.Bounds.Transformed(Flip) : default;

    private Matrix4x4 Flip => Matrix4x4.Scale(new Vector3(FlipX ? -1 : 1, FlipY ? -1 : 1, 1));

    protected internal override void Draw(DrawBatch batch)
    {
        if (Sprite is not { IsDestroyed: false } sprite)
        {
            return;
        }
        batch.Use(sprite.Texture, SharedMaterial);
        if (FlipX || FlipY)
        {
            // The rightmost matrix acts first: the sprite is mirrored about its pivot, then
            // placed.
            batch.AddChecked(sprite.Corners, sprite.Indices, Owner.Transform.Matrix * Flip, tint);
        }
        else
        {
            batch.AddChecked(sprite.Corners, sprite.Indices, Owner.Transform.Matrix, tint);
        }
    }
}
