namespace Omnir;

/// <summary>How a tween goes on from one loop to the next.</summary>
public enum LoopType
{
    /// <summary>It jumps back to the start.</summary>
    Restart,

    /// <summary>It runs back the way it came.</summary>
    Yoyo,

    /// <summary>It adds the same change again. A sequence restarts instead.</summary>
    Incremental,
}
