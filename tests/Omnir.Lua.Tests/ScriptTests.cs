using System.Globalization;

namespace Omnir.Lua.Tests;

/// <summary>Gives each test a fresh environment with the fixtures of the namespace <c>Zoo</c>.</summary>
public abstract class ScriptTests : IDisposable
{
    protected ScriptTests()
    {
        Env.IsDestroyed = value => value is Zoo.Animal { IsDestroyed: true };
        Env.ErrorHandler = Reported.Add;
        Env.DoString("Animal, Dog, Keeper, Point = Zoo.Animal, Zoo.Dog, Zoo.Keeper, Zoo.Point");
    }

    protected LuaEnv Env { get; } = new(LuaBindings.Exports);

    protected List<LuaException> Reported { get; } = [];

    public void Dispose() => Env.Close();

    /// <summary>Runs a chunk as the file game.lua and joins its results with blanks.</summary>
    protected string Run(string chunk) => string.Join(
        " ",
        Env.DoString(chunk, "@game.lua")
            .Select(value => Convert.ToString(value ?? "nil", CultureInfo.InvariantCulture)));
}
