/*
 * Draws the shared swarm with plain OpenGL, as a yardstick for the engine's sprites. The
 * constructor needs a current context and builds the vertex array, buffers, program and texture
 * once. Each DrawFrame then moves the points, rewrites four corners for each in CPU memory,
 * uploads them and makes one indexed draw call. Both swap in the loop's own bindings and then
 * restore the engine's, so frames of the two can alternate in one context.
 */
using Omnir;
using Silk.NET.OpenGL;

namespace Lumora.Benchmarks;

/// <summary>
/// The least that draws a swarm with OpenGL: one buffer refilled and one call a frame, with no engine.
/// </summary>
/// <remarks>It borrows the engine's context and target, and puts back the bindings that the engine counts on.</remarks>
internal sealed unsafe class BareSpriteLoop
{
    /// <summary>
    /// Positions arrive in pixels, and dividing by half of 1280 by 720 maps them to clip space: x =
    /// 0 gives -1, 640 gives 0 and 1280 gives 1. The literals must follow Swarm.Width and
    /// Swarm.Height.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 corner;
        layout(location = 2) in vec4 color;
        out vec2 uv;
        out vec4 tint;
        void main() { uv = corner; tint = color; gl_Position = vec4(position / vec2(640, 360) - 1.0, 0, 1); }
        """;

    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(picture, uv) * tint; }
        """;

    private readonly GL gl;
    private readonly Swarm swarm = new();
    /// <summary>
    /// Reused by each frame, so that refilling it allocates nothing.
    /// </summary>
    private readonly Corner[] corners = new Corner[4 * Swarm.Count];
    private readonly (uint Array, uint Buffer) engineBindings;
    private readonly (uint Array, uint Buffer) ownBindings;
    private readonly uint program;
    private readonly uint texture;

    public BareSpriteLoop(GL gl, Texture2D picture)
    {
        this.gl = gl;
        engineBindings = (
            (uint)gl.GetInteger(GetPName.VertexArrayBinding), (uint)gl.GetInteger(GetPName.ArrayBufferBinding));
        ownBindings = (gl.GenVertexArray(), gl.GenBuffer());
        Bind(ownBindings);
        // The vertex array records the index buffer and the attribute pointers, and the pointers
        // refer to the array buffer bound at that moment, so the loop's own pair has to be bound
        // first.
        DescribeQuads();
        Bind(engineBindings);

        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);

        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Swarm.SpriteSize, Swarm.SpriteSize, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // OpenGL's default minifying filter expects mipmaps; with only level 0 uploaded, the
        // texture would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void DrawFrame()
    {
        const float Half = Swarm.SpriteSize / 2f;
        swarm.Move();
        for (var index = 0; index < Swarm.Count; index++)
        {
            var (x, y, color) = (swarm.Positions[index].X, swarm.Positions[index].Y, swarm.Colors[index]);
            corners[4 * index] = new Corner(x - Half, y - Half, 0, 0, color);
            corners[4 * index + 1] = new Corner(x + Half, y - Half, 1, 0, color);
            corners[4 * index + 2] = new Corner(x + Half, y + Half, 1, 1, color);
            corners[4 * index + 3] = new Corner(x - Half, y + Half, 0, 1, color);
        }

        Bind(ownBindings);
        // A scissor rectangle left on by the engine would limit the clear as well as the quads.
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // The null is an offset of zero into the index buffer that the vertex array remembers, not
        // a missing array.
        gl.DrawElements(PrimitiveType.Triangles, 6 * Swarm.Count, DrawElementsType.UnsignedShort, null);
        // Waits for the GPU, so that a timed frame includes the drawing and not just the queuing
        // of commands.
        gl.Finish();
        Bind(engineBindings);
    }

    private void Bind((uint Array, uint Buffer) bindings)
    {
        gl.BindVertexArray(bindings.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, bindings.Buffer);
    }

    private void DescribeQuads()
    {
        int[] quad = [0, 1, 2, 0, 2, 3];
        // Six indices make two triangles from four corners: at = 7 gives 7 / 6 * 4 + quad[1] = 5.
        // The largest index is 39,999; a ushort suffices up to 16,384 points.
        ushort[] indices = [.. Enumerable.Range(0, 6 * Swarm.Count).Select(at => (ushort)(at / 6 * 4 + quad[at % 6]))];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        for (uint location = 0; location < 3; location++)
        {
            var (size, type) = location < 2 ? (2, GLEnum.Float) : (4, GLEnum.UnsignedByte);
            gl.EnableVertexAttribArray(location);
            // Offsets are 0, 8 and 16 bytes. Normalising maps the colour bytes to 0 to 1 and has
            // no effect on floats.
            gl.VertexAttribPointer(
                location, size, type, true, (uint)sizeof(Corner), (void*)(location * 2 * sizeof(float)));
        }
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }

    /// <summary>
    /// The field order is the vertex layout that DescribeQuads declares, so the two must change
    /// together.
    /// </summary>
    private readonly record struct Corner(float X, float Y, float U, float V, Color32 Color);
}
