/*
 * Tests the FTP half of WebDavClient against a real server process. Listings are plain calls that
 * return or throw, while a download reports its progress and its end through a callback that
 * arrives as the test engine is stepped. The download tests therefore collect the reports in a
 * shared list and step the engine until the last one is no longer a progress report. What goes
 * wrong before the transfer is thrown to the caller, and what goes wrong during it becomes a final
 * failure report.
 */
using FluentFTP.Exceptions;
using Lumora.Modules.WebDav;
using Lumora.Testing;

namespace Lumora.Tests.DevTools;

public sealed class FtpClientTests
{
    private readonly List<(int Status, float Value)> reports = [];

    /// <summary>
    /// The credential is static and one test overwrites it with a wrong password; xUnit builds a
    /// new instance for each test, so setting it here restores it.
    /// </summary>
    public FtpClientTests() => WebDavClient.FtpCredential = new(ServerProcess.User, ServerProcess.Password);

    /// <summary>
    /// False while the list is empty, so waiting on it also covers the time before the first
    /// report.
    /// </summary>
    private bool HasEnded => reports is [.., (not WebDavClient.FtpProgress, _)];

    [Fact]
    public void Lists_a_folder_by_name_or_by_url()
    {
        using var server = ServerProcess.Ftp();
        server.Root.Write("mods/a.zip", "");
        server.Root.Write("mods/画 画.zip", "");
        Directory.CreateDirectory(server.Root["empty"]);

        Assert.Equal(["a.zip", "画 画.zip"], WebDavClient.GetFtpListDirectory(server.Url("mods"), false));
        Assert.Equal(server.Url("mods/a.zip"), WebDavClient.GetFtpListDirectory(server.Url("mods"), true)[0]);
        Assert.Empty(WebDavClient.GetFtpListDirectory(server.Url("empty/"), false));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300_000)]
    public void Downloads_with_rising_reports_on_the_main_thread(int size)
    {
        using var engine = new TestEngine();
        using var server = ServerProcess.Ftp();
        var content = new byte[size];
        Random.Shared.NextBytes(content);
        server.Root.Write("mods/画 画.zip", content);

        // A report from another thread is stored with status 0, which makes the assertions on the
        // statuses below fail.
        WebDavClient.DownloadFtpFile(server.Url("mods/画 画.zip"), engine.Folder["new/a.zip"], (status, value) =>
            reports.Add((engine.Engine.IsMainThread ? status : 0, value)));
        engine.StepUntil(() => HasEnded);

        Assert.Equal((5, 100), reports[^1]);
        // An empty file has no bytes to report on, so it goes to the end without a progress report
        // of 100.
        Assert.Equal(size > 0, reports.Contains((1, 100)));
        // Tuples sort by status and then by value, so this one comparison proves that progress
        // never falls and that the end comes last.
        Assert.Equal(reports.Order(), reports);
        Assert.Equal(content, File.ReadAllBytes(engine.Folder["new/a.zip"]));
    }

    [Fact]
    public void A_transfer_cut_midway_ends_as_a_failure_and_keeps_the_older_file()
    {
        using var engine = new TestEngine();
        // At 100,000 bytes per second the 20,000,000 bytes would take about 200 seconds, so the
        // kill after the first report lands well inside the transfer.
        using var server = ServerProcess.Ftp(bytesPerSecond: 100_000);
        server.Root.Write("a.zip", new byte[20_000_000]);
        var path = engine.Folder.Write("saved/a.zip", "older");
        WebDavClient.DownloadFtpFile(server.Url("a.zip"), path, (status, value) => reports.Add((status, value)));
        engine.StepUntil(() => reports.Count > 0);

        server.Kill();
        engine.StepUntil(() => HasEnded);

        Assert.Equal(WebDavClient.FtpFailed, reports[^1].Status);
        // Single also proves that no partial download is left beside the older file.
        Assert.Equal("older", File.ReadAllText(Assert.Single(Directory.GetFiles(engine.Folder["saved"]))));
        Assert.Single(engine.Log.Errors);
    }

    [Fact]
    public void What_fails_before_the_transfer_reaches_the_caller()
    {
        using var folder = new TemporaryFolder();
        using var server = ServerProcess.Ftp();

        Assert.Throws<FileNotFoundException>(() => WebDavClient.DownloadFtpFile(server.Url("none"), folder["f"]));
        Assert.Throws<FtpCommandException>(() => WebDavClient.GetFtpListDirectory(server.Url("none"), false));
        Assert.Throws<ArgumentException>(() => WebDavClient.GetFtpListDirectory("http://127.0.0.1/", false));
        // %0A decodes to a line feed, which would end the FTP command early, so such a path is
        // refused as a bad argument.
        Assert.Throws<ArgumentException>(() => WebDavClient.DownloadFtpFile(server.Url("a%0ADELE b"), folder["f"]));

        WebDavClient.FtpCredential = new(ServerProcess.User, "wrong");
        Assert.Throws<FtpAuthenticationException>(() => WebDavClient.GetFtpListDirectory(server.Url(), false));
        server.Kill();
        Assert.Throws<IOException>(() => WebDavClient.GetFtpListDirectory(server.Url(), false));
    }
}
