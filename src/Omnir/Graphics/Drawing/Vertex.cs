using System.Runtime.InteropServices;

namespace Omnir;

/// <summary>A corner of a triangle. Its colour multiplies the texture, and is not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector2 uv, Color32 color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color32 Color = color;
}
