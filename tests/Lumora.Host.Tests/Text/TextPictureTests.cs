/*
 * Has the host draw text into a picture and checks the picture's size and which rows carry ink.
 * Render sends a JSON request over the bridge and decodes the reply, and HasInk then looks for
 * opaque pixels in one row. The overflow number in the request chooses how text too large for its
 * box is treated.
 */
using Omnir;

namespace Lumora.Host.Tests.Text;

public sealed class TextPictureTests : IDisposable
{
    private const string Words = "Sun moon star tree cloud rain bird fish";

    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The picture, reached by name as the framework reaches it, and the rows that carry ink.</summary>
    [Theory]
    [InlineData(0, 120, 40, true, 120, 40, true)]
    [InlineData(1, 120, 40, true, 120, 40, false)]
    [InlineData(2, 120, 40, true, 120, 40, false)]
    [InlineData(3, 0, 0, true, -1, -1, false)]
    public void Text_that_does_not_fit_is_cut_clamped_shrunk_or_given_room(
        int overflow, int width, int height, bool wrap, int expectedWidth, int expectedHeight, bool inkAtEdge)
    {
        var picture = Render(Words, width, height, wrap, overflow);

        // An expected width of -1 marks the case with no fixed size, where only the shape of the
        // picture can be checked.
        if (expectedWidth > 0)
        {
            Assert.Equal((expectedWidth, expectedHeight), (picture.Width, picture.Height));
        }
        else
        {
            // Given room, one line holds every word: far wider than it is tall.
            Assert.True(picture.Width > 4 * picture.Height, $"{picture.Width} x {picture.Height}");
        }
        var inkRows = Enumerable.Range(0, picture.Height).Where(row => HasInk(picture, row)).ToArray();
        Assert.NotEmpty(inkRows);
        // Ink in the first or last row means the text was cut off at the edge, which is expected
        // for overflow 0 alone. In the other cases the outer rows stay clear.
        Assert.Equal(inkAtEdge, inkRows[0] == 0 || inkRows[^1] == picture.Height - 1);
    }

    [Fact]
    public void Every_script_is_drawn_and_nonsense_is_refused_plainly()
    {
        foreach (var line in new[] { "مرحبا ١٢٣", "สวัสดี", "你好", "Привет" })
        {
            Assert.True(Enumerable.Range(0, 40).Any(row => HasInk(Render(line, 200, 40, false, 0), row)), line);
        }
        Assert.Equal((1, 1), Size(Render("", 0, 0, false, 3)));
        // The text [1] is valid JSON but an array, not the object a request has to be, so it is
        // refused as a JSON error.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Instance().Call("getTextureDataForText", "a", "[1]"));
        // A width of 1,000,000 is held down to 4096, while the height of 1 is kept.
        Assert.Equal((4096, 1), Size(Render("a", 1_000_000, 1, false, 0)));
    }

    private static (int, int) Size(Texture2D picture) => (picture.Width, picture.Height);

    private static bool HasInk(Texture2D picture, int row) =>
        Enumerable.Range(0, picture.Width).Any(column => picture.GetPixel(column, row).A > 0.5f);

    private static IHostObject Instance() =>
        (IHostObject)HostBridge.FindClass("com.orvell.lumora.omnir.lib.OmnirNativeText")!.Call("getInstance")!;

    private static Texture2D Render(string text, int width, int height, bool wrap, int overflow)
    {
        var request = $$"""
            {"fontName":"Noto Sans","fontSize":24,"align":51,"width":{{width}},"height":{{height}},
            "hasPremultipliedAlpha":true,"fontFillColor":"FFFFFF","fontAlpha":255,"enableWrap":{{(wrap ? "true" : "false")}},
            "overflow":{{overflow}}}
            """;
        // The bridge returns signed bytes. C# allows no direct cast from sbyte[] to byte[], but
        // the runtime accepts it by way of Array, and nothing is copied.
        var reply = (byte[])(Array)(sbyte[])Instance().Call("getTextureDataForText", text, request)!;
        // The reply starts with the width as a 32-bit integer, and the encoded picture begins at
        // byte 8. The number must agree with the picture itself.
        Assert.Equal(BitConverter.ToInt32(reply, 0), Texture2D.Decode(reply.AsSpan(8), "text").Width);
        return Texture2D.Decode(reply.AsSpan(8), "text");
    }
}
