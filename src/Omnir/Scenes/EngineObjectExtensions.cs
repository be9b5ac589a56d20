using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>Tests that also work on a null reference.</summary>
public static class EngineObjectExtensions
{
    /// <summary>Whether an object is neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it has been destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
