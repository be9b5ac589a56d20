namespace Omnir;

/// <summary>The user's answer to a request for a permission, which comes in a later frame.</summary>
public sealed class PermissionRequest : AsyncOperation
{
    internal PermissionRequest(Permission permission) => Permission = permission;

    public Permission Permission { get; }

    /// <summary>Whether the user said yes; false until the answer comes.</summary>
    public bool IsGranted { get; private set; }

    internal void Answer(bool isGranted)
    {
        IsGranted = isGranted;
        Complete();
    }
}
