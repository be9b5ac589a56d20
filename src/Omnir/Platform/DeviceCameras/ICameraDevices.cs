namespace Omnir;

/// <summary>The device's cameras, and the user's permission to use them. Main thread only.</summary>
public interface ICameraDevices : IDisposable
{
    /// <summary>The cameras present now.</summary>
    IReadOnlyList<CameraDevice> Devices { get; }

    /// <summary>Whether the user lets the app see through the cameras.</summary>
    PermissionState Permission { get; }

    /// <summary>Asks the user, if that has not been done; <see cref="Permission"/> tells the answer later.</summary>
    void RequestPermission();

    /// <summary>Starts a camera, at the nearest size and rate that it offers.</summary>
    /// <exception cref="InvalidOperationException">There is no such camera, or it cannot start.</exception>
    ICameraFeed Open(string name, int width, int height, float framesPerSecond);
}
