/*
 * Turns one JSON request and a text into a byte array, keeping no state between calls. Render
 * parses the request into a Request with clamped numbers and defaults, lays the text out, and in
 * Shrink mode searches for a smaller font size. Only then is the picture's size known, since a
 * side may come from the measured text. The block is painted on a transparent surface, encoded as
 * PNG and prefixed with the size.
 */
using System.Buffers.Binary;
using System.Text.Json;
using SkiaSharp;
using Topten.RichTextKit;

namespace Lumora.Host.Text;

/// <summary>
/// Draws text into a PNG as the framework asks for it: with the system's fonts, in any script, wrapped, aligned and
/// fitted to the size by one of four overflow modes.
/// </summary>
internal static class TextPicture
{
    // Keeps a careless request from asking for a picture larger than any screen.
    private const int MaxSide = 4096;
    /// <summary>
    /// Counted in UTF-16 units; Render drops what lies beyond before any layout is done.
    /// </summary>
    private const int MaxLength = 16_000;
    private const float SmallestShrunkSize = 4;

    /// <summary>
    /// The request's "overflow" number is cast straight to this enum, so the order of the members
    /// is part of the format: 0 is None, 3 is ResizeHeight.
    /// </summary>
    private enum Overflow
    {
        None,
        Clamp,
        Shrink,
        ResizeHeight,
    }

    /// <summary>The picture's width and height, then its PNG, as the framework reads it.</summary>
    /// <exception cref="JsonException">The request is not a JSON object.</exception>
    public static byte[] Render(string? text, string request)
    {
        var settings = Request.Parse(request);
        var content = text ?? "";
        content = content.Length > MaxLength ? content[..MaxLength] : content;

        var block = Layout(content, settings, settings.FontSize);
        if (settings.Overflow == Overflow.Shrink)
        {
            block = Shrink(content, settings, block);
        }
        // A side of 0 means none was given. If either is missing, the height is measured from the
        // text, and only a given width is kept: 200 by 0 gives 200 by the text's height.
        var (width, height) = settings.Overflow == Overflow.ResizeHeight || settings.Width <= 0 || settings.Height <= 0
            ? (Side(settings.Width > 0 ? settings.Width : block.MeasuredWidth), Side(block.MeasuredHeight))
            : (Side(settings.Width), Side(settings.Height));

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888,
            settings.Premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        // With a height of 100 and text 60 high, Bottom starts at 40 and Middle at 20. Text taller
        // than the picture gives a negative start, so Bottom keeps its end.
        var top = settings.Row switch
        {
            Row.Bottom => height - block.MeasuredHeight,
            Row.Middle => (height - block.MeasuredHeight) / 2,
            _ => 0f,
        };
        block.Paint(surface.Canvas, new SKPoint(0, top));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);

