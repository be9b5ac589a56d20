using System.Diagnostics;
using Omnir;
using Omnir.Sdl;

namespace Lumora.Testing;

/// <summary>
/// The real engine on a manual clock, with folders of its own. Make it inside a test that does not await, since the
/// thread that makes it is its main thread; wait for tasks with <see cref="Await(Task)"/>.
/// </summary>
public sealed class TestEngine : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="configure">Changes the options, as in <c>options => options with { Host = host }</c>.</param>
    public TestEngine(Func<EngineOptions, EngineOptions>? configure = null)
    {
        var options = new EngineOptions { Folders = StorageFolders.Under(Folder.Path), Clock = Clock };
        Engine = new Engine(configure?.Invoke(options) ?? options);
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; } = new();

    public TemporaryFolder Folder { get; } = new();

    public LogRecorder Log { get; } = new();

    /// <summary>An engine that really draws, off screen.</summary>
    public static TestEngine WithWindow(
        int width = Screen.DefaultWidth,
        int height = Screen.DefaultHeight,
        Func<EngineOptions, EngineOptions>? configure = null)
    {
        var window = SdlWindow.OpenOffscreen(width, height);
        return new TestEngine(options => (configure?.Invoke(options) ?? options) with { Window = window });
    }

    /// <summary>Runs a frame and gives what it drew, the host's overlays too.</summary>
    public Texture2D Draw()
    {
        Step();
        return Screen.Capture();
    }

    /// <summary>Presses the mouse at a pixel and lets it go, a frame for each.</summary>
    public void Click(Vector2 position)
    {
        Input.Post(InputEvent.PointerDown(position));
        Input.Post(InputEvent.PointerUp(position));
        Step(2);
    }

    /// <summary>Runs frames of the given length.</summary>
    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(seconds);
            Engine.Step();
        }
    }

    /// <summary>Runs as many frames as fill a span of game time.</summary>
    public void StepFor(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, leaving other threads time to do their share.</summary>
    public void StepUntil(Func<bool> condition, float seconds = FrameTime)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw new TimeoutException($"The condition never held. Errors logged: {string.Join('\n', Log.Errors)}");
            }
            Step(1, seconds);
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames until a task has ended, and throws what it threw.</summary>
    public void Await(Task task)
    {
        StepUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Engine.Options.Window?.Dispose();
        Log.Dispose();
        Folder.Dispose();
    }
}
