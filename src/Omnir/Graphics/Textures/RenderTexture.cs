namespace Omnir;

/// <summary>A texture that cameras and <see cref="Graphics"/> draw into. It starts transparent.</summary>
public sealed class RenderTexture : Texture
{
    /// <param name="depth">
    /// The bits of its depth buffer. With 0, solid meshes cover each other in drawing order.
    /// </param>
    public RenderTexture(int width, int height, int depth = 0, RenderTextureFormat format = RenderTextureFormat.Default)
        : base(width, height)
    {
        Depth = depth;
        Format = Enum.IsDefined(format)
            ? format
            : throw new ArgumentException($"There is no render texture format {format}.");
    }

    /// <summary>What <see cref="Graphics"/> draws into and pixels are read from; null is the screen.</summary>
    public static RenderTexture? Active
    {
        get => GraphicsSystem.Current.ActiveTarget;
        set
        {
            value?.ThrowIfDestroyed();
            GraphicsSystem.Current.ActiveTarget = value;
        }
    }

    public int Depth { get; }

    public RenderTextureFormat Format { get; }

    /// <summary>Whether it holds memory on the device.</summary>
    public bool IsCreated => IsOnDevice;

    /// <summary>Whether a solid mesh has left something in the depth buffer since that was last cleared.</summary>
    internal bool HoldsDepth { get; set; }

    /// <summary>Set whenever something is drawn or copied into it.</summary>
    internal bool WasWritten { get; set; }

    private bool IsTemporary { get; init; }

    /// <summary>
    /// A render texture whose memory comes from a pool. Hand it to <see cref="ReleaseTemporary"/> after use.
    /// </summary>
    public static RenderTexture GetTemporary(
        int width, int height, int depth = 0, RenderTextureFormat format = RenderTextureFormat.Default) =>
        new(width, height, depth, format) { Name = "Temporary", IsTemporary = true };

    /// <summary>
    /// Returns the memory to the pool and destroys the texture, so that it cannot touch the next user's picture.
    /// </summary>
    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture is not { IsDestroyed: false })
        {
            return;
        }
        if (texture.IsTemporary && texture.TakeFromDevice() is { } spare)
        {
            spare.Owner.AddSpare(spare, texture.Width, texture.Height);
        }
        DestroyImmediate(texture);
    }

    /// <summary>Frees its memory on the device. If it is used again, it starts transparent again.</summary>
    public void Release() => TakeFromDevice()?.Dispose();

    /// <summary>Reads the whole picture back from the device.</summary>
    public Texture2D ToTexture2D()
    {
        var copy = new Texture2D(Width, Height) { Name = Name };
        copy.Store(Area, GraphicsSystem.Current.Read(this, Area));
        return copy;
    }

    private protected override DeviceObject Create(DeviceResources resources)
    {
        var texture = (IsTemporary ? resources.TakeSpare(Width, Height) : null)
            ?? resources.CreateTexture(Width, Height);
        resources.Device.ClearColor(texture.Handle, Area, default);
        HoldsDepth = false;
        return texture;
    }
}
