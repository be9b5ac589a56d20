namespace Omnir;

/// <summary>Lines in the world that help an author see what is invisible. Only development mode shows them.</summary>
public static class Gizmos
{
    private const int CircleSegments = 32;

    /// <summary>The colour of the lines that follow.</summary>
    public static Color Color
    {
        get => System.Color;
        set => System.Color = value;
    }

    /// <summary>The object whose components also draw their gizmos for when they are selected.</summary>
    public static SceneObject? Selected
    {
        get => System.Selected;
        set => System.Selected = value;
    }

    private static GizmoSystem System => Engine.Current.GetSystem<GizmoSystem>();

    /// <summary>Shows a line in this frame. It may be called at any time in the frame before drawing.</summary>
    public static void DrawLine(Vector3 from, Vector3 to) => System.Add(from, to, Color);

    public static void DrawLine(Vector3 from, Vector3 to, Color color) => System.Add(from, to, color);

    /// <summary>Shows a built-in picture, tinted, at its own size in pixels. An unknown name shows nothing.</summary>
    public static void DrawIcon(Vector3 center, string name) => System.Add(center, Resources.Load<Texture2D>(name));

    /// <summary>Outlines a circle that faces along z.</summary>
    public static void DrawCircle(Vector3 center, float radius)
    {
        for (var segment = 0; segment < CircleSegments; segment++)
        {
            DrawLine(Point(segment), Point(segment + 1));
        }

        Vector3 Point(int segment)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / CircleSegments);
            return center + new Vector3(cos, sin) * radius;
        }
    }

    /// <summary>Outlines a rectangle that faces along z.</summary>
    public static void DrawRect(Rect rect, float z = 0) => DrawPolygon([
        new(rect.XMin, rect.YMin, z), new(rect.XMax, rect.YMin, z),
        new(rect.XMax, rect.YMax, z), new(rect.XMin, rect.YMax, z),
    ]);

    /// <summary>Joins points in order, and the last to the first.</summary>
    public static void DrawPolygon(ReadOnlySpan<Vector3> points)
    {
        for (var index = 0; index < points.Length; index++)
        {
            DrawLine(points[index], points[(index + 1) % points.Length]);
        }
    }
}
