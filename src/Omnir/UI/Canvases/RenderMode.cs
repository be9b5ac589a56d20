namespace Omnir;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>Over everything that the cameras draw. Positions in the world are then pixels of the screen.</summary>
    Overlay,

    /// <summary>
    /// Filling the view of its camera, sorted among what that draws. Without a camera it is an overlay.
    /// </summary>
    Camera,

    /// <summary>Wherever its object stands, like a sprite.</summary>
    World,
}
