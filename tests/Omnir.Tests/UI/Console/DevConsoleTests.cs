/*
 * Drives the developer console as a user would, with taps on the screen, and checks its log list
 * and its page of options. The options come from the attributed members of the nested Settings
 * object, found by title through Option. Control and Center turn an option into the screen
 * position of one of its buttons, so the page has to be showing before a test clicks on it.
 */
using System.ComponentModel;
using Lumora.Testing;

namespace Omnir.Tests.UI.Console;

public sealed class DevConsoleTests : IDisposable
{
    private static readonly Vector2 Corner = new(Screen.DefaultWidth - 32, Screen.DefaultHeight - 32);

    private readonly TestEngine engine = TestEngine.WithWindow();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Opens_on_a_triple_tap_of_the_corner_and_slides_in_with_the_log()
    {
        DevConsole.Init();
        // The second call must change nothing: a single panel is expected below.
        DevConsole.Init();
        EngineLog.Info("first line");
        EngineLog.Warning("second line");

        // One tap followed by a pause must not open the console. The three taps in a row do, and
        // the half second after them lets the panel slide in.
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

    [Fact]
    public void The_options_page_runs_actions_switches_and_steps_numbers_within_their_range()
    {
        var settings = new Settings();
        DevConsole.Init();
        DevConsole.AddOptionContainer(settings);
        DevConsole.Show();
        DevConsole.Panel!.ShowPage(options: true);
        engine.StepFor(0.5f);

        engine.Click(Center(Option("Reset").Label!));
        engine.Click(Center(Control(Option("Sound"), "Switch")));
        engine.Click(Center(Control(Option("Lives"), "More")));
        engine.Click(Center(Control(Option("Lives"), "More")));
        // Lives starts at 2 and goes up by 2 per click: 4, then 6, which the range cuts to 5.
        Assert.Equal((1, true, 5), (settings.Resets, settings.Sound, settings.Lives));
        settings.Lives = 4;

        // Resets has no public setter, so it is offered as a plain value, and without a category
        // attribute it falls under Default.
        Assert.Equal((ConsoleOptionKind.Value, "Default"), (Option("Resets").Kind, Option("Resets").Category));
        // No step lies between the assignment and this check, so the change event itself has to
        // refresh the text.
        Assert.Equal("4", Control(Option("Lives"), "Value").GetComponent<Text>()!.Content);
        DevConsole.RemoveOptionContainer(settings);
        Assert.Empty(DevConsole.Options);
    }

    private static ConsoleOption Option(string title) => DevConsole.Options.Single(option => option.Title == title);

    /// <summary>
    /// Climbs from the option's label to the row that holds it and looks there for the named
    /// control.
    /// </summary>
    private static LayoutRect Control(ConsoleOption option, string name) =>
        (LayoutRect)option.Label!.Transform.Parent!.Find(name)!;

    private static Vector2 Center(Component part) =>
        (Vector2)part.Transform.TransformPoint((Vector3)((LayoutRect)part.Transform).Rect.Center);

    private sealed class Settings : INotifyPropertyChanged
    {
        public event PropertyChangedEventHandler? PropertyChanged;

        public int Resets { get; private set; }

        [ConsoleCategory("Game")]
        public bool Sound { get; set; }

        /// <summary>
        /// The setter raises the change event even for an equal value. The initial 2 goes straight
        /// to the backing field and raises none.
        /// </summary>
        [ConsoleCategory("Game")]
        [ConsoleIncrement(2)]
        [ConsoleNumberRange(0, 5)]
        public int Lives
        {
            get;
            set
            {
                field = value;
                PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(Lives)));
            }
        } = 2;

        [ConsoleCategory("Game")]
        [ConsoleDisplayName("Reset")]
        [ConsoleSort(-1)]
        public void ResetAll() => Resets++;
    }
}
