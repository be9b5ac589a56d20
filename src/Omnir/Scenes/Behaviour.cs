using System.Collections;

namespace Omnir;

/// <summary>
/// A component that can be switched off and that the engine calls at fixed moments: <see cref="Awake"/>,
/// <see cref="OnEnable"/>, <see cref="Start"/>, the updates, <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// An exception from a moment is logged, and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private Stage stage;

    protected Behaviour() => Traits = ComponentTraits.Of(GetType());

    private enum Stage
    {
        Asleep,
        Waking,
        Awake,
        Started,
        Ended,
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            ThrowIfDestroyed();
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentTraits Traits { get; }

    internal bool HasStarted => stage == Stage.Started;

    /// <summary>The update lists that hold this behaviour, which may be longer than it is enabled.</summary>
    internal Moment Listed { get; set; }

    /// <summary>The routines it has running; null until it starts one.</summary>
    internal List<Routine>? Routines { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"\"{Name}\" is not active, so it cannot start a routine.");
        }
        Routines ??= [];
        return Routine.Start(steps, this);
    }

    /// <summary>Stops a routine if this behaviour runs it.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && Routines?.Contains(routine) == true)
        {
            routine.Stop();
        }
    }

    public void StopAllRoutines()
    {
        foreach (var routine in Routines?.ToArray() ?? [])
        {
            routine.Stop();
        }
    }

    /// <summary>Tells every awake behaviour of an active object, enabled or not.</summary>
    internal static void Announce(Action<Behaviour> tell)
    {
        foreach (var behaviour in FindObjectsOfType<Behaviour>())
        {
            if (behaviour.stage is Stage.Awake or Stage.Started)
            {
                tell(behaviour);
            }
        }
    }

    /// <summary>
    /// Delivers whichever moments bring the behaviour in line with its switches. It looks afresh after each
    /// callback, which is what makes it safe for callbacks to change anything.
    /// </summary>
    internal void Refresh()
    {
        if (stage == Stage.Asleep && Owner.ActiveInHierarchy && !IsDoomed)
        {
            stage = Stage.Waking;
            Receive(Moment.Awake);
            stage = stage == Stage.Waking ? Stage.Awake : stage;
        }
        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        var shouldRun = enabled && Owner.ActiveInHierarchy && !IsDoomed && stage is Stage.Awake or Stage.Started;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }
        IsActiveAndEnabled = shouldRun;
        Transform.NoteHierarchyChange();
        if (shouldRun)
        {
            Engine.Current.Behaviours.Add(this);
        }
        Receive(shouldRun ? Moment.Enable : Moment.Disable);
    }

    internal void StartOnce()
    {
        if (stage == Stage.Awake)
        {
            stage = Stage.Started;
            Receive(Moment.Start);
        }
    }

    internal void Receive(Moment moment, bool flag = false)
    {
        try
        {
            switch (moment)
            {
                case Moment.Update: Update(); break;
                case Moment.LateUpdate: LateUpdate(); break;
                case Moment.FixedUpdate: FixedUpdate(); break;
                case Moment.Awake: Awake(); break;
                case Moment.Enable: OnEnable(); break;
                case Moment.Start: Start(); break;
                case Moment.Disable: OnDisable(); break;
                case Moment.Destroy: OnDestroy(); break;
                case Moment.ParentChange: OnParentChanged(); break;
                case Moment.Focus: OnApplicationFocus(flag); break;
                case Moment.Pause: OnApplicationPause(flag); break;
                case Moment.Quit: OnApplicationQuit(); break;
                case Moment.Gizmos: OnDrawGizmos(); break;
                case Moment.SelectedGizmos: OnDrawGizmosSelected(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    internal override void BeginDestruction()
    {
        base.BeginDestruction();
        Refresh();
    }

    internal override void AnnounceDestruction()
    {
        var hasWoken = stage is not (Stage.Asleep or Stage.Ended);
        stage = Stage.Ended;
        if (hasWoken)
        {
            Receive(Moment.Destroy);
        }
        StopAllRoutines();
    }

    /// <summary>Once, when its object is first active, even if the behaviour is not enabled.</summary>
    protected virtual void Awake() { }

    /// <summary>Whenever it becomes enabled on an active object.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after it is first enabled and before its first update of any kind.</summary>
    protected virtual void Start() { }

    /// <summary>In every fixed step, before the physics moves.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>In every frame.</summary>
    protected virtual void Update() { }

    /// <summary>In every frame, after all updates, routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Whenever it stops being enabled on an active object, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, as it is destroyed, if it has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>While it is enabled, when its object or one above it gets another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>In development mode only, when gizmos are drawn.</summary>
    protected virtual void OnDrawGizmos() { }

    /// <summary>In development mode only, when gizmos are drawn and its object is the selected one.</summary>
    protected virtual void OnDrawGizmosSelected() { }
}
