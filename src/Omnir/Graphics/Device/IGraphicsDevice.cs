namespace Omnir;

/// <summary>The graphics hardware as the engine needs it: textures, programs and triangles, behind handles.</summary>
/// <remarks>
/// Main thread only. Texture 0 is the screen. Rows run from the bottom up, and every colour is premultiplied by its
/// alpha. The engine checks sizes and areas before it calls.
/// </remarks>
public interface IGraphicsDevice
{
    /// <summary>The longest side that a texture may have, in pixels.</summary>
    int MaxTextureSize { get; }

    /// <summary>How many objects the driver holds for us: textures, buffers and programs.</summary>
    int ObjectCount { get; }

    /// <summary>Makes a texture whose content is undefined until it is written or cleared.</summary>
    int CreateTexture(int width, int height);

    void DeleteTexture(int texture);

    void Write(int texture, PixelRect area, ReadOnlySpan<Color32> pixels);

    void Read(int texture, PixelRect area, Span<Color32> pixels);

    /// <summary>Copies pixels as they are, so that the area's lower-left corner lands on (x, y).</summary>
    void Copy(int source, PixelRect area, int destination, int x, int y);

    /// <summary>Derives the smaller levels of a texture from its full-size one.</summary>
    void BuildMips(int texture);

    void SetSampling(int texture, Sampling sampling);

    /// <summary>Compiles and links GLSL.</summary>
    /// <exception cref="GraphicsException">The source is faulty; the message is the compiler's.</exception>
    int CreateProgram(string vertexSource, string fragmentSource);

    void DeleteProgram(int program);

    void ClearColor(int texture, PixelRect area, Color color);

    /// <summary>Resets a target's depth buffer. It must precede the first draw that uses depth there.</summary>
    void ClearDepth(int texture);

    /// <summary>Zeroes a target's stencil buffer. It must precede the first draw that uses the stencil there.</summary>
    void ClearStencil(int texture);

    void Draw(in DrawCall call);
}
