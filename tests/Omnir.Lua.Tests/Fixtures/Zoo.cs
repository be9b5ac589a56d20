/*
 * Supplies the types that scripts use in the Lua binding tests, chosen for the variety of their
 * members: a byte-backed flags enum, structs with operators, a generic base class, static and
 * instance events, an indexer, overloads split between a class and its base, and extension
 * methods. Types marked LuaExport stand beside unmarked ones such as Creature and Stray, whose
 * members scripts meet through exported types. Closing, Visitors and First are static, so their
 * state is shared by whatever runs in the process.
 */
using Omnir.Lua;

namespace Zoo;

public enum Mood
{
    Calm,
    Hungry = 5,
}

[Flags]
public enum Skills : byte
{
    Swim = 1,
    Fly = 2,
}

[LuaExport]
public interface INoisy
{
    string Noise();
}

[LuaExport]
public struct Point(float x, float y)
{
    public float X = x;
    public float Y = y;

    public static implicit operator Point(int both) => new(both, both);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a) => new(-a.X, -a.Y);

    public static Point operator *(Point a, float factor) => new(a.X * factor, a.Y * factor);

    public static Point operator *(float factor, Point a) => a * factor;

    public void Swap() => (X, Y) = (Y, X);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}

/// <summary>A square of a grid, which scripts may pass where a point or an extent is taken.</summary>
[LuaExport]
public struct Tile(int column, int row)
{
    public int Column = column;
    public int Row = row;

    public static implicit operator Point(Tile tile) => new(tile.Column, tile.Row);
}

/// <summary>Not exported: scripts reach it only through the operator that makes one of a tile.</summary>
public readonly record struct Extent(float Width, float Height)
{
    public static implicit operator Extent(Tile tile) => new(tile.Column, tile.Row);
}

[LuaExport]
public record struct Label(string Text);

/// <summary>Not exported: what it declares has to show on the exported classes below it.</summary>
public abstract class Creature<T>
    where T : new()
{
    /// <summary>
    /// One object per closed generic type: Dog reaches Creature&lt;Animal&gt; through Animal, so
    /// Dog.First is the same plain Animal as Animal.First.
    /// </summary>
    public static T First { get; } = new();

    public bool IsDestroyed { get; set; }
}

[LuaExport]
public class Animal : Creature<Animal>
{
    public const int Legs = 4;

    public Animal()
    {
    }

    /// <summary>
    /// Leaving mood out gives Hungry (5), whereas the parameterless constructor leaves Mood at the
    /// enum's zero, Calm.
    /// </summary>
    public Animal(string name, Mood mood = Mood.Hungry) => (Name, Mood) = (name, mood);

    public static event Action? Closing;

    public event Action<string>? Fed;

    public static int Visitors { get; set; }

    public string Name { get; set; } = "nameless";

    public Mood Mood { get; set; }

    public Skills Skills { get; set; }

    public Point Place { get; set; }

    public int? Age { get; set; }

    public Animal? Friend { get; set; }

    public string Id { get; init; } = "id";

    public string this[int paw] => $"paw {paw}";

    public static void Close() => Closing?.Invoke();

    public virtual string Kind() => "animal";

    public string Greet(Animal other) => $"{Name} greets {other.Name}";

    public void Feed(string food) => Fed?.Invoke(food);

    [LuaHidden]
    public void Secret()
    {
    }

    public int Unbindable(ReadOnlySpan<byte> bytes) => bytes.Length;

    public T? Unbindable<T>() => default;

    [LuaExport]
    public class Cage;
}

[LuaExport]
public class Dog : Animal
{
    public override string Kind() => "dog";

    /// <summary>
    /// Overloads the inherited Greet(Animal) without replacing it, so a Dog answers both Greet(2)
    /// and Greet(d).
    /// </summary>
    public string Greet(int times) => $"woof x{times}";
}

internal sealed class Stray : Dog, INoisy
{
    /// <summary>
    /// An explicit implementation can be called only through INoisy, not on a reference typed as
    /// Stray.
    /// </summary>
    string INoisy.Noise() => "howl";
}

[LuaExport]
public static class AnimalExtensions
{
    public static T Named<T>(this T animal, string name)
        where T : Animal
    {
        animal.Name = name;
        return animal;
    }

    /// <summary>
    /// False for null as well as for a destroyed animal, since the property pattern needs an object
    /// to match.
    /// </summary>
    public static bool IsAlive(this Animal? animal) => animal is { IsDestroyed: false };

    public static string Shout(this INoisy noisy) => noisy.Noise().ToUpperInvariant();
}
