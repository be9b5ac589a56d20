using System.Collections.Concurrent;

namespace Omnir;

/// <summary>The shaders that need no file.</summary>
internal static class BuiltInShaders
{
    private const string Tinted = "void main() { FragColor = texture(_MainTex, Uv) * Tint; }";

    private static readonly ConcurrentDictionary<string, Shader> Made = new();

    public static Shader Default => Find("Sprites/Default")!;

    /// <summary>Puts a texture in the place of what was there.</summary>
    public static Shader Copy => Find("Unlit/Copy")!;

    public static Shader Mask { get; } =
        new("Mask", "void main() { if (texture(_MainTex, Uv).a < 0.5) discard; FragColor = vec4(1.0); }");

    public static Shader Error { get; } = new("Error", "void main() { FragColor = vec4(1.0, 0.0, 1.0, 1.0); }");

    /// <summary>The stages of the shader that sprites, images and text draw with unless told otherwise.</summary>
    public static ShaderSource DefaultSource => ShaderSource.Parse("Sprites/Default", Tinted);

    public static Shader? Find(string name)
    {
        // A script may have destroyed the one that it was given.
        if (Made.TryGetValue(name, out var shader) && !shader.IsDestroyed)
        {
            return shader;
        }
        return SourceOf(name) is { } source ? Made[name] = new Shader(name, source) : null;
    }

    private static string? SourceOf(string name) => name switch
    {
        "Sprites/Default" => Tinted,
        "Sprites/Additive" => "#pragma blend additive\n" + Tinted,
        "Sprites/Multiply" => "#pragma blend multiply\n" + Tinted,
        "Sprites/Erase" => "#pragma blend erase\n" + Tinted,
        "Sprites/RenderTexture" => """
            uniform sampler2D render_texture;
            void main() { FragColor = texture(render_texture, Uv) * Tint; }
            """,
        "Unlit/Copy" => "#pragma blend replace\n" + Tinted,
        "Unlit/Solid" => """
            #pragma solid
            #pragma blend replace
            void main() { FragColor = vec4(texture(_MainTex, Uv).rgb * Tint.rgb, 1.0); }
            """,
        _ => null,
    };
}
