namespace Omnir;

/// <summary>The axes that a tween changes; it leaves the others to whoever else moves them.</summary>
[Flags]
public enum AxisConstraint
{
    /// <summary>No constraint: all of them.</summary>
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
