namespace Omnir;

/// <summary>The moments at which the engine calls a <see cref="Behaviour"/>.</summary>
[Flags]
internal enum Moment
{
    None = 0,
    Awake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    ParentChange = 1 << 8,
    Focus = 1 << 9,
    Pause = 1 << 10,
    Quit = 1 << 11,
    Gizmos = 1 << 12,
    SelectedGizmos = 1 << 13,
}
