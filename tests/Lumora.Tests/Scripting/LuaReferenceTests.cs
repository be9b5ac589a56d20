using System.Text.RegularExpressions;
using Lumora.Testing;

namespace Lumora.Tests.Scripting;

/// <summary>What the Lua language server is told, read from the reference that the repository ships.</summary>
public sealed partial class LuaReferenceTests
{
    private static readonly string Reference = Path.Join(Repository.Root, "docs", "lua-reference");

    [Theory]
    [InlineData("Omnir.SceneObject", "GetComponent", "T?")]
    [InlineData("Omnir.SceneObject", "GetComponentsInChildren", "Sequence<T>")]
    [InlineData("Omnir.SceneObject", "AddComponent", "T")]
    [InlineData("Omnir.Component", "GetComponentInParent", "T?")]
    [InlineData("Lumora.Framework.Assets.AddressablesManager", "LoadAsset", "T?")]
    public void A_call_that_takes_a_type_gives_that_type(string type, string method, string result)
    {
        var lines = File.ReadAllLines(Path.Join(Reference, "types", type + ".lua"));
        var at = Array.FindIndex(lines, line => line.StartsWith($"function {type}", StringComparison.Ordinal)
            && line.Contains($"{method}(", StringComparison.Ordinal));
        var annotations = lines[..at].Reverse().TakeWhile(line => line.StartsWith("---", StringComparison.Ordinal))
            .ToList();

        Assert.Contains(annotations, line => line.StartsWith("---@generic T: ", StringComparison.Ordinal));
        Assert.Contains(annotations, line => line is "---@param type T" or "---@param assetType T");
        Assert.Contains($"---@return {result}", annotations);
    }

    [Fact]
    public void Every_global_of_the_first_scripts_and_a_scene_script_s_instance_are_described()
    {
        var binding = File.ReadAllText(Path.Join(Reference, "binding.lua"));
        var scripts = Directory.GetFiles(Path.Join(Repository.Root, "content"), "Init.lua", SearchOption.AllDirectories)
            .Append(Path.Join(Repository.Root, "content/Framework/Assets/GameEngine/Framework/LuaScripts/GameBase.lua"));
        var globals = scripts.SelectMany(File.ReadLines).Select(line => Global().Match(line))
            .Where(match => match.Success).Select(match => match.Groups[1].Value).Distinct().ToList();

        HashSet<string> known = ["Class", "cjson", "Events", "Scenes", "Navigation", "GameBase"];
        Assert.Superset(known, globals.ToHashSet());
        Assert.All(globals, name => Assert.Matches($@"(?m)^(function {name}\(|{name} = )", binding));
        foreach (var field in new[] { "gameObject Omnir.SceneObject", "transform Omnir.Transform", "name string" })
        {
            Assert.Contains("---@field " + field, binding, StringComparison.Ordinal);
        }
        Assert.Contains("---@return SceneScript\nfunction Class(name, base) end", binding, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"^([A-Za-z]\w*) = ")]
    private static partial Regex Global();
}
