using Lumora.Framework.Assets;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Audio;

// Finding clips.
public sealed partial class AudioManager
{
    /// <summary>
    /// Waits for a clip: the plain one at an address, or with <paramref name="isI18n"/> the one in a language.
    /// </summary>
    [LuaHidden]
    public AudioClip? GetAudioClip(
        string key,
        bool isI18n = false,
        string? lang = "",
        bool isCache = false,
        LoadType loadType = LoadType.Follow,
        bool isNewI18n = false) =>
        isI18n
            ? clips.GetAudioClipI18n(key, lang, isCache, loadType, isNewI18n)
            : clips.GetAudioClip(key, isCache, loadType);

    /// <inheritdoc cref="GetAudioClip"/>
    public AudioClip? GetAudioClipByNum(string key, bool isI18N, string? lang, int loadType, bool isNewI18N) =>
        GetAudioClip(key, isI18N, lang, isCache: false, (LoadType)loadType, isNewI18N);

    /// <inheritdoc cref="AudioClipManager.GetAudioDuration"/>
    public float GetAudioDuration(string key, bool isI18n = false, string? lang = "", bool isKeyI18n = false) =>
        clips.GetAudioDuration(key, isI18n, lang, isKeyI18n);

    private static AudioClip? Found(AudioClip? clip, string key)
    {
        if (clip is null)
        {
            Log.Warn("播放音频资源失败, 找不到key值:" + key);
        }
        return clip;
    }
}
