namespace Omnir;

/// <summary>Holds a routine for as long as a condition, asked once a frame, says so.</summary>
public abstract class WaitInstruction
{
    public abstract bool KeepWaiting { get; }
}
