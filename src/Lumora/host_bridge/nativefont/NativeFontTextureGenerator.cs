using System.Text.Json;
using System.Text.Json.Serialization;
using Omnir;
using Omnir.Lua;

namespace Lumora.NativeFont;

/// <summary>Has the host draw text into a picture, and decodes the picture into a texture.</summary>
[LuaExport]
public static partial class NativeFontTextureGenerator
{
    private const string RendererClass = "com.orvell.lumora.omnir.lib.OmnirNativeText";

    // The width and height that lead the reply; the picture's own size is the one that counts.
    private const int ReplyHeaderLength = 8;

    /// <summary>The host's renderer, fetched on first use and kept.</summary>
    /// <exception cref="InvalidOperationException">The host has no text renderer.</exception>
    public static IHostObject NativeTextInstance =>
        field ??= HostBridge.FindClass(RendererClass)?.Call("getInstance") as IHostObject
            ?? throw new InvalidOperationException($"The host has no {RendererClass}.");

    /// <exception cref="ArgumentOutOfRangeException">Not one of the nine places.</exception>
    public static int ConvertToNativeTextAlign(Alignment anchor) => (int)(anchor switch
    {
        Alignment.TopLeft => NativeFontAlign.TOP_LEFT,
        Alignment.Top => NativeFontAlign.TOP,
        Alignment.TopRight => NativeFontAlign.TOP_RIGHT,
        Alignment.Left => NativeFontAlign.LEFT,
        Alignment.Center => NativeFontAlign.CENTER,
        Alignment.Right => NativeFontAlign.RIGHT,
        Alignment.BottomLeft => NativeFontAlign.BOTTOM_LEFT,
        Alignment.Bottom => NativeFontAlign.BOTTOM,
        Alignment.BottomRight => NativeFontAlign.BOTTOM_RIGHT,
        _ => throw new ArgumentOutOfRangeException(nameof(anchor), anchor, "Unsupported TextAnchor value"),
    });

    /// <summary>A texture of the text; with <see cref="NativeFontOverflow.ResizeHeight"/> the host picks the width.</summary>
    public static Texture2D GetTextureDataForText(
        string text, string fontName, int fontSize, int align, int width, int height, bool hasPremultipliedAlpha,
        string fontFillColor, int fontAlpha, bool enableWrap, NativeFontOverflow overflow)
    {
        var resizes = overflow == NativeFontOverflow.ResizeHeight;
        return GetTextureDataForText_android(text, fontName, fontSize, align, resizes ? 0 : width, height,
            hasPremultipliedAlpha, fontFillColor, fontAlpha, enableWrap || resizes, overflow);
    }

    /// <exception cref="InvalidOperationException">The host has no renderer, or its reply is not a picture.</exception>
    public static Texture2D GetTextureDataForText_android(
        string text, string fontName, int fontSize, int align, int width, int height, bool hasPremultipliedAlpha,
        string fontFillColor, int fontAlpha, bool enableWrap, NativeFontOverflow overflow)
    {
        var request = new FontDataString(fontName, fontSize, align, width, height, hasPremultipliedAlpha,
            fontFillColor, fontAlpha, enableWrap, (int)overflow);
        var json = JsonSerializer.Serialize(request, RequestJson.Default.FontDataString);
        var reply = NativeTextInstance.Call("getTextureDataForText", text, json);
        var bytes = reply switch
        {
            sbyte[] signed => ConvertToByteArray(signed),
            byte[] unsigned => unsigned,
            _ => [],
        };
        if (bytes.Length < ReplyHeaderLength)
        {
            throw new InvalidOperationException("The host's picture of the text is shorter than its header.");
        }
        var texture = new Texture2D(Math.Max(width, 1), Math.Max(height, 1));
        if (!texture.LoadImage(bytes[ReplyHeaderLength..]))
        {
            throw new InvalidOperationException("The host's picture of the text cannot be read.");
        }
        return texture;
    }

    /// <summary>Lets the host free what it keeps of the last picture.</summary>
    public static void ReleaseTextureData_android() => NativeTextInstance.Call("releaseTextureData");

    public static sbyte[] ConvertToSByteArray(byte[] bytes) => (sbyte[])(Array)bytes.Clone();

    /// <summary>The request as the host's own record of it.</summary>
    public static IHostObject? GetAndroidJavaObject(FontDataString data) =>
        HostBridge.FindClass("com.orvell.lumora.omnir.lib.FontDataString")?.Call("new",
            data.fontName, data.fontSize, data.align, data.width, data.height, data.hasPremultipliedAlpha,
            data.fontFillColor, data.fontAlpha, data.enableWrap, data.overflow) as IHostObject;

    /// <summary>A texture of raw 32-bit pixels, with the rows in the opposite order.</summary>
    public static Texture2D FlipTextureVertically(byte[] pixels, int width, int height)
    {
        var texture = new Texture2D(width, height);
        var colors = new Color32[width * height];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var at = ((height - 1 - row) * width + column) * 4;
                colors[row * width + column] = new Color32(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
            }
        }
        texture.SetPixels32(colors);
        texture.Apply();
        return texture;
    }

    private static byte[] ConvertToByteArray(sbyte[] bytes) => (byte[])(Array)bytes.Clone();

    [JsonSerializable(typeof(FontDataString))]
    private sealed partial class RequestJson : JsonSerializerContext;
}
