namespace Omnir.Lua.Generator;

/// <summary>The C# operators that Lua has a metamethod for. Lua derives the other comparisons itself.</summary>
internal static class Operators
{
    public static (string Metamethod, string Token)? Find(string methodName) => methodName switch
    {
        "op_Addition" => ("__add", "+"),
        "op_Subtraction" => ("__sub", "-"),
        "op_Multiply" => ("__mul", "*"),
        "op_Division" => ("__div", "/"),
        "op_Modulus" => ("__mod", "%"),
        "op_UnaryNegation" => ("__unm", "-"),
        "op_Equality" => ("__eq", "=="),
        "op_LessThan" => ("__lt", "<"),
        "op_LessThanOrEqual" => ("__le", "<="),
        "op_BitwiseAnd" => ("__band", "&"),
        "op_BitwiseOr" => ("__bor", "|"),
        "op_ExclusiveOr" => ("__bxor", "^"),
        _ => null,
    };
}
