using System.ComponentModel;

namespace Omnir.Lua;

/// <summary>Takes from the generated code the implicit operators between the exported structs.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class LuaConversions
{
    /// <summary>
    /// Converts a script's struct of one type to a parameter of another through the given operator, closed here over
    /// both so that a program compiled natively ahead of time has the code and no call allocates.
    /// </summary>
    public static void Implicit<TSource, T>(Func<TSource, T> convert)
        where TSource : struct
        where T : struct =>
        ImplicitConversion<T>.Add(convert);
}
