/*
 * Plays the window and its graphics device in one object, so that frames can run without drawing.
 * What it keeps is the size, a count of live objects and a sum of written pixels, which a test can
 * read to see what was asked of the device. Drawing, copying and presenting do nothing.
 */
using Omnir;

namespace Lumora.Testing;

/// <summary>A window whose device throws everything away, so that a frame costs only the engine's own work.</summary>
public sealed class DiscardingWindow(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    : IWindow, IGraphicsDevice
{
    public IGraphicsDevice Device => this;
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public float RefreshRate => 60;
    public float Dpi => 96;
    public int MaxTextureSize => Texture.MaxSize;
    public int ObjectCount { get; private set; }

    /// <summary>How many pixels have been sent to textures on the device.</summary>
    public long WrittenPixels { get; private set; }

    public void Resize(int width, int height) => (Width, Height) = (width, height);
    /// <summary>
    /// The raised count doubles as the handle, so the first object gets 1. Textures and programs
    /// share the one count.
    /// </summary>
    public int CreateTexture(int width, int height) => ++ObjectCount;
    public int CreateProgram(string vertexSource, string fragmentSource) => ++ObjectCount;
    public void DeleteTexture(int texture) => ObjectCount--;
    public void DeleteProgram(int program) => ObjectCount--;
    /// <summary>
    /// No written pixels are kept, so the caller's buffer is zeroed rather than left with its old
    /// contents.
    /// </summary>
    public void Read(int texture, PixelRect area, Span<Color32> pixels) => pixels.Clear();

    public void KeepAwake(bool awake) { }
    public void AcceptText(bool accept) { }
    public void LockCursor(bool isLocked) { }
    public void PollEvents(IWindowListener listener) { }
    public void Present() { }
    /// <summary>
    /// Counts by the area, not the span's length: 4 by 3 adds 12. The cast comes first, so that the
    /// product is taken in 64 bits.
    /// </summary>
    public void Write(int texture, PixelRect area, ReadOnlySpan<Color32> pixels) =>
        WrittenPixels += (long)area.Width * area.Height;
    public void Copy(int source, PixelRect area, int destination, int x, int y) { }
    public void BuildMips(int texture) { }
    public void SetSampling(int texture, Sampling sampling) { }
    public void ClearColor(int texture, PixelRect area, Color color) { }
    public void ClearDepth(int texture) { }
    public void ClearStencil(int texture) { }
    public void Draw(in DrawCall call) { }
    public void Dispose() { }
}
