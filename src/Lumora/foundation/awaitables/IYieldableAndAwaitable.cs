namespace Lumora.App.Util;

/// <summary>A long operation that tasks can await and routines can wait for.</summary>
public interface IYieldableAndAwaitable
{
    /// <summary>Raised once, after <see cref="IsDone"/> has become true.</summary>
    event Action? Complete;

    /// <summary>Whether the operation has finished, successfully or not.</summary>
    bool IsDone { get; }
}
