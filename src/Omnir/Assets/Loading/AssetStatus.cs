namespace Omnir;

/// <summary>How a load ended.</summary>
public enum AssetStatus
{
    /// <summary>It is still running.</summary>
    None,
    Succeeded,
    Failed,
}
