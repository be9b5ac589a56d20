using System.Runtime.InteropServices;
using Lumora.Testing;
using Omnir.Sdl;

namespace Omnir.Tests;

public sealed partial class WindowOpeningTests
{
    // The start's frames run on while the window opens, and none of them touches the device until it is open; the
    // frame that starts pacing shows the first screen, so it waits for the window if it has to.
    [Theory]
    [InlineData(3, 8, 3, null)]
    [InlineData(8, 3, 3, 3)]
    [InlineData(0, 5, 1, null)]
    public void Draws_no_frame_of_the_start_before_the_window_is_open_and_waits_for_it_from_the_first_screen(
        int opensAt, int pacedFrom, int firstPresented, int? waitedAt)
    {
        var window = new OpeningWindow(opensAt);
        using var test = new TestEngine(options => options with { Window = window, IsUncapped = true });
        test.Engine.On(FramePhase.Loading, () =>
        {
            if (Time.FrameCount == pacedFrom)
            {
                Application.StartPacing();
            }
        });
        test.Engine.On(FramePhase.Present, () =>
        {
            if (Time.FrameCount == 12)
            {
                Application.Quit();
            }
        });

        test.Engine.Run();

        Assert.Equal(Enumerable.Range(firstPresented, 13 - firstPresented), window.Presented);
        Assert.Equal(firstPresented, window.FirstDeviceUse);
        Assert.Equal(waitedAt, window.WaitedAt);
    }

    [Fact]
    public void Ends_the_run_with_the_failure_of_a_window_that_could_not_open()
    {
        var window = new OpeningWindow(2) { Failure = new GraphicsException("OpenGL 3.3 is not available.") };
        using var test = new TestEngine(options => options with { Window = window });

        var failure = Assert.Throws<GraphicsException>(() => test.Engine.Run());

        Assert.Same(window.Failure, failure);
        Assert.Empty(window.Presented);
    }

    // Made on another thread, SDL's video started there too, with the sprite shader compiled and drawn with there, then
    // taken over by this one; what the display is like is known long before the window is.
    [Fact]
    public void Draws_on_and_hears_a_desktop_window_that_opened_on_another_thread()
    {
        using var display = new VirtualDisplay();
        // The runtime keeps its own copy of the environment, which native code does not see.
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        var window = SdlWindow.Open("Opened aside", Stage.Size, Stage.Size, inBackground: true);
        var beforeOpening = (window.Dpi, window.RefreshRate);
        using var test = new TestEngine(options => options with { Window = window });

        DrawsRedOnBlue(test, window);

        Assert.Equal((window.Dpi, window.RefreshRate), beforeOpening);
        var shown = Wait.For(() => display.FindWindow("Opened aside"), "the window");
        shown.Click(20, 30);
        test.StepUntil(() => Input.GetMouseButtonUp(0));
    }

    // The window that is asked for takes over SDL's video that started before it, on its thread: made there, drawn on
    // here, and of the size asked for after the video started.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Draws_on_a_desktop_window_whose_video_started_before_it_was_asked_for(bool inBackground)
    {
        using var display = new VirtualDisplay();
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        SdlWindow.StartVideoAhead();
        var window = SdlWindow.Open("Started ahead", Stage.Size, Stage.Size, inBackground: inBackground);
        using var test = new TestEngine(options => options with { Window = window });

        DrawsRedOnBlue(test, window);

        Assert.Equal((Stage.Size, Stage.Size), (window.Width, window.Height));
        Assert.NotNull(Wait.For(() => display.FindWindow("Started ahead"), "the window"));
    }

    // The first screen, a red picture on a blue background, drawn on the window once it is ready.
    private static void DrawsRedOnBlue(TestEngine test, IWindow window)
    {
        Stage.AddCamera().BackgroundColor = Color.Blue;
        Stage.Show(Color.Red);

        Application.StartPacing();
        var picture = test.Draw();

        Assert.True(window.IsReady);
        Assert.Equal(Color.Red, picture.GetPixel(50, 50));
        Assert.Equal(Color.Blue, picture.GetPixel(2, 2));
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    /// <summary>Opens by itself at the start of a frame, or at once when its device is asked for before that.</summary>
    private sealed class OpeningWindow(int opensAt) : IWindow
    {
        private readonly DiscardingWindow inner = new();
        private bool isOpen;

        public List<int> Presented { get; } = [];

        public int? FirstDeviceUse { get; private set; }

        public int? WaitedAt { get; private set; }

        public GraphicsException? Failure { get; init; }

        public IGraphicsDevice Device
        {
            get
            {
                if (!isOpen)
                {
                    WaitedAt ??= Time.FrameCount;
                    isOpen = true;
                }
                FirstDeviceUse ??= Time.FrameCount;
                return inner;
            }
        }

        public bool IsReady
        {
            get
            {
                if (Time.FrameCount >= opensAt)
                {
                    isOpen = Failure is null ? true : throw Failure;
                }
                return isOpen;
            }
        }

        public int Width => inner.Width;
        public int Height => inner.Height;
        public float RefreshRate => inner.RefreshRate;
        public float Dpi => inner.Dpi;

        public void Resize(int width, int height) => inner.Resize(width, height);
        public void KeepAwake(bool awake) { }
        public void AcceptText(bool accept) { }
        public void LockCursor(bool isLocked) { }
        public void PollEvents(IWindowListener listener) => _ = IsReady;
        public void Present() => Presented.Add(isOpen ? Time.FrameCount : -1);
        public void Dispose() { }
    }
}
