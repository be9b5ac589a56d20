using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Effect;

/// <summary>Turns a sprite into a surface that scripts paint on by stamping other objects' sprites into it.</summary>
[LuaExport]
[RequiresComponent(typeof(SpriteRenderer))]
public sealed class DrawTexture : Behaviour
{
    /// <summary>The texture property of the renderer's material that shows the drawing.</summary>
    public const string TextureProperty = "render_texture";

    private const float PixelsPerUnit = 100;

    // Kept, so that a stroke of many stamps allocates nothing.
    private readonly Vector3[] corners = new Vector3[4];
    private readonly Vector2[] cornerUvs = new Vector2[4];
    private readonly Vertex[] quad = new Vertex[4];
    private Material? stampMaterial;
    private Sprite? blankSprite;

    /// <summary>The drawing area in world units; it must be set before the first stamp.</summary>
    public Vector2 size { get; set; }

    /// <summary>The pivot of the area, as fractions of its size.</summary>
    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>The drawing; null until the area has a size.</summary>
    public RenderTexture? rt { get; private set; }

    /// <summary>The object's own renderer.</summary>
    public SpriteRenderer? spr { get; private set; }

    /// <summary>
    /// Takes a render texture of the area's size from the pool unless it has one, shows it and clears it.
    /// </summary>
    /// <exception cref="ArgumentException">The area is larger than a texture can be.</exception>
    public void Init()
    {
        spr ??= GetComponent<SpriteRenderer>();
        if (PixelSize() is not var (width, height) || width < 1 || height < 1)
        {
            return;
        }
        if (Math.Max(width, height) > Texture.MaxSize)
        {
            throw new ArgumentException(
                $"A drawing of {width} x {height} pixels is too large: a side is at most {Texture.MaxSize}.");
        }
        if (rt is not { IsDestroyed: false })
        {
            rt = RenderTexture.GetTemporary(width, height, 24, RenderTextureFormat.Rgba32);
        }
        if (spr is not null)
        {
            if (spr.SharedMaterial is null)
            {
                spr.SharedMaterial = new Material(Shader.Find("Sprites/RenderTexture")!);
            }
            spr.Material.SetTexture(TextureProperty, rt);
        }
        resetSprite();
        Clear();
    }

    /// <summary>Gives the renderer a blank sprite of the area's size, which places what the drawing shows.</summary>
    public void resetSprite()
    {
        if (spr is null || PixelSize() is not var (width, height) || width < 1 || height < 1)
        {
            return;
        }
        var blank = new Texture2D(width, height) { Name = "DrawTexture" };
        var previous = blankSprite;
        spr.Sprite = blankSprite = Sprite.Create(blank, new Rect(0, 0, width, height), anchor, PixelsPerUnit);

        // Each start and each new anchor makes a blank of its own, which would otherwise stay for the process.
        DestroyBlank(previous);
    }

    public void SetAnchor(Vector2 anchor)
    {
        this.anchor = anchor;
        resetSprite();
    }

    public RenderTexture? GetRenderTexture() => rt;

    /// <summary>Makes the whole drawing transparent.</summary>
    public void Clear()
    {
        if (Target() is not { } target)
        {
            return;
        }
        var previous = RenderTexture.Active;
        RenderTexture.Active = target;
        try
        {
            Graphics.Clear(default);
        }
        finally
        {
            RenderTexture.Active = previous.OrNull();
        }
    }

    /// <summary>Hands the drawing back to the pool. Drawing again needs <see cref="Init"/> first.</summary>
    public void Release() => RenderTexture.ReleaseTemporary(rt);

    /// <summary>Stamps the sprite of an object where it lies over the area, turned and scaled as it is.</summary>
    /// <exception cref="ArgumentException">The object has no sprite.</exception>
    public void Draw(SceneObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (Target() is not { } target)
        {
            return;
        }
        if (go.GetComponent<SpriteRenderer>() is not { Sprite: { IsDestroyed: false } sprite } brush)
        {
            throw new ArgumentException($"The brush \"{go.Name}\" has no sprite to draw with.");
        }

        var material = brush.SharedMaterial ?? (stampMaterial ??= new Material(Shader.Find("Sprites/Default")!));
        material.MainTexture = sprite.Texture;
        getVectorsAndTexCoords(brush, corners, cornerUvs);
        Color32 color = brush.Color;
        for (var index = 0; index < 4; index++)
        {
            quad[index] = new Vertex(corners[index], cornerUvs[index], color);
        }

        var previous = RenderTexture.Active;
        RenderTexture.Active = target;
        try
        {
            Graphics.DrawQuads(quad, material, Graphics.UnitProjection);
        }
        finally
        {
            RenderTexture.Active = previous.OrNull();
        }
    }

    /// <summary>
    /// The four corners of a brush in the area, from (0, 0) at its lower left to (1, 1) at its upper right, and the
    /// texture coordinates of those corners.
    /// </summary>
    public void getVectorsAndTexCoords(SpriteRenderer spr, Vector3[] vectors, Vector2[] texCoords)
    {
        ArgumentNullException.ThrowIfNull(spr);
        if (vectors.Length < 4 || texCoords.Length < 4)
        {
            throw new ArgumentException("A brush has four corners: both arrays need room for four.");
        }
        if (spr.Sprite is not { IsDestroyed: false } sprite)
        {
            throw new ArgumentException($"The brush \"{spr.SceneObject.Name}\" has no sprite to draw with.");
        }

        var rect = sprite.Rect;
        var pivot = sprite.Pivot;
        var texture = sprite.Texture;
        var area = size;
        var toArea = Transform.WorldToLocalMatrix * spr.Transform.LocalToWorldMatrix;
        for (var index = 0; index < 4; index++)
        {
            var (right, top) = (index is 1 or 2, index >= 2);
            var local = new Vector3(
                ((right ? rect.Width : 0) - pivot.X) / sprite.PixelsPerUnit,
                ((top ? rect.Height : 0) - pivot.Y) / sprite.PixelsPerUnit,
                0);
            var placed = toArea.MultiplyPoint(local);
            vectors[index] = new Vector3(
                (area.X * anchor.X + placed.X) / area.X, (area.Y * anchor.Y + placed.Y) / area.Y, 0);
            texCoords[index] = new Vector2(
                Math.Clamp((rect.X + (right ? rect.Width : 0)) / texture.Width, 0, 1),
                Math.Clamp((rect.Y + (top ? rect.Height : 0)) / texture.Height, 0, 1));
        }
    }

    protected override void Awake()
    {
        spr = GetComponent<SpriteRenderer>();
        Init();
    }

    protected override void OnDestroy()
    {
        DestroyBlank(blankSprite);
        Destroy(stampMaterial);
    }

    private static void DestroyBlank(Sprite? sprite)
    {
        if (sprite.IsAlive())
        {
            Destroy(sprite!.Texture);
            Destroy(sprite);
        }
    }

    /// <summary>The drawing to paint into, made now if the area got its size late; null while it has none.</summary>
    private RenderTexture? Target()
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            return null;
        }
        if (rt is null)
        {
            Init();
        }
        return rt is { IsDestroyed: true }
            ? throw new InvalidOperationException(
                $"The drawing of \"{SceneObject.Name}\" was released: call Init before drawing on it again.")
            : rt;
    }

    private (int Width, int Height)? PixelSize()
    {
        var pixels = size * PixelsPerUnit;
        return pixels.X is > 0 and < int.MaxValue && pixels.Y is > 0 and < int.MaxValue
            ? ((int)MathF.Floor(pixels.X), (int)MathF.Floor(pixels.Y))
            : null;
    }
}
