/*
 * Checks the on-screen debug overlay inside a running test engine: its figures and colours, the
 * press that hides it, the framework version it logs, and the flash graphic on the same prefab.
 * The constructor builds a small package, boots the engine on it and instantiates the overlay, so
 * each test starts with an overlay that has already run for three frames. Tests then feed pointer
 * events and time through the engine and look at the label, the tint or the log. Debug mode and
 * the event bus are static state, which is why Dispose resets both.
 */
using Lumora.App;
using Lumora.Modules.EventListener;
using Lumora.Modules.Touch;
using Lumora.Others;
using Lumora.Testing;
using Lumora.Union.QSA;
using Omnir;

namespace Lumora.Tests.DevTools;

public sealed class DebugOverlayTests : IDisposable
{
    // Inside the overlay's panel, which hangs from the top edge, right of the home button's corner.
    private static readonly Vector2 OnPanel = new(200, Screen.DefaultHeight - 40);

    private readonly TemporaryFolder packageFolder = new();
    private readonly TestEngine engine;
    private readonly SceneObject overlay;

    public DebugOverlayTests()
    {
        // The package must exist before the engine, because its path goes into the engine's
        // options; the version text in it is what the log test later expects.
        var package = TestZip.Write(
            packageFolder["base.apk"],
            ("assets/Q2dApp/Config/application.properties.txt", ""),
            ("assets/aa/version.md", "# framework\n build time: 28 Dec\nbranch: rivers"));
        engine = new TestEngine(options => options with { PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        SubAppManageUtil.CheckInit();
        new SceneObject("Events").AddComponent<LumoraInputModule>();
        DebugInfoPrefab.Register();
        // Debug mode has to be on before the overlay is created and stepped, since the version
        // lines are expected in the log from this setup alone.
        Info.IsDebug = true;
        overlay = (SceneObject)EngineObject.Instantiate(Resources.Load(DebugInfoPrefab.Name)!);
        engine.Step(3);
    }

    private DebugInfo Info_ => overlay.GetComponentInChildren<DebugInfo>()!;

    private Text Label => Info_.GetComponent<Text>()!;

    public void Dispose()
    {
        Info.IsDebug = false;
        CustomEventListener.Clear(isClearAll: true);
        engine.Dispose();
        packageFolder.Dispose();
    }

    /// <summary>
    /// Forty itself still counts as good: 40 gives white, 39.99 gives red.
    /// </summary>
    [Theory]
    [InlineData(40f, "<color='#FFFFFF'> FPS:40.00\n</color>")]
    [InlineData(39.99f, "<color='#FF0000'> FPS:39.99\n</color>")]
    public void Shows_the_frame_rate_white_from_forty_and_red_below(float fps, string line)
    {
        Info_.SetFigures(fps, 1 / fps);
        var text = Info_.BuildText();

        Assert.Contains(line, text);
        Assert.Matches(@"^ MaxAllocated:\d+M\n MaxReserved:\d+M\n AllMemory:\d+M\n QuorUsed:\d+\.\d\dM\n", text);
        // Both cases end in 0.025, as 1/40 and 1/39.99 agree to three decimals. The invariant
        // culture keeps the decimal point whatever the machine's settings.
        var frameTime = (1 / fps).ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
        Assert.EndsWith(" 间隔:" + frameTime, text);
    }

    [Fact]
    public void Counts_frames_in_real_time_and_a_press_hides_it_after_the_long_press_time_however_short()
    {
        engine.Step(6);
        Assert.Contains(" FPS:60.00", Label.Content);
        var heard = new List<string?>();
        CustomEventListener.AddEventListener(DebugInfo.EventName, heard.Add);

        // The pointer is released at once, yet the overlay goes only once the long-press time has
        // run: it is still shown after 0.8 seconds and hidden 0.1 seconds later.
        engine.Click(OnPanel);
        engine.StepFor(0.8f);
        Assert.True(Info_.isShow);
        engine.StepFor(0.1f);

        Assert.False(Info_.isShow);
        Assert.Equal("", Label.Content);
        Assert.Equal(["""{"ShowDebug":false}"""], heard);

        // A press held for three seconds, far past the long-press time, must toggle only once: the
        // overlay is back, and the event count has gone from one to two.
        Input.Post(InputEvent.PointerDown(OnPanel));
        engine.StepFor(3);
        Input.Post(InputEvent.PointerUp(OnPanel));
        engine.Step();
        Assert.True(Info_.isShow);
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// The build line starts with a space in the package, but both messages show a single space
    /// after the prefix.
    /// </summary>
    [Fact]
    public void Logs_the_framework_build_from_the_package_in_debug_mode() =>
        Assert.Equal(
            ["FrameWork build time: 28 Dec", "FrameWork branch: rivers"],
            engine.Log.Messages.Where(line => line.StartsWith("FrameWork", StringComparison.Ordinal)));

    /// <summary>
    /// A later time line replaces an earlier one only until both kinds are found: in the second
    /// case "time: 2" wins over "time: 1", and "time: 3" comes after the branch and is ignored.
    /// Lines come back with their outer spaces, and a kind that is missing gives null.
    /// </summary>
    [Theory]
    [InlineData("# build\nbranch: r2.1 \n  built time: 28 Dec\ntime: later", "  built time: 28 Dec", "branch: r2.1 ")]
    [InlineData("time: 1\ntime: 2\nbranch: b\ntime: 3", "time: 2", "branch: b")]
    [InlineData("nothing here", null, null)]
    public void Finds_the_build_time_and_branch_lines_in_either_order(string text, string? time, string? branch) =>
        Assert.Equal((time, branch), DebugInfo.ParseVersion(text));

    [Fact]
    public void A_held_flash_lasts_through_the_touch_end_and_a_re_enable_until_the_next_touch()
    {
        var flash = overlay.GetComponentInChildren<DLFlashGraphic>()!;
        Assert.Equal(0, flash.Target!.Tint.A);

        // The flash starts while the finger is down, so that the release of this same touch comes
        // after it and must not count as the next press.
        Input.Post(InputEvent.PointerDown(OnPanel));
        engine.Step();
        flash.FlashAndHoldUntilNextPress();
        Input.Post(InputEvent.PointerUp(OnPanel));
        engine.StepFor(0.5f);
        Assert.Equal(flash.FlashColor, flash.Target.Tint);
        // Switching the component off and on must not reset the held colour either.
        flash.Enabled = false;
        flash.Enabled = true;
        engine.StepFor(0.5f);
        Assert.Equal(flash.FlashColor, flash.Target.Tint);

        engine.Click(OnPanel);
        engine.StepFor(0.5f);
        Assert.Equal(flash.DefaultColor, flash.Target.Tint);
    }
}
