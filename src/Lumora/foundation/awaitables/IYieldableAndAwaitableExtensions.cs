namespace Lumora.App.Util;

/// <summary>The two ways to wait for a long operation.</summary>
public static class IYieldableAndAwaitableExtensions
{
    public static GeneralAwaiter GetAwaiter(this IYieldableAndAwaitable operation) => new(operation);

    /// <summary>What a routine yields to wait for the operation.</summary>
    public static GeneralYielder Yield(this IYieldableAndAwaitable operation) => new(operation);
}
