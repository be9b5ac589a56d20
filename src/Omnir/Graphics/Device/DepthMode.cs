namespace Omnir;

/// <summary>What a draw does with the depth buffer.</summary>
public enum DepthMode
{
    Off,

    /// <summary>Nearer surfaces hide it, but it hides nothing.</summary>
    Test,

    /// <summary>Nearer surfaces hide it, and it hides farther ones.</summary>
    Write,
}
