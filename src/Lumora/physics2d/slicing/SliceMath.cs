using Omnir;

namespace Lumora.Modules.External.Slice2D;

/// <summary>Finds where the edges of two polygons cross.</summary>
public static class SliceMath
{
    /// <summary>
    /// The crossing, to the nearest thousandth, of the subject's edge from pt1 to pt2 with the clip polygon's from pt3
    /// to pt4; all zeros unless it lies strictly inside both.
    /// </summary>
    public static Vector2D GetCrossPoint(Vector3 pt1, Vector3 pt2, Vector3 pt3, Vector3 pt4)
    {
        var slant = Vector2.Cross(pt2 - pt1, pt4 - pt3);
        var alongSubject = Vector2.Cross(pt3 - pt1, pt4 - pt3) / slant;
        var alongClip = Vector2.Cross(pt3 - pt1, pt2 - pt1) / slant;
        return alongSubject is > 0 and < 1 && alongClip is > 0 and < 1
            ? CrossLines(pt1, pt2, pt3, pt4)
            : Vector2D.At(0, 0);
    }

    /// <summary>
    /// The same for edges that are known to cross, however close to an end rounding puts the crossing.
    /// </summary>
    internal static Vector2D CrossLines(Vector3 pt1, Vector3 pt2, Vector3 pt3, Vector3 pt4)
    {
        var slant = Vector2.Cross(pt2 - pt1, pt4 - pt3);
        var alongSubject = Fraction(Vector2.Cross(pt3 - pt1, pt4 - pt3), slant);
        var alongClip = Fraction(Vector2.Cross(pt3 - pt1, pt2 - pt1), slant);
        var point = pt1 + (pt2 - pt1) * alongSubject;
        return new(
            MathF.Round(point.X * 1000) / 1000, MathF.Round(point.Y * 1000) / 1000, alongSubject, alongClip, "",
            slant < 0 ? IntersectionType.IN : IntersectionType.OUT);
    }

    private static float Fraction(float part, float whole) => whole == 0 ? 0 : Maths.Clamp01(part / whole);
}
