using Lumora.App;
using Lumora.Framework.Assets;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Audio;

// The music channel, which has one player at a time.
public sealed partial class AudioManager
{
    private AudioPlay? music;
    private int musicGeneration;

    // Once the music has stopped, its player may be playing something else.
    private AudioPlay? LiveMusic => music?.Generation == musicGeneration ? music : null;

    /// <summary>
    /// Plays the clip at an address for ever, in place of the present music; null when it does not load.
    /// </summary>
    [LuaHidden]
    public AudioPlay? PlayMusic(string key, LoadType loadType = LoadType.Global)
    {
        if (Found(GetAudioClip(key, loadType: loadType), key) is not { } clip)
        {
            return null;
        }
        if (!Info.MusicEnable)
        {
            Log.Debug("背景音乐被静音");
        }
        return PlayMusic(Info.MusicEnable ? clip : defaultClip);
    }

    /// <summary>Plays a clip for ever, in place of the present music. Without a clip that music goes on.</summary>
    [LuaHidden]
    public AudioPlay? PlayMusic(AudioClip? clip)
    {
        if (!clip.IsAlive())
        {
            EngineLog.Warning("[AudioManager/PlayMusic()] audioClip==null !");
            return null;
        }
        StopMusic();
        music = Take(AudioType.Music, clip);
        musicGeneration = music.Generation;
        music.Play(clip, loop: -1, MusicVolume, MusicPitch);
        return music;
    }

    /// <inheritdoc cref="PlayMusic(string, LoadType)"/>
    public AudioPlay? PlayMusicByNum(string key, int loadType) => PlayMusic(key, (LoadType)loadType);

    /// <inheritdoc cref="PlayMusic(AudioClip)"/>
    public AudioPlay? PlayMusicByNum(AudioClip? clip, int loadType) => PlayMusic(clip);

    public void StopMusic() => LiveMusic?.Stop();

    public void PauseMusic() => LiveMusic?.Pause();

    public void ResumeMusic() => LiveMusic?.Resume();

    /// <summary>Sets the volume of this and all later music, and keeps it for the next run.</summary>
    public void SetMusicVolume(float volume)
    {
        LiveMusic?.SetVolume(volume);
        PlayerPreferences.SetFloat(nameof(MusicVolume), MusicVolume = volume);
    }

    /// <summary>Sets the pitch of this and all later music, and keeps it for the next run.</summary>
    public void SetMusicPitch(float pitch)
    {
        LiveMusic?.SetPitch(pitch);
        PlayerPreferences.SetFloat(nameof(MusicPitch), MusicPitch = pitch);
    }

    /// <summary>The player that last played music, even if it has stopped since.</summary>
    public AudioPlay? GetMusic() => music;

    /// <summary>Starts the music's source again if something else has stopped it.</summary>
    [LuaHidden]
    public void OnPlayBgMusic(string? dataJson)
    {
        if (LiveMusic is { audioState: AudioState.IsPlaying, audioSource: { IsPlaying: false } source })
        {
            source.Play();
        }
    }
}
