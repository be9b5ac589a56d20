namespace Omnir;

/// <summary>Holds a routine while a condition is true.</summary>
public sealed class WaitWhile(Func<bool> condition) : WaitInstruction
{
    public override bool KeepWaiting => condition();
}
