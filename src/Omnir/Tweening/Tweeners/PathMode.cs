namespace Omnir;

/// <summary>How an object turns as it follows a path.</summary>
public enum PathMode
{
    /// <summary>It does not.</summary>
    Ignore,

    /// <summary>Its Z axis points along the path.</summary>
    Full3D,

    /// <summary>Its X axis points along the path.</summary>
    TopDown2D,

    /// <summary>Its X axis points along the path, and it flips over rather than hang upside down.</summary>
    SideView2D,
}
