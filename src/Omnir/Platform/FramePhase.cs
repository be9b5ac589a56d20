namespace Omnir;

/// <summary>The places in a frame where a system can take its turn, in order. See <see cref="Engine.Step"/>.</summary>
public enum FramePhase
{
    /// <summary>Reading the window's events. Runs while paused too.</summary>
    Input,

    /// <summary>Turning input into UI and pointer events.</summary>
    Events,

    /// <summary>Once for each fixed step, after the components' fixed updates.</summary>
    Physics,

    /// <summary>Finishing loads, just ahead of the routines that wait for them.</summary>
    Loading,

    Tweening,

    Animation,

    /// <summary>After the late updates, when nothing will move any more: layout and sound positions.</summary>
    Layout,

    /// <summary>Cameras and canvases. Runs while paused too, as do all later phases.</summary>
    Draw,

    /// <summary>The host's own drawing, which no capture of the game includes.</summary>
    Overlay,

    Present,
}
