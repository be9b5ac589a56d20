using System.Runtime.CompilerServices;

namespace Omnir;

/// <summary>The four corners of an upright rectangle, as <see cref="DrawBatch"/> takes them.</summary>
[InlineArray(4)]
internal struct Quad
{
    private Vertex corner;

    public Quad(Rect rect, Rect uv, Color32 color)
    {
        this[0] = new Vertex(rect.Min, uv.Min, color);
        this[1] = new Vertex(new Vector3(rect.XMax, rect.YMin), new Vector2(uv.XMax, uv.YMin), color);
        this[2] = new Vertex(rect.Max, uv.Max, color);
        this[3] = new Vertex(new Vector3(rect.XMin, rect.YMax), new Vector2(uv.XMin, uv.YMax), color);
    }
}
