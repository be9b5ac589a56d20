/*
 * Checks how the app runs one module folder handed to it by a host. The constructor copies the
 * content, packs it with the real pack command and unzips the Balloons archives into one folder,
 * as a host would leave it. Each test case gets its own instance, so it can damage or rename that
 * folder freely before it runs play --subpackage without a window for 60 frames. It then judges
 * the exit code and the gameStatus entries that StatusCodes reads back from the trace.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text.Json.Nodes;
using GameEngine.Framework;
using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>The host names a module folder, and the app runs it in place of its menu.</summary>
public sealed class SubPackageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public SubPackageTests()
    {
        // Balloons ships in the package; packed without that setting it becomes archives, as a host would fetch.
        ContentCopy.Of(folder);
        File.WriteAllText(folder["content/Config/application.properties.txt"], "application.moduleName=Main\n");
        using var pack = LumoraProcess.Run("pack", folder["content"], folder["out"]);
        Assert.Equal(0, pack.ExitCode);
        foreach (var archive in Directory.EnumerateFiles(folder["out/server/Balloons"], "Balloons-*.zip"))
        {
            if (Path.GetFileName(archive) is var name && (name.Contains("-whole-") || name.Contains("-en-")))
            {
                // The chosen archives are laid over one another in one folder; without
                // overwriteFiles, a path found in two of them would throw.
                ZipFile.ExtractToDirectory(archive, folder["Balloons"], overwriteFiles: true);
            }
        }
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", 0, new[] { GameStatus.EngineStart, GameStatus.GameLoaded, GameStatus.GameStart })]
    [InlineData("catalog_ab.json", 1, new[] { GameStatus.EngineStart, GameStatus.PackError })]
    [InlineData(
        "entries.json:Assets/MainGame/Balloons/Lost.scene", 1,
        new[] { GameStatus.EngineStart, GameStatus.GameLoaded, GameStatus.Error })]
    public void Runs_a_whole_folder_and_tells_the_host_why_another_fails(
        string damage, int exitCode, GameStatus[] heard)
    {
        Damage(damage);

        using var app = LumoraProcess.Run(
            "play", "--subpackage", folder["Balloons"], "--headless", "--uncapped", "--frames", "60",
            "--data", folder["data"], "--trace", folder["trace.jsonl"]);

        Assert.Equal(exitCode, app.ExitCode);
        // The whole sequence is compared, so a missing, repeated or misplaced status fails too.
        Assert.Equal(heard, StatusCodes(folder["trace.jsonl"]));
    }

    [Fact]
    public void Runs_a_module_from_a_folder_named_otherwise()
    {
        // After the move nothing in the path says Balloons, so a run that took the module's name
        // from its folder would go looking for Pool.
        Directory.Move(folder["Balloons"], folder["Pool"]);

        using var app = LumoraProcess.Run(
            "play", "--subpackage", folder["Pool"], "--headless", "--uncapped", "--frames", "60",
            "--data", folder["data"], "--trace", folder["trace.jsonl"]);

        Assert.Equal(0, app.ExitCode);
        Assert.Equal(
            [GameStatus.EngineStart, GameStatus.GameLoaded, GameStatus.GameStart], StatusCodes(folder["trace.jsonl"]));
        Assert.DoesNotContain(
            app.Output.Concat(app.Errors), line => line.Contains("#Balloons#", StringComparison.Ordinal));
    }

    private void Damage(string damage)
    {
        // Only a text with exactly one colon matches:
        // "entries.json:Assets/MainGame/Balloons/Lost.scene" overwrites entries.json with a single
        // entry for that scene. "catalog_ab.json" has one part and is deleted, and an empty text
        // leaves the folder whole.
        if (damage.Split(':') is [var file, var scene])
        {
            File.WriteAllText(folder["Balloons/" + file], $$"""[ { "label": "Lost", "resKey": "{{scene}}" } ]""");
        }
        else if (damage.Length > 0)
        {
            File.Delete(folder["Balloons/" + damage]);
        }
    }

    /// <summary>
    /// Trace lines of other kinds have no "key" or a different one, and drop out here. The value is
    /// a number written as text, hence the parse before the cast.
    /// </summary>
    private static GameStatus[] StatusCodes(string trace) => [.. File.ReadLines(trace)
        .Select(line => JsonNode.Parse(line)!)
        .Where(entry => (string?)entry["key"] == "gameStatus")
        .Select(entry => (GameStatus)int.Parse((string)entry["value"]!, CultureInfo.InvariantCulture))];
}
