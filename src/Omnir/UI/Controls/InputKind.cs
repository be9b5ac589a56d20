namespace Omnir;

/// <summary>What may be typed into an <see cref="InputField"/>.</summary>
public enum InputKind
{
    SingleLine,

    /// <summary>The return key starts a new line, instead of ending the edit.</summary>
    Multiline,
    Integer,
    Decimal,

    /// <summary>One line that is shown as dots.</summary>
    Password,
}
