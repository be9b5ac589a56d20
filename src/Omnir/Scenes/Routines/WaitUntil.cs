namespace Omnir;

/// <summary>Holds a routine until a condition is true.</summary>
public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public override bool KeepWaiting => !condition();
}
