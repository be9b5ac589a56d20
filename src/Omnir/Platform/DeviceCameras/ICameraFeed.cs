namespace Omnir;

/// <summary>The frames of one running camera. Main thread only.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The frames' width in pixels; 0 until the camera says.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>How far the picture must be turned clockwise to stand upright, in degrees.</summary>
    int Rotation { get; }

    /// <summary>Whether the picture arrives upside down.</summary>
    bool IsMirroredVertically { get; }

    /// <summary>Whether the user refused this camera after it was opened.</summary>
    bool IsDenied { get; }

    /// <summary>Copies the newest frame that came since the last call, in rows from the bottom up.</summary>
    /// <param name="pixels">Room for <see cref="Width"/> times <see cref="Height"/> plain colours.</param>
    /// <returns>False when no new frame came, and then the pixels are left alone.</returns>
    bool TryRead(Span<Color32> pixels);
}