        // Eight bytes of header: width, then height, each a little-endian 32-bit integer. The PNG
        // starts at offset 8.
        var reply = new byte[8 + png.Size];
        BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(0, 4), width);
        BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(4, 4), height);
        png.AsSpan().CopyTo(reply.AsSpan(8));
        return reply;
    }

    /// <summary>
    /// Rounds up so that a fraction of a pixel is not cut off, 100.2 becoming 101. The lower bound
    /// of 1 covers empty text, as a surface needs a positive size.
    /// </summary>
    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels), 1, MaxSide);

    private static TextBlock Layout(string content, Request settings, float fontSize)
    {
        var block = new TextBlock
        {
            MaxWidth = settings.Wraps && settings.Width > 0 ? Math.Min(settings.Width, MaxSide) : null,
            Alignment = settings.Column switch
            {
                Column.Right => TextAlignment.Right,
                Column.Center => TextAlignment.Center,
                _ => TextAlignment.Left,
            },
        };
        // Lines past the height are dropped and marked with an ellipsis; without a height there is
        // nothing to clamp to.
        if (settings.Overflow == Overflow.Clamp && settings.Height > 0)
        {
            (block.MaxHeight, block.EllipsisEnabled) = (settings.Height, true);
        }
        block.AddText(content, new Style
        {
            FontFamily = settings.FontName,
            FontSize = Math.Max(fontSize, 1),
            TextColor = settings.Color,
        });
        return block;
    }

    /// <summary>Halves the steps between a size that fits and one that does not, to the nearest half pixel.</summary>
    private static TextBlock Shrink(string content, Request settings, TextBlock block)
    {
        // A side of 0 sets no limit, and half a pixel of excess is tolerated.
        bool Fits(TextBlock candidate) =>
            (settings.Width <= 0 || candidate.MeasuredWidth <= settings.Width + 0.5f)
            && (settings.Height <= 0 || candidate.MeasuredHeight <= settings.Height + 0.5f);

        if (Fits(block))
        {
            return block;
        }
        // The large end is known not to fit, and best is always the layout at the small end. From
        // 4 and 20 the gap of 16 halves five times to 0.5, which ends the loop. If nothing larger
        // fits, the layout at 4 is returned even when it overflows.
        var (small, large) = (SmallestShrunkSize, (float)settings.FontSize);
        var best = Layout(content, settings, small);
        while (large - small > 0.5f)
        {
            var middle = (small + large) / 2;
            var candidate = Layout(content, settings, middle);
            (small, large, best) = Fits(candidate) ? (middle, large, candidate) : (small, middle, best);
        }
        return best;
    }

    private enum Row
    {
        Top = 1,
        Bottom = 2,
        Middle = 3,
    }

    private enum Column
    {
        Left = 1,
        Right = 2,
        Center = 3,
    }

    private sealed record Request(
        string FontName, int FontSize, Row Row, Column Column, int Width, int Height, bool Premultiplied,
        SKColor Color, bool Wraps, Overflow Overflow)
    {
        public static Request Parse(string json)
        {
            // The request keeps only copied strings and numbers, so it outlives the document
            // disposed here.
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("A request for a picture of text is a JSON object.");
            }
            // The row is in the bits above the low four, the column in the low four. The default
            // 51 is 3 * 16 + 3, middle and center; 18 is 1 * 16 + 2, top and right.
            var align = Number(root, "align", 51);
            var fill = Text(root, "fontFillColor", "FFFFFF");
            // Any alpha in the parsed color is overwritten below by "fontAlpha".
            var color = SKColor.TryParse(fill, out var parsed) ? parsed : SKColors.White;
            return new Request(
                Text(root, "fontName", ""),
                Math.Clamp(Number(root, "fontSize", 14), 1, 300),
                Enum.IsDefined((Row)(align >> 4)) ? (Row)(align >> 4) : Row.Middle,
                Enum.IsDefined((Column)(align & 15)) ? (Column)(align & 15) : Column.Center,
                Math.Clamp(Number(root, "width", 0), 0, MaxSide),
                Math.Clamp(Number(root, "height", 0), 0, MaxSide),
                !root.TryGetProperty("hasPremultipliedAlpha", out var premultiplied)
                    || premultiplied.ValueKind != JsonValueKind.False,
                color.WithAlpha((byte)Math.Clamp(Number(root, "fontAlpha", 255), 0, 255)),
                root.TryGetProperty("enableWrap", out var wrap) && wrap.ValueKind == JsonValueKind.True,
                Enum.IsDefined((Overflow)Number(root, "overflow", 0)) ? (Overflow)Number(root, "overflow", 0) : 0);
        }

        /// <summary>
        /// A missing member, or a number that is no 32-bit integer such as 12.5, gives the
        /// fallback.
        /// </summary>
        private static int Number(JsonElement root, string name, int fallback) =>
            root.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : fallback;

        private static string Text(JsonElement root, string name, string fallback) =>
            root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString() ?? fallback
                : fallback;
    }
}
