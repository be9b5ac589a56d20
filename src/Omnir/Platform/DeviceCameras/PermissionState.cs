namespace Omnir;

/// <summary>What the user answered when asked to let the app use something.</summary>
public enum PermissionState
{
    Undecided = 0,
    Granted = 1,
    Denied = 2,
}
