namespace Omnir;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum BlendMode
{
    /// <summary>Covers it as far as it is opaque.</summary>
    Alpha,

    /// <summary>Lightens it.</summary>
    Additive,

    /// <summary>Darkens it.</summary>
    Multiply,

    /// <summary>Makes it transparent as far as it is opaque.</summary>
    Erase,

    /// <summary>Takes its place, alpha and all.</summary>
    Replace,
}
