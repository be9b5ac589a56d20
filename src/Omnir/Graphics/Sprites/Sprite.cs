namespace Omnir;

/// <summary>A rectangle of a texture, with a pivot and a size in the world.</summary>
public sealed class Sprite : EngineObject
{
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>The channels that drawing does not use, made when first written.</summary>
    private Dictionary<VertexChannel, Array>? extraChannels;

    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        (Texture, Rect, PixelsPerUnit, Border) = (texture, rect, pixelsPerUnit, border);
        Name = texture.Name;
        Pivot = new Vector2(pivot.X * rect.Width, pivot.Y * rect.Height);
    }

    public Texture2D Texture { get; }

    /// <summary>Its place in the texture, in pixels.</summary>
    public Rect Rect { get; }

    /// <summary>In pixels from the lower-left corner of <see cref="Rect"/>.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The left, bottom, right and top margins that a sliced image does not stretch, in pixels.</summary>
    public Vector4 Border { get; }

    /// <summary>Its rectangle around the pivot, in units.</summary>
    public Bounds Bounds => new(
        new Vector3(Rect.Width / 2 - Pivot.X, Rect.Height / 2 - Pivot.Y, 0) / PixelsPerUnit,
        new Vector3(Rect.Width, Rect.Height, 0) / PixelsPerUnit);

    /// <summary><see cref="Rect"/> as fractions of the texture.</summary>
    public Rect UvRect => new(
        Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public int VertexCount => Corners.Length;

    /// <summary>A copy of the mesh's positions, in units from the pivot.</summary>
    public Vector2[] Vertices => Array.ConvertAll(Corners, corner => new Vector2(corner.Position.X, corner.Position.Y));

    public Vector2[] Uv => Array.ConvertAll(Corners, corner => corner.Uv);

    public int[] Triangles => [.. Indices];

    internal Vertex[] Corners { get; private set; } = [];

    internal int[] Indices { get; private set; } = QuadTriangles;

    /// <summary>A sprite of a whole texture, with its pivot in the middle.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);
    }

    /// <param name="pivot">As fractions of the rectangle.</param>
    /// <param name="extrude">The transparent pixels that a tight mesh keeps around the picture.</param>
    public static Sprite Create(
        Texture2D texture,
        Rect rect,
        Vector2 pivot,
        float pixelsPerUnit = 100,
        int extrude = 0,
        SpriteMeshType meshType = SpriteMeshType.FullRect,
        Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        texture.RequireArea(PixelRect.Round(rect));
        if (!(pixelsPerUnit > 0 && rect.Width > 0 && rect.Height > 0))
        {
            throw new ArgumentException($"A sprite of \"{texture.Name}\" needs a size and pixels per unit above 0.");
        }

        var sprite = new Sprite(texture, rect, pivot, pixelsPerUnit, border);
        var mesh = meshType == SpriteMeshType.Tight ? VisiblePart(texture, PixelRect.Round(rect), extrude) : rect;
        var (left, bottom) = (mesh.X - rect.X, mesh.Y - rect.Y);
        var (right, top) = (left + mesh.Width, bottom + mesh.Height);
        sprite.SetCorners([new(left, bottom), new(right, bottom), new(right, top), new(left, top)]);
        return sprite;
    }

    /// <summary>Gives it a mesh of another shape, and empties the other vertex channels.</summary>
    /// <param name="vertices">In pixels from the lower-left corner of <see cref="Rect"/>.</param>
    public void OverrideGeometry(Vector2[] vertices, int[] triangles)
    {
        Mesh.RequireTriangles(triangles, vertices.Length);
        SetCorners(vertices);
        (Indices, extraChannels) = ([.. triangles], null);
    }

    /// <summary>The blend weights as stored, without a copy; null when they were never written.</summary>
    internal BoneWeight[]? BoneWeights => extraChannels?.GetValueOrDefault(VertexChannel.BlendWeight) as BoneWeight[];

    public bool HasVertexChannel(VertexChannel channel) =>
        channel is VertexChannel.Position or VertexChannel.Color or VertexChannel.TexCoord0
        || extraChannels?.ContainsKey(Stored(channel)) == true;

    /// <summary>A copy of a channel, with a value for each vertex; empty when the channel was never written.</summary>
    public T[] GetVertexChannel<T>(VertexChannel channel)
        where T : struct
    {
        RequireChannelType<T>(channel);
        Array? values = channel switch
        {
            VertexChannel.Position => Array.ConvertAll(Corners, corner => corner.Position),
            VertexChannel.Color => Array.ConvertAll(Corners, corner => corner.Color),
            VertexChannel.TexCoord0 => Uv,
            _ => (Array?)extraChannels?.GetValueOrDefault(Stored(channel))?.Clone(),
        };
        return (T[]?)values ?? [];
    }

    /// <summary>Writes a channel. It takes exactly one value for each vertex.</summary>
    public void SetVertexChannel<T>(VertexChannel channel, T[] values)
        where T : struct
    {
        RequireChannelType<T>(channel);
        if (values.Length != VertexCount)
        {
            throw new ArgumentException($"The sprite \"{Name}\" has {VertexCount} vertices, not {values.Length}.");
        }
        if (channel is not (VertexChannel.Position or VertexChannel.Color or VertexChannel.TexCoord0))
        {
            (extraChannels ??= [])[Stored(channel)] = values.ToArray();
            return;
        }
        for (var index = 0; index < values.Length; index++)
        {
            ref var corner = ref Corners[index];
            corner.Position = values[index] is Vector3 position ? position : corner.Position;
            corner.Color = values[index] is Color32 color ? color : corner.Color;
            corner.Uv = values[index] is Vector2 uv ? uv : corner.Uv;
        }
    }

    protected override EngineObject CopyAsset() =>
        new Sprite(Texture, Rect, new Vector2(Pivot.X / Rect.Width, Pivot.Y / Rect.Height), PixelsPerUnit, Border)
        {
            Name = Name,
            Corners = [.. Corners],
            Indices = Indices,
            extraChannels = extraChannels?.ToDictionary(),
        };

    private static VertexChannel Stored(VertexChannel channel) =>
        channel == VertexChannel.BlendIndices ? VertexChannel.BlendWeight : channel;

    private static Rect VisiblePart(Texture2D texture, PixelRect area, int margin)
    {
        var visible = default(PixelRect);
        for (var y = area.Y; y < area.Top; y++)
        {
            var row = texture.Pixels.Slice(y * texture.Width, texture.Width);
            for (var x = area.X; x < area.Right; x++)
            {
                visible = row[x].A == 0 ? visible : visible.Union(new PixelRect(x, y, 1, 1));
            }
        }
        var kept = visible.IsEmpty ? area : area.Intersect(new PixelRect(
            visible.X - margin, visible.Y - margin, visible.Width + 2 * margin, visible.Height + 2 * margin));
        return new Rect(kept.X, kept.Y, kept.Width, kept.Height);
    }

    private void RequireChannelType<T>(VertexChannel channel)
    {
        ThrowIfDestroyed();
        var type = channel switch
        {
            VertexChannel.Position or VertexChannel.Normal => typeof(Vector3),
            VertexChannel.Tangent => typeof(Vector4),
            VertexChannel.Color => typeof(Color32),
            >= VertexChannel.TexCoord0 and <= VertexChannel.TexCoord7 => typeof(Vector2),
            VertexChannel.BlendWeight or VertexChannel.BlendIndices => typeof(BoneWeight),
            _ => throw new ArgumentException($"There is no vertex channel {channel}."),
        };
        if (typeof(T) != type)
        {
            throw new ArgumentException($"The channel {channel} holds {type.Name}, not {typeof(T).Name}.");
        }
    }

    private void SetCorners(Vector2[] pixels) => Corners = Array.ConvertAll(pixels, point => new Vertex(
        new Vector3(point.X - Pivot.X, point.Y - Pivot.Y, 0) / PixelsPerUnit,
        new Vector2((Rect.X + point.X) / Texture.Width, (Rect.Y + point.Y) / Texture.Height),
        Color.White));
}
