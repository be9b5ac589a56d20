namespace Omnir;

/// <summary>How much of its rectangle a sprite's mesh covers.</summary>
public enum SpriteMeshType
{
    FullRect,

    /// <summary>
    /// Leaves out the margins that are transparent when the sprite is made, which saves drawing them.
    /// </summary>
    Tight,
}
