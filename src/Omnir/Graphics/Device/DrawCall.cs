namespace Omnir;

/// <summary>A run of triangles and everything that the device needs to draw them.</summary>
public readonly ref struct DrawCall
{
    /// <summary>The texture drawn into; 0 is the screen.</summary>
    public int Target { get; init; }

    public PixelRect Viewport { get; init; }

    /// <summary>The part of the target that may change.</summary>
    public PixelRect Clip { get; init; }

    public int Program { get; init; }

    public Matrix4x4 ViewProjection { get; init; }

    /// <summary>The texture of every sampler that <see cref="Uniforms"/> does not name.</summary>
    public int MainTexture { get; init; }

    /// <summary>Values for the program. A number that is not among them is zero.</summary>
    public ReadOnlySpan<Uniform> Uniforms { get; init; }

    public BlendMode Blend { get; init; }

    public DepthMode Depth { get; init; }

    public StencilMode Stencil { get; init; }

    /// <summary>The stencil value that a pixel must have to be drawn, raised or lowered.</summary>
    public int StencilLevel { get; init; }

    public ReadOnlySpan<Vertex> Vertices { get; init; }

    public ReadOnlySpan<int> Indices { get; init; }
}
