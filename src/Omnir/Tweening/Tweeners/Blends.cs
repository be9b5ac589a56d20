/*
 * Gives ValueTweener its arithmetic: for each type, a way to mix two values by a share and a way
 * to add them for relative tweens. Numbers, vectors and colours mix by weight, while compound
 * types mix part by part. Along ignores the end value and computes from the start and the share,
 * and Text builds a string that is partly typed.
 */
using System.Globalization;

namespace Omnir;

/// <summary>The blend of each type that can be tweened.</summary>
internal static class Blends
{
    private const string Uppercase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Lowercase = "abcdefghijklmnopqrstuvwxyz";
    private const string Numerals = "0123456789";

    public static readonly Blend<float> Float = new(Mix, (a, b) => a + b);
    public static readonly Blend<double> Double = new((a, b, t) => double.Lerp(a, b, t), (a, b) => a + b);
    public static readonly Blend<int> Int = new(Mix, (a, b) => a + b);
    public static readonly Blend<Vector2> Vector2 = new((a, b, t) => a * (1 - t) + b * t, (a, b) => a + b);
    public static readonly Blend<Vector3> Vector3 = new((a, b, t) => a * (1 - t) + b * t, (a, b) => a + b);
    public static readonly Blend<Vector4> Vector4 = new((a, b, t) => a * (1 - t) + b * t, (a, b) => a + b);
    public static readonly Blend<Color> Color = new((a, b, t) => a * (1 - t) + b * t, (a, b) => a + b);

    public static readonly Blend<ColorPair> ColorPair = new(
        (a, b, t) => new(Color.Between(a.Start, b.Start, t), Color.Between(a.End, b.End, t)),
        (a, b) => new(a.Start + b.Start, a.End + b.End));

    /// <summary>
    /// Mixes the corner and the size, so a rectangle moves and grows evenly.
    /// </summary>
    public static readonly Blend<Rect> Rect = new(
        (a, b, t) => new(Vector2.Between(a.Min, b.Min, t), Vector2.Between(a.Size, b.Size, t)),
        (a, b) => new(a.Min + b.Min, a.Size + b.Size));

    public static readonly Blend<RectOffset> RectOffset = new(
        (a, b, t) =>
            new(Mix(a.Left, b.Left, t), Mix(a.Right, b.Right, t), Mix(a.Top, b.Top, t), Mix(a.Bottom, b.Bottom, t)),
        (a, b) => new(a.Left + b.Left, a.Right + b.Right, a.Top + b.Top, a.Bottom + b.Bottom));

    /// <summary>A value that is a function of its start and of the share alone, as a shake or a path is.</summary>
    public static Blend<Vector3> Along(Func<Vector3, float, Vector3> valueAt) =>
        new((start, _, t) => valueAt(start, t), (start, _) => start);

    public static Blend<string> Text(ScrambleMode scramble) =>
        new((old, text, t) => Type(old, text, t, scramble), string.Concat);

    // In this form a share of 1 gives exactly the end value.
    private static float Mix(float from, float to, float t) => from * (1 - t) + to * t;

    /// <summary>
    /// Works in double because a float cannot hold every large int. Halves round to the even
    /// number: 0 to 5 at 0.5 gives 2.5, which becomes 2.
    /// </summary>
    private static int Mix(int from, int to, float t) => (int)Math.Round(double.Lerp(from, to, t));

    /// <summary>
    /// Joins the typed beginning of the new text to a rest of old or random letters. With old
    /// "abcdef" and text "XY", a share of 0.5 types one letter and gives "Xbcdef".
    /// </summary>
    private static string Type(string old, string text, float share, ScrambleMode scramble)
    {
        // Counts text elements rather than chars, so that a letter with combining marks or a
        // surrogate pair is not cut in two.
        var (oldLetters, letters) = (new StringInfo(old), new StringInfo(text));
        var typed = (int)(letters.LengthInTextElements * Maths.Clamp01(share));
        // At the end the rest is empty, otherwise the tail of a longer old text would stay behind
        // the new one.
        var rest = share >= 1 ? "" : scramble switch
        {
            ScrambleMode.None =>
                typed < oldLetters.LengthInTextElements ? oldLetters.SubstringByTextElements(typed) : "",
            ScrambleMode.Uppercase => Scramble(Uppercase),
            ScrambleMode.Lowercase => Scramble(Lowercase),
            ScrambleMode.Numerals => Scramble(Numerals),
            _ => Scramble(Uppercase + Lowercase + Numerals),
        };
        // The check spares an empty text the call, which throws when there is no element to start
        // from.
        return (typed > 0 ? letters.SubstringByTextElements(0, typed) : "") + rest;

        // Draws afresh at each call, so the untyped letters flicker, and keeps the total at the
        // length of the new text.
        string Scramble(string choices) => Random.Shared.GetString(choices, letters.LengthInTextElements - typed);
    }
}
