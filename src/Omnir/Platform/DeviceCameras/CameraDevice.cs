namespace Omnir;

/// <summary>A camera of the device.</summary>
/// <param name="Name">What <see cref="CameraTexture"/> opens it by.</param>
/// <param name="IsFrontFacing">Whether it looks at the user rather than away.</param>
public readonly record struct CameraDevice(string Name, bool IsFrontFacing);
