using Silk.NET.OpenGL;

namespace Omnir.Sdl;

/// <summary>The textures of a context, and the buffers that let one be drawn into, made when first needed.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private const int Screen = 0;

    private readonly Dictionary<int, Entry> entries = [];

    /// <summary>The texture that stands in for the screen; 0 when there is a real one.</summary>
    private int screenTexture;

    /// <summary>The textures, framebuffers and depth-stencil buffers made here and not yet deleted.</summary>
    public int ObjectCount { get; private set; }

    /// <summary>Makes an RGBA texture with bilinear, clamped sampling.</summary>
    public int Create(int width, int height)
    {
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        if (gl.GetError() == GLEnum.OutOfMemory)
        {
            gl.DeleteTexture(name);
            throw new GraphicsException($"There is no graphics memory left for a texture of {width} x {height}.");
        }
        entries[(int)name] = new Entry(width, height);
        ObjectCount++;
        SetSampling((int)name, new Sampling(FilterMode.Bilinear, TextureWrapMode.Clamp, HasMips: false, FirstMip: 0));
        return (int)name;
    }

    /// <summary>Deletes a texture with the buffers made for drawing into it; an unknown one is ignored.</summary>
    public void Delete(int texture)
    {
        if (!entries.Remove(texture, out var entry))
        {
            return;
        }
        gl.DeleteFramebuffer(entry.Framebuffer);
        gl.DeleteRenderbuffer(entry.DepthStencil);
        gl.DeleteTexture((uint)texture);
        ObjectCount -= 1 + (entry.Framebuffer == 0 ? 0 : 1) + (entry.DepthStencil == 0 ? 0 : 1);
    }

    /// <summary>Has a new texture of the given size stand in for the screen, as an unseen window draws.</summary>
    public void ReplaceScreen(int width, int height)
    {
        Delete(screenTexture);
        screenTexture = Create(width, height);
    }

    /// <summary>Replaces an area of a texture with pixels, bottom row first.</summary>
    public void Write(int texture, PixelRect area, ReadOnlySpan<Color32> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Derives the smaller levels of a texture from its full-size one.</summary>
    public void BuildMips(int texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Sets a texture's filters, wrapping and first level.</summary>
    public void SetSampling(int texture, Sampling sampling)
    {
        var wrap = sampling.Wrap switch
        {
            TextureWrapMode.Repeat => GLEnum.Repeat,
            TextureWrapMode.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.ClampToEdge,
        };
        var enlarged = sampling.Filter == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var reduced = sampling.Filter switch
        {
            _ when !sampling.HasMips => enlarged,
            FilterMode.Point => GLEnum.NearestMipmapNearest,
            FilterMode.Trilinear => GLEnum.LinearMipmapLinear,
            _ => GLEnum.LinearMipmapNearest,
        };
        gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureMagFilter, (int)enlarged);
        Set(TextureParameterName.TextureMinFilter, (int)reduced);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinLod, (float)sampling.FirstMip);
    }

    /// <summary>Binds a texture or the screen for reading or drawing, and leaves the other binding alone.</summary>
    public void Bind(FramebufferTarget use, int texture, bool needsDepthStencil = false)
    {
        texture = texture == Screen ? screenTexture : texture;
        if (texture == Screen)
        {
            gl.BindFramebuffer(use, 0);
            return;
        }

        var entry = entries[texture];
        var isNew = entry.Framebuffer == 0;
        entry.Framebuffer = isNew ? gl.GenFramebuffer() : entry.Framebuffer;
        gl.BindFramebuffer(use, entry.Framebuffer);
        if (isNew)
        {
            ObjectCount++;
            gl.FramebufferTexture2D(
                use, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, (uint)texture, 0);
        }
        if (needsDepthStencil && entry.DepthStencil == 0)
        {
            AttachDepthStencil(use, entry);
        }
    }

    private void AttachDepthStencil(FramebufferTarget use, Entry entry)
    {
        entry.DepthStencil = gl.GenRenderbuffer();
        ObjectCount++;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, entry.DepthStencil);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)entry.Width, (uint)entry.Height);
        gl.FramebufferRenderbuffer(
            use, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, entry.DepthStencil);
    }

    private void Set(TextureParameterName parameter, int value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, value);

    private sealed record Entry(int Width, int Height)
    {
        /// <summary>The framebuffer that draws into the texture; 0 until it is first drawn into.</summary>
        public uint Framebuffer { get; set; }

        /// <summary>The depth-stencil buffer of that framebuffer; 0 until a draw first needs one.</summary>
        public uint DepthStencil { get; set; }
    }
}
