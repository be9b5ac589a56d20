/*
 * Builds an OpenGL program from two shader sources and loads its uniforms for a draw call. The
 * constructor records the name, location and type of the active uniforms once, after linking. Use
 * then walks that list rather than the call's, so a value that the program does not declare is
 * ignored. Deleting a finished program is left to whoever holds its name.
 */
using Silk.NET.OpenGL;

namespace Omnir.Sdl;

/// <summary>A linked program and the inputs that it reads.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly (string Name, int Location, UniformType Type)[] inputs;

    /// <summary>Compiles and links the two stages, and lists the program's inputs by name.</summary>
    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Name = gl.CreateProgram();
        try
        {
            Attach(ShaderType.VertexShader, vertexSource);
            Attach(ShaderType.FragmentShader, fragmentSource);
            gl.LinkProgram(Name);
            if (gl.GetProgram(Name, ProgramPropertyARB.LinkStatus) == 0)
            {
                throw Failure(gl.GetProgramInfoLog(Name));
            }
        }
        catch (GraphicsException)
        {
            // The caller gets no object to delete from when the constructor throws; this also
            // frees the shaders already attached.
            gl.DeleteProgram(Name);
            throw;
        }

        inputs = new (string, int, UniformType)[gl.GetProgram(Name, ProgramPropertyARB.ActiveUniforms)];
        for (var index = 0; index < inputs.Length; index++)
        {
            var name = gl.GetActiveUniform(Name, (uint)index, out _, out var type);
            // Interned, so that comparing with a literal of the same text in Find can end at the
            // reference check.
            inputs[index] = (string.Intern(name), gl.GetUniformLocation(Name, name), type);
        }
    }

    /// <summary>The driver's name of the program.</summary>
    public uint Name { get; }

    /// <summary>Makes it current and sets every input, so that none keeps another material's value.</summary>
    public void Use(in DrawCall call)
    {
        gl.UseProgram(Name);
        // Only samplers take a unit: with a sampler, a float and a sampler, the textures go to
        // units 0 and 1.
        var unit = 0;
        foreach (var (name, location, type) in inputs)
        {
            var (_, value, texture) = Find(call.Uniforms, name);
            switch (type)
            {
                case UniformType.Sampler2D:
                    gl.ActiveTexture(TextureUnit.Texture0 + unit);
                    gl.BindTexture(TextureTarget.Texture2D, (uint)(texture == 0 ? call.MainTexture : texture));
                    gl.Uniform1(location, unit++);
                    break;
                case UniformType.FloatMat4:
                    // The type alone decides here: a 4x4 matrix gets the view-projection whatever
                    // its name. The local copy gives an address to pass.
                    var matrix = call.ViewProjection;
                    gl.UniformMatrix4(location, 1, transpose: false, &matrix.M00);
                    break;
                default:
                    SetNumbers(location, type, value);
                    break;
            }
        }
    }

    /// <summary>
    /// Trimmed first, so that a leading blank line does not become the message; of several errors
    /// only the first line is kept.
    /// </summary>
    private static GraphicsException Failure(string log) => new(log.Trim().Split('\n')[0]);

    private static Uniform Find(ReadOnlySpan<Uniform> uniforms, string name)
    {
        foreach (ref readonly var uniform in uniforms)
        {
            if (uniform.Name == name)
            {
                return uniform;
            }
        }
        // A missing name gives zeros, and texture 0, which Use turns into the call's main texture.
        return default;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(Name, shader);

        // Only marks it: it goes when the program does.
        gl.DeleteShader(shader);
        // The shader is still attached, so its status and log remain readable after the deletion
        // above.
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Failure(gl.GetShaderInfoLog(shader));
        }
    }

    private void SetNumbers(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.Int or UniformType.Bool:
                // Numbers arrive as floats, and the cast drops the fraction: 2.7 becomes 2, and
                // 0.5 sets a bool to false.
                gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
