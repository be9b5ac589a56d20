/*
 * Checks how scene files turn into objects and how their mistakes are reported. The first test
 * builds a template from text, instantiates it and follows the references in the copy. The second
 * puts one faulty component into a small file and compares the start of the error message.
 */
using System.Text;
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class SceneFileTests
{
    [Fact]
    public void A_copy_of_a_template_has_its_own_records_and_refers_to_its_own_parts()
    {
        using var engine = new TestEngine();
        var template = Parse("""
            { "name": "Robot", "layer": "UI", "position": [1, 2], "scale": 2, // A comment.
              "components": [ { "type": "Omnir.Tests.Gadget", "Tint": "#ff0000", "Hand": "@Robot/Arm",
                                "Parts": [ { "Space": "Self", "Owner": "@." } ] } ],
              "children": [ { "name": "Arm", "position": [1, 0] } ] }
            """).BuildTemplate((_, _, _) => null);

        var original = template.GetComponent<Gadget>()!;
        var copy = EngineObject.Instantiate(original);

        // The template itself is never active; its copy is live at once.
        Assert.Equal((false, true), (original.IsActiveAndEnabled, copy.IsActiveAndEnabled));
        Assert.Equal(
            (Color.Red, LayerMask.UILayer, Space.Self), (copy.Tint, copy.SceneObject.Layer, copy.Parts[0].Space));
        // References inside the template are redirected to the matching parts of the copy, also
        // those within a list of records, while the template's own stay as they were.
        Assert.Same(copy.Transform.Find("Arm"), copy.Hand);
        Assert.Same(copy.SceneObject, copy.Parts[0].Owner);
        Assert.Same(template, original.Parts[0].Owner);
        // The arm sits at (1, 0) in a robot scaled by 2 at (1, 2), which gives (1 + 2, 2) = (3,
        // 2).
        Near.Equal(new Vector3(3, 2), copy.Hand!.Position);
    }

    [Theory]
    [InlineData("{ \"type\": \"Omnir.Camra\" }", "a.scene:2:11: There is no component type \"Omnir.Camra\".")]
    [InlineData("{ \"type\": \"Omnir.Tests.Gadget\", \"Tnt\": 1 }", "a.scene:2:40: Gadget has no member \"Tnt\"")]
    [InlineData("{ \"type\": \"Omnir.Tests.Gadget\", \"Tint\": [1] }", "a.scene:2:41: Expected a list of 3 to 4")]
    [InlineData("{ \"type\": \"Omnir.Tests.Gadget\", \"Hand\": \"@Leg\" }", "a.scene:2:41: This file has no object")]
    [InlineData("{ \"kind\": 1 }", "a.scene:2:1: \"type\" is missing.")]
    [InlineData("{ \"type\" }", "a.scene:2:10: ")]
    public void A_mistake_is_one_line_with_the_file_and_place(string component, string expected)
    {
        var text = "{ \"objects\": [ { \"name\": \"A\", \"components\": [\n" + component + " ] } ] }";
        // Some mistakes may show in parsing and others in building, so both run inside the check.
        var error = Assert.Throws<ContentException>(() => Parse(text).Build((_, _, _) => null));
        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    private static SceneFile Parse(string text) => SceneFile.Parse(Encoding.UTF8.GetBytes(text), "a.scene");
}
