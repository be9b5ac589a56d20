using Lumora.Testing;

namespace Omnir.Tests.UI.Console;

public sealed class DevConsoleTests : IDisposable
{
    private static readonly Vector2 Corner = new(32, Screen.DefaultHeight - 32);

    private readonly TestEngine engine = TestEngine.WithWindow();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Opens_on_a_triple_tap_of_the_corner_and_slides_in_with_the_log()
    {
        DevConsole.Init();
        DevConsole.Init();
        EngineLog.Info("first line");
        EngineLog.Warning("second line");

        engine.Click(Corner);
        engine.StepFor(0.5f);
        Assert.False(DevConsole.IsShown);
        engine.Click(Corner);
        engine.Click(Corner);
        engine.Click(Corner);
        engine.StepFor(0.5f);
        var picture = engine.Draw();
        picture.Save("/tmp/console.png");

        Assert.True(DevConsole.IsShown);
        Assert.Single(EngineObject.FindObjectsOfType<ConsolePanel>());
        Assert.Contains(DevConsole.LogEntries, entry => entry is { Message: "second line", Type: LogType.Warning });
        Assert.Equal(DevConsole.LogEntries.Count, DevConsole.Panel!.LogList.Items.Count);
    }
}
