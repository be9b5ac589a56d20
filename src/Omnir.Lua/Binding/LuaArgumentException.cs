namespace Omnir.Lua;

/// <summary>A script passed the wrong thing. The dispatcher, which knows the member, words the error.</summary>
internal sealed class LuaArgumentException(int index, string problem) : Exception(problem)
{
    /// <summary>Stands for the arguments as a whole.</summary>
    public const int AllArguments = 0;

    /// <summary>
    /// The error as Lua words its own, such as "bad argument #2 to 'SetXY' (number expected, got nil)".
    /// </summary>
    public string Describe(LuaMember member)
    {
        var position = index == AllArguments ? "arguments" : member.DescribePosition(index);
        var hint = index == 1 && member.Kind == LuaMemberKind.Method && !Message.Contains("destroyed")
            ? "; call methods with a colon"
            : "";
        return $"bad {position} to '{member}' ({Message}{hint})";
    }
}
