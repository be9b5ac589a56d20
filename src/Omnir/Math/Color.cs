/*
 * Holds a colour as four floats, with arithmetic, blending and conversion to and from text.
 * Nothing here clamps a channel except the trip through Color32, so sums and scaled colours may
 * leave the range from 0 to 1. Parse relies on TryParse, which sends text after a # to FromDigits
 * and the rest to FromName; both return null for text they cannot read.
 */
using System.Globalization;

namespace Omnir;

/// <summary>A colour with channels from 0 to 1; alpha is not multiplied in.</summary>
public record struct Color
{
    public float R;
    public float G;
    public float B;
    public float A;

    /// <summary>
    /// Alpha is opaque unless given, whereas a default value has alpha 0, which is what Clear
    /// returns.
    /// </summary>
    public Color(float r, float g, float b, float a = 1) => (R, G, B, A) = (r, g, b, a);

    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>
    /// Alpha is added like the other channels: White + White has alpha 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static explicit operator Color(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    /// <summary>Makes a colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The offsets shift one curve around the hue circle. For hue 1/3 the sectors are 1, 5 and
        // 3, so at full saturation and value only green stays lit.
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            // The clamped term is 0 at sector 0, climbs to 1 by sector 1, stays there until 3 and
            // is back at 0 from 4 on; it says how much of the saturation to take away.
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or the name of a web colour.</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads what <see cref="Parse"/> reads; the colour is white when the text is not one.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var parsed = text is ['#', .. var digits] ? FromDigits(digits) : FromName(text ?? "");
        color = parsed ?? White;
        return parsed.HasValue;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public readonly string ToHtml() => ((Color32)this).ToString();

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R}, {G}, {B}, {A})");

    private static Color? FromDigits(string digits)
    {
        // Short forms double each digit, so "F80" becomes "FF8800".
        var pairs = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        // Padding with F makes six digits opaque. The length is checked first because padding
        // would otherwise let shorter text through.
        if (pairs.Length is not (6 or 8)
            || !uint.TryParse(pairs.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return null;
        }
        // Red sits in the highest byte and alpha in the lowest; the casts keep just the low eight
        // bits of each shift.
        return new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    /// <summary>
    /// An unknown name does not throw but comes back with IsKnownColor false. System colours are
    /// refused because they follow the desktop's theme.
    /// </summary>
    private static Color? FromName(string name) =>
        System.Drawing.Color.FromName(name) is { IsKnownColor: true, IsSystemColor: false } known
            ? new Color32(known.R, known.G, known.B, known.A)
            : null;
}
