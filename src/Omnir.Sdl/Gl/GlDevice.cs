using Silk.NET.OpenGL;

namespace Omnir.Sdl;

/// <summary>The graphics device on an OpenGL 3.3 core context.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    /// <summary>The vertex array and its two buffers.</summary>
    private const int StreamObjectCount = 3;

    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly Dictionary<int, GlProgram> programs = [];
    private readonly Dictionary<(string Vertex, string Fragment), GlProgram> compiledAhead = [];

    /// <summary>
    /// Takes over a current context, and binds the one vertex array and pair of buffers that every draw streams
    /// through.
    /// </summary>
    public GlDevice(GL gl)
    {
        this.gl = gl;
        textures = new GlTextures(gl);
        MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize);

        // All geometry is streamed through one pair of buffers, which stay bound for good.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Vector3) + sizeof(Vector2));
        // Less or equal, so that what is drawn at the depth of what is already there still shows.
        gl.DepthFunc(DepthFunction.Lequal);
        // On by default in GL: it would change a colour's low bits from pixel to pixel, where a picture wants its own.
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>The longest side of a texture that the driver accepts, in pixels.</summary>
    public int MaxTextureSize { get; }

    /// <summary>
    /// The driver's objects made here: the stream buffers, textures with their framebuffers, and programs.
    /// </summary>
    public int ObjectCount => StreamObjectCount + textures.ObjectCount + programs.Count + compiledAhead.Count;

    /// <summary>Has everything meant for the screen go into a texture of the given size instead.</summary>
    public void UseTextureAsScreen(int width, int height)
    {
        textures.ReplaceScreen(width, height);
        ClearColor(0, new PixelRect(0, 0, width, height), Color.Black);
    }

    /// <summary>Makes an RGBA texture whose pixels are undefined until written or cleared.</summary>
    public int CreateTexture(int width, int height) => textures.Create(width, height);

    /// <summary>Deletes a texture with the framebuffer and depth-stencil buffer made for drawing into it.</summary>
    public void DeleteTexture(int texture) => textures.Delete(texture);

    /// <summary>Replaces an area of a texture with premultiplied pixels, bottom row first.</summary>
    public void Write(int texture, PixelRect area, ReadOnlySpan<Color32> pixels) =>
        textures.Write(texture, area, pixels);

    /// <summary>Reads an area of a texture, or of the screen for 0, bottom row first.</summary>
    public void Read(int texture, PixelRect area, Span<Color32> pixels)
    {
        textures.Bind(FramebufferTarget.ReadFramebuffer, texture);
        gl.ReadPixels(
            area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Copies an area of one texture into another, pixel for pixel.</summary>
    public void Copy(int source, PixelRect area, int destination, int x, int y)
    {
        textures.Bind(FramebufferTarget.ReadFramebuffer, source);
        textures.Bind(FramebufferTarget.DrawFramebuffer, destination);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(
            area.X, area.Y, area.Right, area.Top, x, y, x + area.Width, y + area.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Derives the smaller levels of a texture from its full-size one.</summary>
    public void BuildMips(int texture) => textures.BuildMips(texture);

    /// <summary>Sets how a texture is filtered and wrapped when drawn.</summary>
    public void SetSampling(int texture, Sampling sampling) => textures.SetSampling(texture, sampling);

    /// <summary>Compiles and links a program, and gives its name for draw calls.</summary>
    public int CreateProgram(string vertexSource, string fragmentSource)
    {
        if (!compiledAhead.Remove((vertexSource, fragmentSource), out var program))
        {
            program = new GlProgram(gl, vertexSource, fragmentSource);
        }
        programs[(int)program.Name] = program;
        return (int)program.Name;
    }

    /// <summary>
    /// Compiles a program before it is asked for, on a thread that holds the context while another has other work:
    /// the first <see cref="CreateProgram"/> of the same stages then takes it. It counts among the objects from then.
    /// It also draws with it once, unseen, so that a driver that makes its own code at the first draw does so now.
    /// </summary>
    public void CompileAhead(string vertexSource, string fragmentSource, PixelRect screen)
    {
        var program = new GlProgram(gl, vertexSource, fragmentSource);
        compiledAhead[(vertexSource, fragmentSource)] = program;

        // A clear quad on the screen, with the state that sprites are drawn with; the first frame clears it anyway.
        var picture = CreateTexture(1, 1);
        SetSampling(picture, new Sampling(FilterMode.Bilinear, TextureWrapMode.Clamp, HasMips: false, FirstMip: 0));
        var clear = new Color32(0, 0, 0, 0);
        programs[(int)program.Name] = program;
        Draw(new DrawCall
        {
            Viewport = screen,
            Clip = screen,
            Program = (int)program.Name,
            ViewProjection = Matrix4x4.Identity,
            MainTexture = picture,
            Vertices = (Vertex[])[
                new(new Vector3(-1, -1, 0), Vector2.Zero, clear), new(new Vector3(1, -1, 0), new Vector2(1, 0), clear),
                new(new Vector3(1, 1, 0), Vector2.One, clear), new(new Vector3(-1, 1, 0), new Vector2(0, 1), clear)],
            Indices = (int[])[0, 1, 2, 0, 2, 3],
        });
        programs.Remove((int)program.Name);
        DeleteTexture(picture);
    }

    /// <summary>Deletes a program made by <see cref="CreateProgram"/>.</summary>
    public void DeleteProgram(int program)
    {
        programs.Remove(program);
        gl.DeleteProgram((uint)program);
    }

    /// <summary>Fills an area of a texture, or of the screen for 0, with a premultiplied colour.</summary>
    public void ClearColor(int texture, PixelRect area, Color color)
    {
        textures.Bind(FramebufferTarget.DrawFramebuffer, texture);
        SetClip(area);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Resets the whole depth buffer of a target, giving it one first if it has none.</summary>
    public void ClearDepth(int texture)
    {
        gl.DepthMask(true);
        ClearWhole(texture, ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Zeroes the whole stencil buffer of a target, giving it one first if it has none.</summary>
    public void ClearStencil(int texture) => ClearWhole(texture, ClearBufferMask.StencilBufferBit);

    /// <summary>Sets the state that a call names, streams its vertices and indices, and draws its triangles.</summary>
    public void Draw(in DrawCall call)
    {
        textures.Bind(FramebufferTarget.DrawFramebuffer, call.Target);
        gl.Viewport(call.Viewport.X, call.Viewport.Y, (uint)call.Viewport.Width, (uint)call.Viewport.Height);
        SetClip(call.Clip, isNeeded: call.Clip != call.Viewport);
        SetBlend(call.Blend);
        Switch(EnableCap.DepthTest, call.Depth != DepthMode.Off);
        gl.DepthMask(call.Depth == DepthMode.Write);
        SetStencil(call.Stencil, call.StencilLevel);
        programs[call.Program].Use(call);

        // New storage each time, so that the driver need not wait for the draws that still read the old.
        gl.BufferData(BufferTargetARB.ArrayBuffer, call.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, call.Indices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)call.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }

    private void ClearWhole(int texture, ClearBufferMask buffer)
    {
        textures.Bind(FramebufferTarget.DrawFramebuffer, texture, needsDepthStencil: true);
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(buffer);
    }

    private void SetClip(PixelRect area, bool isNeeded = true)
    {
        Switch(EnableCap.ScissorTest, isNeeded);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    private void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Replace);
        var (source, destination) = blend switch
        {
            BlendMode.Additive => (BlendingFactor.One, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Erase => (BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFunc(source, destination);
    }

    private void SetStencil(StencilMode mode, int level)
    {
        var drawsColor = mode is StencilMode.Off or StencilMode.Test;
        gl.ColorMask(drawsColor, drawsColor, drawsColor, drawsColor);
        Switch(EnableCap.StencilTest, mode != StencilMode.Off);
        if (mode != StencilMode.Off)
        {
            var change = drawsColor ? StencilOp.Keep : mode == StencilMode.Raise ? StencilOp.Incr : StencilOp.Decr;
            gl.StencilFunc(StencilFunction.Equal, level, byte.MaxValue);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, change);
        }
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
