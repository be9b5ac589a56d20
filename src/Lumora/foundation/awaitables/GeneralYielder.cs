using Omnir;

namespace Lumora.App.Util;

/// <summary>Holds a routine until a long operation is done.</summary>
public class GeneralYielder(IYieldableAndAwaitable operation) : WaitInstruction
{
    public bool keepWaiting => !operation.IsDone;

    public override bool KeepWaiting => keepWaiting;
}
