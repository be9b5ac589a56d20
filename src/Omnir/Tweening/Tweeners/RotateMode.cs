namespace Omnir;

/// <summary>The way a rotation tween takes to its angles.</summary>
public enum RotateMode
{
    /// <summary>The short way round.</summary>
    Shortest,

    /// <summary>Through every degree of the difference, so that 720 is two whole turns.</summary>
    Full,

    /// <summary>Turns by the angles, about the world's axes.</summary>
    WorldAxisAdd,

    /// <summary>Turns by the angles, about the object's own axes.</summary>
    LocalAxisAdd,
}
