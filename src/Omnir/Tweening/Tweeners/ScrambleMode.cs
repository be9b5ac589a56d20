namespace Omnir;

/// <summary>What stands in for the letters that a text tween has not typed yet.</summary>
public enum ScrambleMode
{
    /// <summary>What is left of the old text.</summary>
    None,
    All,
    Uppercase,
    Lowercase,
    Numerals,
}
