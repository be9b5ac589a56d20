namespace Omnir;

/// <summary>
/// The frame loop and the owner of all engine state. One engine runs at a time, on the thread that made it, and the
/// static classes such as <see cref="Time"/> and <see cref="Scenes"/> speak for that one.
/// </summary>
public sealed class Engine : IDisposable
{
    private const int FallbackFrameRate = 60;

    /// <summary>Written once, when the frame in which the app started pacing has been presented.</summary>
    public const string FirstScreenLine = "The first screen is shown.";

    // Counted from the last phase rather than by reflection over the enum, which costs a start some milliseconds.
    private readonly Action?[] phases = new Action?[(int)FramePhase.Present + 1];
    private readonly OrderedDictionary<Type, EngineSystem> systems = [];
    private readonly MainThreadContext context = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool hasShownFirstScreen;

    public Engine(EngineOptions options)
    {
        if (Running is not null)
        {
            throw new InvalidOperationException("Another engine is still running.");
        }
        Directory.CreateDirectory(options.Folders.Persistent);
        Directory.CreateDirectory(options.Folders.Cache);

        Options = options;
        Clock = new FrameClock(options.Clock);
        Running = this;
        SynchronizationContext.SetSynchronizationContext(context);
        TaskScheduler.UnobservedTaskException += ReportUnobserved;
        StartCoreSystems();
        options.Host?.Attach(this);
    }

    /// <summary>The running engine.</summary>
    public static Engine Current => Running ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The running engine, or null for code that also works without one.</summary>
    public static Engine? Running { get; private set; }

    public EngineOptions Options { get; }

    public bool IsMainThread => context.IsCurrentThread;

    /// <summary>Whether the first frame has begun.</summary>
    public bool HasBegunFrames { get; private set; }

    internal FrameClock Clock { get; }
    internal ApplicationState State { get; } = new();
    internal MainThreadContext HostMessages { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal BehaviourSchedule Behaviours { get; } = new();
    internal RoutineSchedule Routines { get; } = new();
    internal DestructionQueue Destructions { get; } = new();

    /// <summary>This engine's one system of a type, made on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (!systems.TryGetValue(typeof(T), out var system))
        {
            system = new T();
            systems.Add(typeof(T), system);
        }
        return (T)system;
    }

    /// <summary>Gives a system a turn in every frame from now on, after those that asked earlier.</summary>
    public void On(FramePhase phase, Action turn) => phases[(int)phase] += turn;

    /// <summary>
    /// Has the main thread run an action with its next awaited continuations. Any thread may call this.
    /// </summary>
    public void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    public void SetFocused(bool isFocused) => State.SetFocused(isFocused);

    public void SetPaused(bool isPaused) => State.SetPaused(isPaused);

    /// <summary>Runs paced frames until the application quits, and gives its exit code.</summary>
    /// <exception cref="ContentException">The app cannot go on, as <see cref="Application.Fail"/> said.</exception>
    public int Run()
    {
        var clock = Options.Clock;
        var due = clock.Now;
        while (State.ExitCode is null)
        {
            Step();
            if (!Options.IsUncapped && State.IsPaced(Clock.FrameCount))
            {
                // A late frame moves the schedule, so that it is not followed by a burst of early ones.
                var rate = State.TargetFrameRate > 0 ? State.TargetFrameRate : FallbackFrameRate;
                due = Math.Max(due + 1.0 / rate, clock.Now);
                clock.SleepUntil(due);
            }
        }
        return State.Failure is { } failure ? throw failure : State.ExitCode.Value;
    }

    /// <summary>Runs one frame.</summary>
    /// <exception cref="ContentException">The app cannot go on, as <see cref="Application.Fail"/> said.</exception>
    public void Step()
    {
        if (State.Failure is { } failure)
        {
            throw failure;
        }
        HasBegunFrames = true;
        Clock.BeginFrame(State.IsPaused);
        // Unguarded: a window that could not open ends the run, as it would have done had it opened before the engine.
        GetSystem<GraphicsSystem>().BeginFrame();
        HostMessages.RunPending();
        RunPhase(FramePhase.Input);

        var isPlaying = !State.IsPaused;
        if (isPlaying)
        {
            Simulate();
        }
        RunPhase(FramePhase.Draw);
        if (isPlaying)
        {
            Routines.Resume(RoutinePoint.EndOfFrame);
            Destructions.Run(Clock.Scaled);
        }
        RunPhase(FramePhase.Overlay);
        RunPhase(FramePhase.Present);
        if (State.HasStartedPacing && !hasShownFirstScreen)
        {
            // The app starts pacing when its first screen is up: this is when a user sees it, for whoever times it.
            hasShownFirstScreen = true;
            EngineLog.Info(FirstScreenLine);
        }
    }

    /// <summary>Announces the quit, destroys every object and stops the systems.</summary>
    public void Dispose()
    {
        if (Running != this)
        {
            return;
        }
        State.AnnounceQuit();
        Scenes.DestroyEverything();
        while (systems.Count > 0)
        {
            var (type, system) = systems.GetAt(systems.Count - 1);
            EngineLog.Guard(system.Stop);
            systems.Remove(type);
        }
        TaskScheduler.UnobservedTaskException -= ReportUnobserved;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Running = null;
    }

    private static void ReportUnobserved(object? sender, UnobservedTaskExceptionEventArgs failure) =>
        DetachedTasks.Report(failure.Exception);

    /// <summary>Ahead of all others, so that theirs is the first turn in each phase, and in this order.</summary>
    private void StartCoreSystems()
    {
        GetSystem<WindowSystem>();
        GetSystem<InputSystem>();
        GetSystem<GraphicsSystem>();
        GetSystem<GizmoSystem>();
    }

    private void Simulate()
    {
        RunPhase(FramePhase.Events);
        while (Clock.NextFixedStep())
        {
            Behaviours.FixedUpdates.Run();
            RunPhase(FramePhase.Physics);
            Routines.Resume(RoutinePoint.FixedStep);
        }

        Scenes.RunPendingLoads();
        Behaviours.RunStarts();
        Behaviours.Updates.Run();

        RunPhase(FramePhase.Loading);
        Routines.Resume(RoutinePoint.Update);
        context.RunPending();
        Scenes.RunPendingLoads();

        RunPhase(FramePhase.Tweening);
        RunPhase(FramePhase.Animation);
        Behaviours.LateUpdates.Run();

        // Again, so that nothing made during this frame is drawn before it has started.
        Behaviours.RunStarts();
        RunPhase(FramePhase.Layout);
    }

    private void RunPhase(FramePhase phase) => EngineLog.GuardEach(phases[(int)phase], static turn => turn());
}
