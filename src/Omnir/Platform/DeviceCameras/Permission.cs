namespace Omnir;

/// <summary>What the app may need the user's leave to use.</summary>
public enum Permission
{
    Camera = 0,
    Microphone = 1,
}
