namespace Omnir;

/// <summary>What a draw does at the pixels whose stencil value is the given level.</summary>
public enum StencilMode
{
    /// <summary>Draws everywhere.</summary>
    Off,

    /// <summary>Draws only there.</summary>
    Test,

    /// <summary>Adds one to the value, and draws no colour.</summary>
    Raise,

    /// <summary>Takes one from the value, and draws no colour.</summary>
    Lower,
}
