namespace Omnir;

/// <summary>A GLSL program that colours triangles. It is compiled when it is first drawn with.</summary>
/// <remarks>The form of the source is described in docs/formats.md.</remarks>
public sealed class Shader : EngineObject
{
    private readonly ShaderSource source;
    private DeviceObject? onDevice;
    private bool hasFailed;

    /// <exception cref="ContentException">A pragma is faulty; the message gives the name and the line.</exception>
    public Shader(string name, string source)
    {
        Name = name;
        this.source = ShaderSource.Parse(name, source);
    }

    public BlendMode Blend => source.Blend;

    /// <summary>Whether it writes depth. Solid things are drawn before all others.</summary>
    public bool IsSolid => source.IsSolid;

    /// <summary>A built-in shader, such as "Sprites/Default"; null when there is none of that name.</summary>
    public static Shader? Find(string name) => BuiltInShaders.Find(name);

    /// <summary>The program's handle. A shader that does not compile is logged once, and draws magenta.</summary>
    internal int Prepare(DeviceResources resources)
    {
        if (!hasFailed && onDevice?.Owner != resources)
        {
            try
            {
                onDevice = resources.CreateProgram(source.Vertex, source.Fragment);
            }
            catch (GraphicsException error) when (this != BuiltInShaders.Error)
            {
                hasFailed = true;
                EngineLog.Error($"The shader \"{Name}\" does not compile: {error.Message}");
            }
        }
        return hasFailed ? BuiltInShaders.Error.Prepare(resources) : onDevice!.Handle;
    }

    protected override void ReleaseResources()
    {
        onDevice?.Dispose();
        onDevice = null;
    }
}
