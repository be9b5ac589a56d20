namespace Omnir.Lua;

/// <summary>A Lua error that reached C#; its stack trace begins with the script's.</summary>
public sealed class LuaException(string message, string traceback = "", Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>The Lua stack at the moment of the error; empty when the script never ran.</summary>
    public string Traceback { get; } = traceback;

    public override string? StackTrace => Traceback.Length == 0 ? base.StackTrace : $"{Traceback}\n{base.StackTrace}";
}
