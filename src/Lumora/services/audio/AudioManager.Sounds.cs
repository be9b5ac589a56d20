using Lumora.Framework.Assets;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Audio;

// The sound and voice channels, which have many players at a time. A negative volume or pitch means the channel's.
public sealed partial class AudioManager
{
    private readonly List<AudioPlay> sounds = [];
    private readonly List<AudioPlay> voices = [];
    private readonly HashSet<string> onlyKeys = [];

    /// <summary>
    /// Plays the clip at an address <paramref name="loop"/> times, or for ever at 0; null when it does not load.
    /// </summary>
    [LuaHidden]
    public AudioPlay? PlaySound(
        string key,
        int loop = 1,
        float volume = -1,
        float pitch = -1,
        float spatialBlend = 0,
        float panStereo = 0,
        LoadType loadType = LoadType.Follow) =>
        Found(GetAudioClip(key, loadType: loadType), key) is { } clip
            ? PlaySound(clip, loop, volume, pitch, spatialBlend, panStereo)
            : null;

    [LuaHidden]
    public AudioPlay PlaySound(
        AudioClip clip, int loop = 1, float volume = -1, float pitch = -1, float spatialBlend = 0, float panStereo = 0)
    {
        var player = Take(AudioType.Sound, clip);
        player.Play(
            clip, loop, volume < 0 ? SoundVolume : volume, pitch < 0 ? SoundPitch : pitch, spatialBlend, panStereo);
        player.SetGroup(sounds);
        return player;
    }

    /// <summary>Plays a sound; a negative volume or pitch means the channel's own.</summary>
    public AudioPlay? PlaySoundByNum(
        string key, int loop, float volume, float pitch, float spatialBlend, float panStereo, int loadType) =>
        PlaySound(key, loop, volume, pitch, spatialBlend, panStereo, (LoadType)loadType);

    public AudioPlay PlaySoundByNum(
        AudioClip clip, int loop, float volume, float pitch, float spatialBlend, float panStereo, int loadType) =>
        PlaySound(clip, loop, volume, pitch, spatialBlend, panStereo);

    /// <summary>Plays a sound once, unless an earlier call with this key is still playing.</summary>
    [LuaHidden]
    public AudioPlay? PlaySoundOnly(
        string key,
        float volume = -1,
        float pitch = -1,
        float spatialBlend = 0,
        float panStereo = 0,
        LoadType loadType = LoadType.Follow)
    {
        if (onlyKeys.Contains(key)
            || PlaySound(key, 1, volume, pitch, spatialBlend, panStereo, loadType) is not { } player)
        {
            return null;
        }
        onlyKeys.Add(key);
        player.SetOnlyCallback(() => onlyKeys.Remove(key));
        return player;
    }

    /// <summary>Plays a key's clip in the current language, or the default clip when that is missing.</summary>
    [LuaHidden]
    public AudioPlay? PlayVoice(
        string key,
        int loop = 1,
        float volume = -1,
        float pitch = -1,
        float spatialBlend = 0,
        float panStereo = 0,
        LoadType loadType = LoadType.Follow,
        bool isNewI18N = false) =>
        Found(GetAudioClip(key, isI18n: true, loadType: loadType, isNewI18n: isNewI18N), key) is { } clip
            ? PlayVoice(clip, loop, volume, pitch, spatialBlend, panStereo)
            : null;

    [LuaHidden]
    public AudioPlay PlayVoice(
        AudioClip clip, int loop = 1, float volume = -1, float pitch = -1, float spatialBlend = 0, float panStereo = 0)
    {
        var player = Take(AudioType.Voice, clip);
        player.Play(
            clip, loop, volume < 0 ? VoiceVolume : volume, pitch < 0 ? VoicePitch : pitch, spatialBlend, panStereo);
        player.SetGroup(voices);
        return player;
    }

    /// <summary>Plays a voice in the current language; a negative volume or pitch means the channel's own.</summary>
    public AudioPlay? PlayVoiceByNum(
        string key,
        int loop,
        float volume,
        float pitch,
        float spatialBlend,
        float panStereo,
        int loadType,
        bool isNewI18N) =>
        PlayVoice(key, loop, volume, pitch, spatialBlend, panStereo, (LoadType)loadType, isNewI18N);

    public AudioPlay PlayVoiceByNum(
        AudioClip clip,
        int loop,
        float volume,
        float pitch,
        float spatialBlend,
        float panStereo,
        int loadType,
        bool isNewI18N) =>
        PlayVoice(clip, loop, volume, pitch, spatialBlend, panStereo);

    public void StopAllSounds() => StopAll(sounds);

    public void StopAllVoices() => StopAll(voices);

    public void PauseAllSounds() => sounds.ForEach(player => player.Pause());

    public void PauseAllVoices() => voices.ForEach(player => player.Pause());

    public void ResumeAllSounds() => sounds.ForEach(player => player.Resume());

    public void ResumeAllVoices() => voices.ForEach(player => player.Resume());

    public void StopAllAudios(bool containMusic = false)
    {
        StopAllSounds();
        StopAllVoices();
        MusicIf(containMusic)?.Stop();
    }

    public void PauseAllAudios(bool containMusic = false)
    {
        PauseAllSounds();
        PauseAllVoices();
        MusicIf(containMusic)?.Pause();
    }

    public void ResumeAllAudios(bool containMusic = false)
    {
        ResumeAllSounds();
        ResumeAllVoices();
        MusicIf(containMusic)?.Resume();
    }

    /// <summary>Changes the sounds that are playing now, not later ones.</summary>
    public void SetSoundVolume(float volume) => sounds.ForEach(player => player.SetVolume(volume));

    /// <inheritdoc cref="SetSoundVolume"/>
    public void SetSoundPitch(float pitch) => sounds.ForEach(player => player.SetPitch(pitch));

    /// <summary>Changes the voices that are playing now, not later ones.</summary>
    public void SetVoiceVolume(float volume) => voices.ForEach(player => player.SetVolume(volume));

    /// <inheritdoc cref="SetVoiceVolume"/>
    public void SetVoicePitch(float pitch) => voices.ForEach(player => player.SetPitch(pitch));

    private static void StopAll(List<AudioPlay> channel)
    {
        // Emptied first, so that what a stop callback starts is neither stopped nor forgotten.
        var playing = channel.ConvertAll(player => (Player: player, player.Generation));
        channel.Clear();
        foreach (var (player, _) in playing.Where(entry => entry.Player.Generation == entry.Generation))
        {
            player.Stop(isRemoveGroup: false);
        }
    }

    private AudioPlay? MusicIf(bool isWanted) => isWanted ? LiveMusic : null;

    private AudioPlay Take(AudioType channel, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var player = players.GetAudioPlay($"2D_{channel}_{clip.Name}");
        player.audioType = channel;
        return player;
    }
}
