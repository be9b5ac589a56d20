namespace Omnir;

/// <summary>How the locations of several keys are combined.</summary>
public enum MergeMode
{
    /// <summary>What any of the keys names.</summary>
    Union = 1,

    /// <summary>What every one of the keys names.</summary>
    Intersection = 2,
}
