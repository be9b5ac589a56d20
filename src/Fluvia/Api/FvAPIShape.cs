namespace Fluvia;

/// <summary>Defines shapes. An outline is given as [n, x0, y0, x1, y1, ...]; a degenerate one gives no shape.</summary>
public static class FvAPIShape
{
    /// <summary>A polygon; for a fixture it must be convex, with at most eight corners.</summary>
    public static nint GetPolygonShapeDef(ReadOnlySpan<float> vertexArray) =>
        Handles.Shapes.Add(PolygonDefinition.Through(ShapeDefinition.ReadPoints(vertexArray, isLoop: true)));

    public static nint GetCircleShapeDef(float radius, float centreX, float centreY) =>
        radius > 0 && Numbers.AreUsable(radius, centreX, centreY)
            ? Handles.Shapes.Add(new CircleDefinition(new(centreX, centreY), radius))
            : 0;

    public static nint GetEdgeShapeDef(float x1, float y1, float x2, float y2) =>
        GetChainShapeDef([2, x1, y1, x2, y2], loop: false);

    public static nint GetChainShapeDef(ReadOnlySpan<float> vertexArray, bool loop) =>
        Handles.Shapes.Add(ChainDefinition.Through(ShapeDefinition.ReadPoints(vertexArray, loop), loop));

    /// <summary>Two floats, without a count: the centre of a polygon's area.</summary>
    public static nint GetPolyShapeCentroid(nint shape) => ResultBuffer<float>.Of(GetPolygonShapeCentroid(shape));

    /// <summary>The centre of a polygon's area, as an array of x and y that the caller owns.</summary>
    public static float[] GetPolygonShapeCentroid(nint shape) =>
        Handles.Find<PolygonDefinition>(shape) is { Centroid: var centroid } ? [centroid.X, centroid.Y] : [0, 0];
}
