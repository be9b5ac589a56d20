using SkiaSharp;

namespace Omnir;

/// <summary>A typeface for text. Letters that it lacks are taken from the installed fonts.</summary>
/// <remarks>An installed font is not looked for until some text is first set in it.</remarks>
public sealed class Font : EngineObject
{
    private readonly SKTypeface? own;

    private Font(string name, SKTypeface? own) => (Name, this.own) = (name, own);

    /// <summary>The font of text that names none.</summary>
    public static Font Default => field.OrNull() ?? (field = FromFamily(InstalledFonts.DefaultFamily));

    /// <summary>An installed font by its family name; where there is none, it looks like the default.</summary>
    public static Font FromFamily(string family) => new(family, null);

    /// <summary>A font from the content of a TrueType or OpenType file.</summary>
    /// <exception cref="ContentException">The content is not a font.</exception>
    public static Font FromBytes(ReadOnlySpan<byte> content, string fileName)
    {
        using var data = SKData.CreateCopy(content);
        return new Font(
            Path.GetFileNameWithoutExtension(fileName),
            SKTypeface.FromData(data) ?? throw new ContentException($"{fileName}: The file is not a font."));
    }

    /// <summary>
    /// Loads the installed fonts and the shaper on another thread, so that the first label finds them ready.
    /// </summary>
    public static void WarmUp() => Task.Run(() => TextLayout.Shape("Aa", new TextSettings())).Forget();

    internal SKTypeface GetTypeface(FontStyle style) =>
        own ?? InstalledFonts.Instance.Find(Name, style) ?? InstalledFonts.Instance.FindDefault(style);
}
