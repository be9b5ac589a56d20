namespace Lumora.Modules;

/// <summary>How a <see cref="MeshSprite"/> gets its grid when its object wakes.</summary>
public enum MeshSpriteType
{
    /// <summary>Built from the rows, columns and sizes.</summary>
    Mesh = 0,

    /// <summary>Taken from the stored vertices, texture coordinates and triangles as they are.</summary>
    Triangles = 1,
}
