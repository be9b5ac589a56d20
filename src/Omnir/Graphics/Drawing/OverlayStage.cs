namespace Omnir;

/// <summary>When in the frame an overlay is drawn.</summary>
public enum OverlayStage
{
    /// <summary>Straight after the cameras, as a part of the game's picture.</summary>
    Game,

    /// <summary>Last of all, so that no capture made by the game includes it.</summary>
    Host,
}
