namespace Lumora.Modules.Audio;

/// <summary>What a player is doing.</summary>
public enum AudioState
{
    Idle = 0,
    IsPlaying = 1,
    Pause = 2,
    Stop = 3,
}
