/*
 * Passes log messages straight to ApplicationHelper's handler and reads back the app.log it writes
 * in the engine's persistent folder.
 */
using Lumora.Framework.App;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Shell;

public sealed class ApplicationHelperTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Keeps_every_entry_but_warnings_in_the_app_log_with_traces_only_where_they_tell_something()
    {
        ApplicationHelper.Application_logMessageReceived("started", "at Start()", LogType.Log);
        ApplicationHelper.Application_logMessageReceived("slow", "at Update()", LogType.Warning);
        ApplicationHelper.Application_logMessageReceived("broken", "at Load()", LogType.Error);

        var lines = File.ReadAllLines(Path.Join(engine.Folder.Path, "persistent", "app.log"));

        // The plain message gives its text and an empty line in place of its trace, the warning
        // gives nothing, and the error gives its text and its trace: 2 + 0 + 2 lines.
        Assert.Equal(4, lines.Length);
        Assert.Matches(@"^\[.+ Log\] started$", lines[0]);
        Assert.Equal("", lines[1]);
        Assert.Matches(@"^\[.+ Error\] broken$", lines[2]);
        Assert.Equal("at Load()", lines[3]);
    }
}
