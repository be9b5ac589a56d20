using System.Runtime.InteropServices;

namespace Omnir;

public sealed partial class DrawBatch
{
    private readonly DeviceResources resources;
    private readonly List<Uniform> uniforms = [];
    private readonly Material plainMaterial = new(BuiltInShaders.Default);

    private bool isOpen;
    private RenderTexture? target;
    private int targetHandle;
    private PixelRect visibleArea;
    private Matrix4x4 viewProjection;
    private bool screenHoldsDepth;

    internal DrawBatch(DeviceResources resources) => this.resources = resources;

    /// <summary>
    /// The camera being drawn, whose world the vertices are in; null in an overlay, where they are in pixels.
    /// </summary>
    public Camera? Camera { get; private set; }

    /// <summary>The part of the target being drawn.</summary>
    public PixelRect Viewport { get; private set; }

    /// <summary>The draw calls since the engine started.</summary>
    internal long DrawCalls { get; private set; }

    private IGraphicsDevice Device => resources.Device;

    /// <summary>
    /// Until something solid is drawn, the depth buffer is neither cleared nor tested: a flat game never pays for it.
    /// </summary>
    private bool HoldsDepth
    {
        get => target?.HoldsDepth ?? screenHoldsDepth;
        set
        {
            if (target is null)
            {
                screenHoldsDepth = value;
            }
            else
            {
                target.HoldsDepth = value;
            }
        }
    }

    /// <summary>Starts a pass over a part of a render texture or, with none, of the screen.</summary>
    internal void Begin(RenderTexture? into, PixelRect viewport, in Matrix4x4 projection, Camera? camera = null)
    {
        if (isOpen)
        {
            throw new InvalidOperationException("Nothing else can be drawn while a camera or an overlay is drawing.");
        }
        targetHandle = into?.Prepare(resources) ?? 0;
        (target, Viewport, viewProjection, Camera, isOpen) = (into, viewport, projection, camera, true);
        into?.WasWritten = true;
        visibleArea = viewport.Intersect(into?.Area ?? Screen.Area);
        ResetClipping();
    }

    internal void End()
    {
        Flush();
        (texture, material, target, Camera, isOpen) = (null, null, null, null, false);
    }

    internal void ClearColor(Color color)
    {
        if (!clip.IsEmpty)
        {
            Device.ClearColor(targetHandle, clip, target is null ? color.WithAlpha(1) : Premultiplied.From(color));
        }
    }

    internal void ClearDepth() => HoldsDepth = false;

    /// <summary>Draws what has been collected. A failure is logged here, so that it costs this one run only.</summary>
    private void Flush()
    {
        try
        {
            if (isOpen && indexCount > 0 && !clip.IsEmpty)
            {
                Submit(material.OrNull() ?? plainMaterial);
            }
        }
        catch (GraphicsException failure)
        {
            EngineLog.Error(failure.Message);
        }
        finally
        {
            (vertexCount, indexCount) = (0, 0);
        }
    }

    private void Submit(Material look)
    {
        var picture = texture ?? look.MainTexture ?? Texture2D.White;
        if (!CanSample(picture) || !CollectUniforms(look, picture))
        {
            return;
        }
        var corners = vertices.AsSpan(0, vertexCount);
        var isMasking = stencil is StencilMode.Raise or StencilMode.Lower;
        if (stencil == StencilMode.Raise)
        {
            maskArea = maskArea.Union(PixelsAround(corners, viewProjection).Intersect(clip));
        }

        var shader = isMasking ? BuiltInShaders.Mask : look.Shader;
        Device.Draw(new DrawCall
        {
            Target = targetHandle,
            Viewport = Viewport,
            Clip = clip,
            Program = shader.Prepare(resources),
            ViewProjection = viewProjection,
            MainTexture = picture.Prepare(resources),
            Uniforms = CollectionsMarshal.AsSpan(uniforms),
            Blend = shader.Blend,
            Depth = isMasking ? DepthMode.Off : PrepareDepth(shader),
            Stencil = stencil,
            StencilLevel = maskDepth,
            Vertices = corners,
            Indices = indices.AsSpan(0, indexCount),
        });
        DrawCalls++;
    }

    // What a device reads from the texture that it is drawing into is undefined.
    private bool CanSample(Texture picture) => !picture.IsDestroyed && picture != target;

    private bool CollectUniforms(Material look, Texture picture)
    {
        uniforms.Clear();
        foreach (var (name, value, extra) in look.Properties)
        {
            if (extra is not null && !CanSample(extra))
            {
                return false;
            }
            uniforms.Add(new Uniform(name, value, extra?.Prepare(resources) ?? 0));
        }
        uniforms.Add(new Uniform("TexelSize", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0)));
        uniforms.Add(new Uniform("Time", new Vector4((float)Time.Now, 0, 0, 0)));
        return true;
    }

    private DepthMode PrepareDepth(Shader shader)
    {
        if (Camera is null || target is { Depth: <= 0 })
        {
            return DepthMode.Off;
        }
        if (shader.IsSolid && !HoldsDepth)
        {
            Device.ClearDepth(targetHandle);
            HoldsDepth = true;
        }
        return shader.IsSolid ? DepthMode.Write : HoldsDepth ? DepthMode.Test : DepthMode.Off;
    }
}
