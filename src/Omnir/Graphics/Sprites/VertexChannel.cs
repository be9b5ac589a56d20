namespace Omnir;

/// <summary>One kind of data that each vertex of a sprite can carry.</summary>
public enum VertexChannel
{
    /// <summary>A <see cref="Vector3"/>.</summary>
    Position,

    /// <summary>A <see cref="Vector3"/>.</summary>
    Normal,

    /// <summary>A <see cref="Vector4"/>.</summary>
    Tangent,

    /// <summary>A <see cref="Color32"/>.</summary>
    Color,

    /// <summary>A <see cref="Vector2"/>, as are the seven that follow.</summary>
    TexCoord0,
    TexCoord1,
    TexCoord2,
    TexCoord3,
    TexCoord4,
    TexCoord5,
    TexCoord6,
    TexCoord7,

    /// <summary>A <see cref="BoneWeight"/>.</summary>
    BlendWeight,

    /// <summary>Another name for <see cref="BlendWeight"/>, whose values hold the bones' indices too.</summary>
    BlendIndices,
}
