/*
 * Provides managed members for scripts to call, covering overloads, optional and ref parameters,
 * tuples, collections, delegates and exceptions. Keeper holds no changing state, and its methods
 * return simple values that reveal how the arguments arrived. Gate does keep state: its two
 * counters show whether managed frames were left properly when an error passed through.
 */
using Omnir.Lua;

namespace Zoo;

public delegate bool Parser(string text, ref int count, out string rest);

[LuaExport]
public static class Keeper
{
    /// <summary>
    /// Lists library types, which cannot be given the attribute in their own source.
    /// </summary>
    [LuaExport]
    public static readonly Type[] Listed = [typeof(List<int>), typeof(System.Text.StringBuilder), typeof(GC)];

    /// <summary>
    /// A row names a type, a member and then parameter types, so the first row singles out the bool
    /// overload of Pick and leaves its siblings alone.
    /// </summary>
    [LuaExclusions]
    public static readonly string[][] Excluded = [["Zoo.Keeper", "Pick", "System.Boolean"], ["Zoo.Keeper", "Gone"]];

    /// <summary>
    /// The declared type is Animal but the object is a Stray, so the two differ for the caller.
    /// </summary>
    public static Animal Stray() => new Stray();

    /// <summary>
    /// Each overload answers with its own text, which shows the caller which one was chosen.
    /// </summary>
    public static string Pick(int value) => "int";

    public static string Pick(float value) => "float";

    public static string Pick(string value) => "string";

    public static string Pick(bool value) => "bool";

    public static string Pick(Animal value) => "animal";

    public static string Pick(Dog value) => "dog";

    public static string Pick(Point[] values) => "points";

    public static string Pick(string[] values) => "strings";

    public static string Pick(Action value) => "action";

    public static string Pick(Type value) => value.Name;

    public static void Gone()
    {
    }

    /// <summary>
    /// Invariant formatting writes 1.5 with a point whatever the machine's culture.
    /// </summary>
    public static string Optional(int a, string b = "b", float c = 1.5f, Point d = default) =>
        FormattableString.Invariant($"{a} {b} {c} {d}");

    public static int Sum(params int[] numbers) => numbers.Sum();

    /// <summary>
    /// Both results are computed before b is overwritten. For a = 7 and b = 2, b becomes 3,
    /// remainder 1 and the answer is false. A zero b throws.
    /// </summary>
    public static bool Divide(int a, ref int b, out int remainder)
    {
        (b, remainder) = (a / b, a % b);
        return remainder == 0;
    }

    public static (int Low, int High) Range() => (1, 9);

    public static byte Byte(byte value) => value;

    /// <summary>
    /// Builds a new array and leaves the caller's bytes in their order.
    /// </summary>
    public static byte[] Reverse(byte[] bytes) => [.. Enumerable.Reverse(bytes)];

    public static float[] Halve(IReadOnlyList<float> values) => [.. values.Select(value => value / 2)];

    public static List<Animal> Herd(List<string> names) => names.ConvertAll(name => new Animal(name));

    public static Dictionary<string, int> Count(Dictionary<string, int[]> groups) =>
        groups.ToDictionary(group => group.Key, group => group.Value.Length);

    public static object? Echo(object? value) => value;

    public static float Area(Extent extent) => extent.Width * extent.Height;

    /// <summary>
    /// The returned delegate captures amount and stays usable after this call has ended.
    /// </summary>
    public static Func<int, int> Adder(int amount) => value => value + amount;

    public static Point Apply(Func<Point, Point> change) => change(new Point(1, 2));

    public static string Parse(Parser parser)
    {
        var count = 1;
        // The parts are evaluated from left to right, so count and rest show what the parser left
        // in them.
        return $"{parser("abc", ref count, out var rest)} {count} {rest}";
    }

    public static void Throw(string message) => throw new InvalidOperationException(message);
}

/// <summary>Counts the managed frames that an error passes through, to show that none is jumped over.</summary>
[LuaExport]
public sealed class Gate
{
    public int Entered { get; private set; }

    public int Left { get; private set; }

    /// <summary>
    /// Lets a delegate outlive the call that handed it over. Pass does not touch it.
    /// </summary>
    public Action? Kept { get; set; }

    public void Pass(Action action)
    {
        // Counted before the try, and matched by Left in the finally. An error that jumped over
        // this frame without unwinding it would leave Left one behind.
        Entered++;
        try
        {
            action();
        }
        finally
        {
            Left++;
        }
    }
}
