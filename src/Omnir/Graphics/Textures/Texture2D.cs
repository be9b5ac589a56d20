using System.Buffers;

namespace Omnir;

/// <summary>A texture whose pixels can be read and written. They run in rows from the bottom up.</summary>
/// <remarks>It may be made and filled on any thread, up to the time that it is first drawn.</remarks>
public class Texture2D : Texture
{
    private static Texture2D? white;

    /// <summary>Null for as long as the texture is blank: many only lend a sprite its size.</summary>
    private Color32[]? pixels;
    private PixelRect edited;
    private PixelRect applied;
    private PixelRect written;
    private bool areMipsStale;

    /// <summary>Makes a blank texture: transparent, if its format has alpha.</summary>
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool hasMips = false)
        : base(width, height)
    {
        Format = Enum.IsDefined(format) ? format : throw new ArgumentException($"There is no texture format {format}.");
        HasMips = hasMips;
    }

    /// <summary>One white pixel, for drawing plain colour.</summary>
    public static Texture2D White => white is { IsDestroyed: false }
        ? white
        : white = new Texture2D(1, 1) { Name = "White", pixels = [new Color32(255, 255, 255, 255)] };

    public TextureFormat Format { get; private set; }

    /// <summary>
    /// Whether nothing is ever drawn from outside the areas written to it, as in an atlas whose pictures keep a clear
    /// margin: the device's copy is then made from those areas alone rather than from every blank pixel.
    /// </summary>
    internal bool IsDrawnOnlyWhereWritten { get; init; }

    /// <summary>All pixels, without a copy.</summary>
    public ReadOnlySpan<Color32> Pixels => Storage;

    private Color32[] Storage
    {
        get
        {
            ThrowIfDestroyed();
            if (pixels is null)
            {
                pixels = new Color32[Width * Height];
                FitToFormat(pixels);
            }
            return pixels;
        }
    }

    /// <summary>Decodes a PNG or JPG file's bytes.</summary>
    /// <exception cref="ContentException">They are no such picture; the message gives the name.</exception>
    public static Texture2D Decode(ReadOnlySpan<byte> file, string name, bool hasMips = false)
    {
        var (width, height, decoded) = ImageCodec.Decode(file, name);
        return new Texture2D(width, height, TextureFormat.Rgba32, hasMips) { Name = name, pixels = decoded };
    }

    /// <summary>A texture that takes over an array of decoded pixels, bottom row first, without copying it.</summary>
    internal static Texture2D FromPixels(int width, int height, Color32[] decoded, string name) =>
        new(width, height) { Name = name, pixels = decoded };

    /// <summary>Takes the size and pixels of a PNG or JPG. A damaged one is logged, and changes nothing.</summary>
    public bool LoadImage(byte[] file)
    {
        ThrowIfDestroyed();
        try
        {
            var (width, height, decoded) = ImageCodec.Decode(file, Name);
            Reinitialize(width, height);
            (Format, pixels, written) = (TextureFormat.Rgba32, decoded, Area);
            return true;
        }
        catch (ContentException error)
        {
            EngineLog.Error(error.Message);
            return false;
        }
    }

    public byte[] EncodeToPng() => ImageCodec.EncodePng(Pixels, Width, Height);

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeToJpg(int quality = 75) => ImageCodec.EncodeJpg(Pixels, Width, Height, quality);

    /// <summary>Gives it another size and makes it blank.</summary>
    public void Reinitialize(int width, int height)
    {
        SetSize(width, height);
        (pixels, edited, applied, written) = (null, default, default, default);
    }

    /// <summary>The colour of a pixel, or of the nearest one when the place is outside.</summary>
    public Color GetPixel(int x, int y) => Storage[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Sets a pixel; a place outside is ignored. It shows after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var area = new PixelRect(x, y, 1, 1);
        if (Area.Contains(area))
        {
            Write(area, [(Color32)color]);
        }
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int width, int height) =>
        Array.ConvertAll(Read(new PixelRect(x, y, width, height)), pixel => (Color)pixel);

    public Color32[] GetPixels32() => Pixels.ToArray();

    public void SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, Color[] colors) =>
        SetPixels32(x, y, width, height, Array.ConvertAll(colors, color => (Color32)color));

    public void SetPixels32(Color32[] colors) => Write(Area, colors);

    public void SetPixels32(int x, int y, int width, int height, Color32[] colors) =>
        Write(new PixelRect(x, y, width, height), colors);

    /// <summary>Replaces the pixels of an area. They show after <see cref="Apply"/>.</summary>
    public void Write(PixelRect area, ReadOnlySpan<Color32> colors)
    {
        Store(area, colors);
        edited = edited.Union(area);
    }

    /// <summary>Copies an area of the active render texture, or of the screen, to (x, y) in this texture.</summary>
    public void ReadPixels(Rect source, int x, int y)
    {
        var area = PixelRect.Round(source);
        Write(area with { X = x, Y = y }, GraphicsSystem.Current.Read(RenderTexture.Active, area));
    }

    /// <summary>Makes the edits so far show. Only the area that holds them is sent to the device.</summary>
    public void Apply() => (applied, edited) = (applied.Union(edited), default);

    internal Color32[] Read(PixelRect area)
    {
        RequireArea(area);
        var result = new Color32[area.Width * area.Height];
        for (var row = 0; row < area.Height; row++)
        {
            Row(area, row).CopyTo(result.AsSpan(row * area.Width));
        }
        return result;
    }

    /// <summary>Changes the pixels kept here, for an area that the device's copy gets by other means.</summary>
    internal void Store(PixelRect area, ReadOnlySpan<Color32> colors)
    {
        RequireArea(area);
        if (colors.Length < area.Width * area.Height)
        {
            throw new ArgumentException($"{colors.Length} colours are too few to fill {area.Width} x {area.Height}.");
        }
        for (var row = 0; row < area.Height; row++)
        {
            var target = Row(area, row);
            colors.Slice(row * area.Width, area.Width).CopyTo(target);
            FitToFormat(target);
        }
        areMipsStale = HasMips;
        written = written.Union(area);
    }

    protected override void ReleaseResources()
    {
        base.ReleaseResources();
        pixels = null;
    }

    protected override EngineObject CopyAsset() => new Texture2D(Width, Height, Format, HasMips)
    {
        Name = Name,
        FilterMode = FilterMode,
        WrapMode = WrapMode,
        pixels = pixels?.ToArray(),
    };

    private protected override DeviceObject Create(DeviceResources resources)
    {
        applied = IsDrawnOnlyWhereWritten ? written : Area;
        return resources.CreateTexture(Width, Height);
    }

    private protected override void Refresh(IGraphicsDevice device, int handle)
    {
        if (!applied.IsEmpty)
        {
            Upload(device, handle, applied);
            (applied, areMipsStale) = (default, HasMips);
        }
        if (areMipsStale)
        {
            device.BuildMips(handle);
            areMipsStale = false;
        }
    }

    private void Upload(IGraphicsDevice device, int handle, PixelRect area)
    {
        // In bands, so that the converted pixels stay in the cache and the pool keeps no picture-sized buffer.
        const int BandPixels = 64 * 1024;
        var band = ArrayPool<Color32>.Shared.Rent(BandPixels);
        var bandRows = BandPixels / area.Width;
        for (var y = area.Y; y < area.Top; y += bandRows)
        {
            var part = area with { Y = y, Height = Math.Min(bandRows, area.Top - y) };
            for (var row = 0; row < part.Height; row++)
            {
                Premultiplied.From(Row(part, row), band.AsSpan(row * part.Width));
            }
            device.Write(handle, part, band);
        }
        ArrayPool<Color32>.Shared.Return(band);
    }

    private Span<Color32> Row(PixelRect area, int row) => Storage.AsSpan((area.Y + row) * Width + area.X, area.Width);

    private void FitToFormat(Span<Color32> colors)
    {
        if (Format == TextureFormat.Rgba32)
        {
            return;
        }
        foreach (ref var color in colors)
        {
            color = Format == TextureFormat.Rgb24
                ? new Color32(color.R, color.G, color.B, 255)
                : new Color32(255, 255, 255, color.A);
        }
    }
}
