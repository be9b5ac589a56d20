namespace Lumora.Modules.Audio;

/// <summary>The channel that a player plays on.</summary>
public enum AudioType
{
    Music = 0,
    Sound = 1,
    Voice = 2,
    None = 3,
}
