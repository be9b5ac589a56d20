namespace Omnir;

/// <summary>A picture that can be drawn. It reaches the graphics device when it is first needed there.</summary>
public abstract class Texture : EngineObject
{
    /// <summary>The longest side of any texture, in pixels.</summary>
    public const int MaxSize = 8192;

    private DeviceObject? onDevice;
    private Sampling? sampling;

    private protected Texture(int width, int height) => SetSize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>Whether smaller copies are kept, so that it stays smooth when drawn small.</summary>
    public bool HasMips { get; private protected set; }

    internal PixelRect Area => new(0, 0, Width, Height);

    private protected bool IsOnDevice => onDevice is not null;

    /// <summary>Brings the device's copy up to date and returns its handle.</summary>
    internal int Prepare(DeviceResources resources)
    {
        ThrowIfDestroyed();
        if (onDevice?.Owner != resources)
        {
            onDevice = Create(resources);
            sampling = null;
        }
        Refresh(resources.Device, onDevice.Handle);

        var wanted = new Sampling(FilterMode, WrapMode, HasMips, HasMips ? TextureQuality.SkippedMips(this) : 0);
        if (sampling != wanted)
        {
            sampling = wanted;
            resources.Device.SetSampling(onDevice.Handle, wanted);
        }
        return onDevice.Handle;
    }

    internal void RequireArea(PixelRect area)
    {
        ThrowIfDestroyed();
        if (!Area.Contains(area))
        {
            throw new ArgumentException($"The area {area} is not inside the texture \"{Name}\" of {Width} x {Height}.");
        }
    }

    protected override void ReleaseResources() => TakeFromDevice()?.Dispose();

    private protected abstract DeviceObject Create(DeviceResources resources);

    private protected virtual void Refresh(IGraphicsDevice device, int handle)
    {
    }

    private protected DeviceObject? TakeFromDevice()
    {
        var taken = onDevice;
        onDevice = null;
        return taken;
    }

    private protected void SetSize(int width, int height)
    {
        if (width is < 1 or > MaxSize || height is < 1 or > MaxSize)
        {
            throw new ArgumentException($"A texture cannot be {width} x {height}: a side is 1 to {MaxSize} pixels.");
        }
        (Width, Height) = (width, height);
        TakeFromDevice()?.Dispose();
    }
}
