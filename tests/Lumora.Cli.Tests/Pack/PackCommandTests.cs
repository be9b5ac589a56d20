/*
 * Runs the pack command as a real process, first on sound content and then with one script broken,
 * and checks the exit codes, the single line each run prints and the files left in the output
 * folder.
 */
using Lumora.Testing;

namespace Lumora.Cli.Tests;

public sealed class PackCommandTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Packs_sound_content_and_refuses_a_bad_script_with_one_line()
    {
        folder.Write("content/Config/application.properties.txt", "application.moduleName=Main");
        FrameworkScripts.WriteTo(folder, "content");
        var script = folder.Write("content/Paint/Assets/Brush.lua", "return {}");

        using var sound = LumoraProcess.Run("pack", folder["content"], folder["out"], "--cipher", "xxtea");
        // The brace opened on the second line is never closed, hence the ":2:" expected in the
        // error.
        File.WriteAllText(script, "return {\n{");
        using var broken = LumoraProcess.Run("pack", folder["content"], folder["out"]);

        Assert.Equal((0, 1), (sound.ExitCode, broken.ExitCode));
        Assert.Equal(
            $"Packed the app into {folder["out/package/base.apk"]}, and 1 downloadable module with their catalogue "
            + $"into {folder["out/server"]}.",
            Assert.Single(sound.Output));
        Assert.StartsWith($"{script}:2:", Assert.Single(broken.Errors));
        // Checked after both runs, so the refused one must not have removed these files.
        Assert.True(File.Exists(folder["out/package/base.apk"]) && File.Exists(folder["out/server/catalogue.json"]));
    }
}
