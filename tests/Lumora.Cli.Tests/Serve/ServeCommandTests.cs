using Lumora.Testing;

namespace Lumora.Cli.Tests;

public sealed class ServeCommandTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The server is started from the repository, whose build output alone holds thousands of folders: a server that
    // watched its working directory would hold a watch on each.
    [Fact]
    public void Watches_no_folder_of_the_working_directory()
    {
        folder.Write("content/Config/application.properties.txt", "application.moduleName=Main");
        FrameworkScripts.WriteTo(folder, "content");
        folder.Write("content/Paint/Assets/Brush.lua", "return {}");
        using (var pack = LumoraProcess.Run("pack", folder["content"], folder["out"]))
        {
            Assert.Equal(0, pack.ExitCode);
        }

        using var server = LumoraProcess.Start("serve", folder["out/server"]);
        server.WaitFor(
            () => server.Output.FirstOrDefault(line => line.StartsWith("http", StringComparison.Ordinal)), "its URL");

        Assert.InRange(WatchesOf(server.Id), 0, 16);
    }

    // Each watch of an inotify descriptor is one line of its entry under /proc.
    private static int WatchesOf(int process) => Directory.GetFiles($"/proc/{process}/fdinfo")
        .Sum(entry =>
        {
            try
            {
                return File.ReadLines(entry).Count(line => line.StartsWith("inotify ", StringComparison.Ordinal));
            }
            catch (IOException)
            {
                return 0; // The descriptor closed meanwhile.
            }
        });
}
