namespace Lumora.Modules.EventListener.Consts;

/// <summary>Names of the audio events.</summary>
public static class EventType
{
    public const string GameSoundSetting = "GameSoundSetting";
    public const string PlayBgMusic = "PlayBgMusic";
}
