using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>Packs a changed content folder and plays it until its scripts have printed what a test waits for.</summary>
internal static class ScriptedRun
{
    /// <summary>Plays the folder's "content" in debug mode, where scripts print, until a line ends so.</summary>
    public static LumoraProcess PlayUntil(TemporaryFolder folder, string ending, string what)
    {
        using (var pack = LumoraProcess.Run("pack", folder["content"], folder["out"]))
        {
            Assert.Equal(0, pack.ExitCode);
        }
        var app = LumoraProcess.Start(
            "play", "--package", folder["out"], "--debug", "--headless", "--uncapped", "--data", folder["data"]);
        app.WaitFor(() => app.Output.FirstOrDefault(line => line.EndsWith(ending, StringComparison.Ordinal)), what);
        return app;
    }

    /// <summary>What the scripts printed after "tag: ", in order.</summary>
    public static string[] Printed(LumoraProcess app, string tag)
    {
        var prefix = $"LUA : {tag}: ";
        return
        [
            .. app.Output
                .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
                .Select(line => line[prefix.Length..]),
        ];
    }
}
