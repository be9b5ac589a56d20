using System.Text;

namespace Omnir;

/// <summary>A shader's text taken apart: complete GLSL for its two stages, and what its pragmas ask for.</summary>
internal sealed record ShaderSource(string Vertex, string Fragment, BlendMode Blend, bool IsSolid)
{
    /// <summary>
    /// GLSL wants #version ahead of other code, so this opens both preludes. The empty last line
    /// ends the text with a line break, so that what is appended starts on a line of its own.
    /// </summary>
    private const string Common = """
        #version 330 core
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec2 TexelSize;
        uniform float Time;

        """;

    /// <summary>
    /// Emit multiplies the colour by its alpha: with a white _Color, (1, 0, 0, 0.5) becomes a Tint
    /// of (0.5, 0, 0, 0.5).
    /// </summary>
    private const string VertexPrelude = Common + """
        layout(location = 0) in vec3 VertexPosition;
        layout(location = 1) in vec2 VertexUv;
        layout(location = 2) in vec4 VertexColor;
        uniform mat4 ViewProjection;
        out vec2 Uv;
        out vec4 Tint;
        void Emit(vec3 position)
        {
            vec4 color = VertexColor * _Color;
            Tint = vec4(color.rgb * color.a, color.a);
            Uv = VertexUv;
            gl_Position = ViewProjection * vec4(position, 1.0);
        }
        #line 1

        """;

    private const string FragmentPrelude = Common + """
        in vec2 Uv;
        in vec4 Tint;
        out vec4 FragColor;
        #line 1

        """;

    private const string PlainVertexStage = "void main() { Emit(VertexPosition); }";

    public static ShaderSource Parse(string name, string text)
    {
        var (vertex, fragment) = (new StringBuilder(), new StringBuilder());
        var (stage, blend, isSolid, hasVertexStage) = (fragment, BlendMode.Alpha, false, false);
        var number = 0;
        foreach (var line in text.TrimStart('\uFEFF').Split('\n'))
        {
            number++;
            switch (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                case ["#pragma", "vertex"]:
                    (stage, hasVertexStage) = (vertex, true);
                    break;
                case ["#pragma", "fragment"]:
                    stage = fragment;
                    break;
                case ["#pragma", "solid"]:
                    isSolid = true;
                    break;
                // Enum.TryParse accepts numbers too, so the letter check is what refuses "blend
                // 2".
                case ["#pragma", "blend", var mode]
                    when char.IsLetter(mode[0]) && Enum.TryParse(mode, ignoreCase: true, out BlendMode chosen):
                    blend = chosen;
                    break;
                case ["#pragma", ..]:
                    throw new ContentException(
                        $"{name}, line {number}: a pragma is vertex, fragment, solid, or blend followed by alpha, "
                        + "additive, multiply, erase or replace.");
                default:
                    stage.Append(line);
                    break;
            }

            // Both stages get every line break, so that the compiler's line numbers are the file's.
            vertex.Append('\n');
            fragment.Append('\n');
        }
        var vertexStage = hasVertexStage ? vertex.ToString() : PlainVertexStage;
        return new ShaderSource(VertexPrelude + vertexStage, FragmentPrelude + fragment, blend, isSolid);
    }
}
