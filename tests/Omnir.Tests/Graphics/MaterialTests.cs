/*
 * Draws sprites with materials read from JSON or built from shader source, and checks the blended
 * pixels. Read decodes the JSON and supplies the assets that it names: the Shifting shader for its
 * own address and the quarters picture for any other. Faulty files and faulty shader source have
 * to be reported by name.
 */
using System.Text;
using Lumora.Testing;
using static Omnir.Tests.Stage;

namespace Omnir.Tests;

public sealed class MaterialTests : IDisposable
{
    private const string Shifting = """
        #pragma blend additive
        #pragma vertex
        uniform vec2 Shift;
        void main() { Emit(VertexPosition + vec3(Shift, 0.0)); }
        #pragma fragment
        uniform sampler2D Pattern;
        uniform float Strength;
        void main() { FragColor = texture(Pattern, Uv) * Tint * Strength; }
        """;

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_material_file_feeds_its_shader_and_no_value_leaks_to_the_next_material()
    {
        stage.Camera.BackgroundColor = Color.Blue;
        var material = Read("""
            { "Shader": "shift.shader", "_Color": [1, 1, 0],
              "Shift": [30, 0], "Strength": 0.5, "Pattern": "quarters.png" }
            """);
        Show(Color.White, 20, 20).Material = material;
        var changed = Show(Color.White, 20, 50);
        changed.Material = material;
        // This changes the sprite's own copy: the first sprite keeps its strength of 0.5.
        changed.Material.SetFloat("Strength", 1);
        Show(Color.White, 20, 80).Material = new Material(material.Shader);

        // Shift moves the first two sprites 30 to the right. Red at half strength adds to blue as
        // (0.5, 0, 1), and green at full strength gives cyan. The third material sets no values,
        // so it adds nothing unless some leak into it.
        stage.Draw().AssertShows(
            (45, 15, new Color(0.5f, 0, 1)), (55, 45, Color.Cyan),
            (20, 20, Color.Blue), (20, 80, Color.Blue), (50, 80, Color.Blue));
    }

    [Theory]
    [InlineData("Sprites/Default", "#804000")]
    [InlineData("Sprites/Additive", "#808000")]
    [InlineData("Sprites/Multiply", "#004000")]
    [InlineData("Sprites/Erase", "#004000")]
    [InlineData("Unlit/Copy", "#800000")]
    public void Built_in_shaders_blend_as_named(string shader, string expected)
    {
        // Over (0, 0.5, 0), half-transparent red gives (0.5, 0.25, 0) when blended and (0.5, 0.5,
        // 0) when added. Multiplying or erasing halves the green to 0.25, and copying drops it.
        stage.Camera.BackgroundColor = new Color(0, 0.5f, 0);
        Show(Color.Red.WithAlpha(0.5f)).SharedMaterial = Read($$"""{ "Shader": "{{shader}}" }""");

        stage.Draw().AssertShows((50, 50, Color.Parse(expected)));
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_logged_once_with_its_line_and_draws_magenta()
    {
        var shader = new Shader("typo.shader", Shifting.Replace("* Strength", "* Strenght"));
        Show(Color.White).Material = new Material(shader);

        // One more frame with the broken shader shows that its error is not logged again.
        stage.Engine.Step();
        stage.Draw().AssertShows((50, 50, Color.Magenta));

        Assert.Matches(@"typo\.shader.*\b8\b.*Strenght", Assert.Single(stage.Engine.Log.Errors));
    }

    [Theory]
    [InlineData("""{ "Shift": [1] }""")]
    [InlineData("""{ "_Color": "#GG0000" }""")]
    [InlineData("""{ "Shader": "quarters.png" }""")]
    public void A_faulty_material_file_is_refused_by_name(string json) =>
        Assert.Contains("test.material", Assert.Throws<ContentException>(() => Read(json)).Message);

    private static Material Read(string json) => (Material)MaterialImporter
        .Decode(new AssetSource("test.material", Encoding.UTF8.GetBytes(json)))
        .Create((address, _, _) => address == "shift.shader" ? new Shader(address, Shifting) : Pictures.Quarters())[0];
}
