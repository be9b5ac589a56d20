namespace Omnir;

/// <summary>How much of each frame loading may take. The values are milliseconds.</summary>
public enum LoadingPriority
{
    Low = 2,
    Normal = 6,
    High = 30,
}
