namespace Omnir;

/// <summary>Which new tweens start by themselves.</summary>
[Flags]
public enum AutoPlay
{
    None = 0,
    Tweeners = 1,
    Sequences = 2,
    All = Tweeners | Sequences,
}
