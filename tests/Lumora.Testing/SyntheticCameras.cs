using Omnir;

namespace Lumora.Testing;

/// <summary>Two cameras, back and front, whose permission a test grants or refuses.</summary>
public sealed class SyntheticCameras : ICameraDevices
{
    public IReadOnlyList<CameraDevice> Devices { get; } = [new("Back", false), new("Front", true)];

    public PermissionState Permission { get; set; }

    public string? Opened { get; private set; }

    public SyntheticFeed? Feed { get; private set; }

    /// <summary>What the user answers when asked; undecided keeps them thinking.</summary>
    public PermissionState Answer { get; set; }

    public bool WasAsked { get; private set; }

    public void RequestPermission()
    {
        WasAsked = true;
        if (Answer != PermissionState.Undecided)
        {
            Permission = Answer;
        }
    }

    public ICameraFeed Open(string name, int width, int height, float framesPerSecond)
    {
        Opened = name;
        return Feed = new SyntheticFeed { Width = width, Height = height };
    }

    public void Dispose()
    {
    }
}
