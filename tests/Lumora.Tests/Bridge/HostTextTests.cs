/*
 * Checks text whose picture is drawn on the host side. A label made here sends its text and a JSON
 * list of settings to the renderer, which it reaches through the fake host: the class object
 * registered under RendererClass answers getInstance with the shared Painter. Painter records the
 * request and replies with one fixed picture, so the tests read what was asked from Requests and
 * what was shown from the sprite and layout. Since Painter is shared by the tests, its list is
 * emptied before a test starts and again wherever a test wants to see a single step.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lumora.NativeFont;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Bridge;

public sealed class HostTextTests : IDisposable
{
    private const string RendererClass = "com.orvell.lumora.omnir.lib.OmnirNativeText";

    // The framework keeps the first renderer it is given for the process, so every test draws with this one.
    private static readonly Painter Renderer = new();

    private readonly FakeHost host = new();
    private readonly TestEngine engine;

    /// <summary>
    /// The class must be registered before a label is made, because a label asks for its renderer
    /// as soon as it is added. Requests is cleared because the static Painter still holds what an
    /// earlier test sent.
    /// </summary>
    public HostTextTests()
    {
        host.Classes[RendererClass] = new RendererClassObject();
        engine = new TestEngine(options => options with { Host = host });
        Renderer.Requests.Clear();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Draws_anew_only_when_the_text_or_a_setting_changes()
    {
        var label = Label(typeof(Image));
        // Adding the component is enough to draw once, before a text is set. The JSON is compared
        // as a whole string, so the order of its members counts too.
        Assert.Equal(
            """{"fontName":"Arial","fontSize":14,"align":51,"width":100,"height":100,"hasPremultipliedAlpha":"""
                + """true,"fontFillColor":"FFFFFF","fontAlpha":255,"enableWrap":false,"overflow":0}""",
            Renderer.Requests.Single().Json);

        (Action Change, string? Text, string? Member, object? Sent)[] steps =
        [
            (() => label.text = "A", "A", null, null),
            (() => label.text = "A", null, null, null),
            (() => label.text = "", "", null, null),
            (() => label.text = null!, null, null, null),
            (() => label.alignment = Alignment.Right, "", "align", 50),
            (() => label.alignment = Alignment.Right, null, null, null),
            (() => label.fontSize = 500, "", "fontSize", 300),
            (() => label.fontSize = 400, null, null, null),
            (() => label.enableWrapText = true, "", "enableWrap", true),
            (() => label.sizePixels = new Vector2(100, MathF.BitIncrement(100)), null, null, null),
            (() => label.sizePixels = new Vector2(64, 20), "", "width", 64),
        ];
        // The steps build on one another, since they change the same label. A null text means that
        // no request may follow. Font size 500 is sent as 300, so 400 after it comes to the same
        // 300 and draws nothing; a null text after "" is likewise no change, and neither is a
        // width one float step above 100.
        foreach (var (change, text, member, sent) in steps)
        {
            Renderer.Requests.Clear();
            change();
            if (text is null)
            {
                Assert.Empty(Renderer.Requests);
                continue;
            }

            var request = Renderer.Requests.Single();
            Assert.Equal(text, request.Text);
            if (member is not null)
            {
                // Both sides are compared as written JSON, so a number or a boolean can be checked
                // without knowing its type.
                Assert.Equal(JsonValue.Create(sent)!.ToJsonString(), request.Parameters[member]!.ToJsonString());
            }
        }
        // The reply is a 30 by 12 picture, yet the layout keeps 64 by 20: without a resizing
        // overflow the picture does not change the label's size.
        Assert.Equal(new Vector2(64, 20), label.GetComponent<LayoutRect>()!.Size);
    }

    [Fact]
    public void Shows_each_picture_in_place_of_the_last_and_none_for_a_size_without_width()
    {
        var label = Label(typeof(Image));
        var image = label.GetComponent<Image>()!;
        var first = image.Sprite!;
        Assert.Equal("NativeFontText", first.Name);
        Assert.Equal((Painter.Width, Painter.Height), (first.Texture.Width, first.Texture.Height));

        label.text = "B";
        var second = image.Sprite!;
        // Texture names end in a running number. A difference of exactly one shows that the new
        // text made a single texture.
        Assert.Equal(NumberOf(first.Texture) + 1, NumberOf(second.Texture));
        // The replaced texture has to be gone after one step, or textures would pile up as the
        // text changes.
        engine.Step();
        Assert.False(first.Texture.IsAlive());

        Renderer.Requests.Clear();
        // A negative width is held at 0, and a label without width asks for no picture and drops
        // the one it had.
        label.sizePixels = new Vector2(-5, 20);
        Assert.Equal(new Vector2(0, 20), label.sizePixels);
        Assert.Empty(Renderer.Requests);
        Assert.Null(image.Sprite);

        var sign = Label(typeof(SpriteRenderer));
        Assert.Equal("NativeFontText", sign.GetComponent<SpriteRenderer>()!.Sprite?.Name);
    }

    [Fact]
    public void Lets_the_host_choose_the_size_of_text_that_resizes_and_fits_the_image_to_it()
    {
        var label = Label(typeof(Image));
        label.overflow = NativeFontOverflow.ResizeHeight;

        // The request sent when the label was made is still in the list, so the last one is read.
        var request = Renderer.Requests[^1].Parameters;
        // Zero width and height leave the size to the host. Wrapping is sent as true although the
        // label did not set it.
        Assert.Equal((0, 0, true, 3), (
            (int)request["width"]!, (int)request["height"]!, (bool)request["enableWrap"]!, (int)request["overflow"]!));
        Assert.Equal(new Vector2(Painter.Width, Painter.Height), label.GetComponent<LayoutRect>()!.Size);
    }

    /// <summary>Text on an object that shows it with a component of the given type.</summary>
    private static NativeFontText Label(Type shownBy)
    {
        // The showing component goes on first, because the text draws while it is being added and
        // needs somewhere to put its sprite.
        var owner = new SceneObject("Label");
        owner.AddComponent(shownBy);
        return owner.AddComponent<NativeFontText>();
    }

    private static int NumberOf(Texture2D texture) =>
        int.Parse(texture.Name!["NativeFontTexture_".Length..], CultureInfo.InvariantCulture);

    private sealed class RendererClassObject : IHostObject
    {
        public object? Call(string method, params object?[] arguments) =>
            method == "getInstance" ? Renderer : throw new MissingMethodException(RendererClass, method);
    }

    /// <summary>Answers every request with the same small picture, in the host's reply layout.</summary>
    private sealed class Painter : IHostObject
    {
        public const int Width = 30;
        public const int Height = 12;

        private readonly byte[] reply;

        public Painter()
        {
            var png = Pictures.Solid(Color.Red, Width, Height).EncodeToPng();
            // The reply holds the width and the height as four bytes each, in the machine's byte
            // order, and the PNG from byte 8 on.
            reply = [.. BitConverter.GetBytes(Width), .. BitConverter.GetBytes(Height), .. png];
        }

        public List<(string? Text, string Json, JsonNode Parameters)> Requests { get; } = [];

        public object? Call(string method, params object?[] arguments)
        {
            if (method != "getTextureDataForText" || arguments is not [var text, string json])
            {
                throw new MissingMethodException(nameof(Painter), method);
            }
            Requests.Add(((string?)text, json, JsonNode.Parse(json)!));
            // The copy keeps a caller from changing the next reply. The runtime accepts a byte
            // array as sbyte[], so the cast converts no elements.
            return (sbyte[])(Array)reply.Clone();
        }
    }
}
