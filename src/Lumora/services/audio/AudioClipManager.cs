using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Modules.Localization;
using Omnir;

namespace Lumora.Modules.Audio;

/// <summary>Finds clips, plain or in a language, and remembers their lengths.</summary>
/// <remarks>
/// A language's clip is at the key followed by "_" and the code, or in the older scheme has the key as its address
/// and the language as a label. The <c>isCache</c> flags change nothing: the asset managers keep every clip.
/// </remarks>
public sealed class AudioClipManager
{
    // By language as well as key: a voice runs longer in one language than in another, and the language may change.
    private readonly Dictionary<(string Key, string? Language), float> audioDurationCache = [];
    private AudioClip? defaultClip;

    /// <summary>There is nothing to prepare.</summary>
    public void Initial()
    {
    }

    /// <summary>Sets the clip that stands in for a missing voice.</summary>
    public void SetDefaultClip(AudioClip? clip) => defaultClip = clip;

    /// <summary>Waits for the clip at an address; null when it does not load.</summary>
    public AudioClip? GetAudioClip(string name, bool isCache = false, LoadType loadType = LoadType.Follow) =>
        AddressablesManager.LoadAssetAsync<AudioClip>(name, loadType).WaitForCompletion();

    /// <summary>
    /// Waits for a clip in a language, the current one when that is empty; the default clip when it is missing.
    /// </summary>
    public AudioClip? GetAudioClipI18n(
        string name,
        string? lang = "",
        bool isCache = false,
        LoadType loadType = LoadType.Follow,
        bool isNewI18N = false) =>
        isNewI18N || Info.IsSubModule
            ? GetAudioClipI18n_key(name, lang, isCache, loadType)
            : GetAudioClipI18n_keys(name, lang, isCache, loadType);

    /// <summary>Finds a language's clip by its own address.</summary>
    public AudioClip? GetAudioClipI18n_key(
        string name, string? lang = "", bool isCache = false, LoadType loadType = LoadType.Follow) =>
        GetAudioClip(AddressOf(name, lang), isCache, loadType) ?? Missing(AddressOf(name, lang));

    /// <summary>Finds a language's clip by its label.</summary>
    public AudioClip? GetAudioClipI18n_keys(
        string name, string? lang = "", bool isCache = false, LoadType loadType = LoadType.Follow)
    {
        var load =
            AddressablesManager.LoadAssetsAsync<AudioClip>(KeysOf(name, lang), null, MergeMode.Intersection, loadType);
        return (load.WaitForCompletion() as IEnumerable<AudioClip>)?.FirstOrDefault()
            ?? Missing(AddressOf(name, CultureOf(lang)));
    }

    /// <summary>A clip's length in seconds; 0 for one that is missing.</summary>
    public float GetAudioDuration(string key, bool isI18n = false, string? lang = "", bool isKeyI18n = false)
    {
        var cacheKey = (key, isI18n ? OrCurrent(lang) : null);
        if (!audioDurationCache.TryGetValue(cacheKey, out var length))
        {
            var clip = isI18n ? GetAudioClipI18n(key, lang, isNewI18N: isKeyI18n) : GetAudioClip(key);
            audioDurationCache[cacheKey] = length = clip is null || clip.Name == defaultClip?.Name ? 0 : clip.Length;
        }
        return length;
    }

    /// <summary>Releases a clip; one in a language, by whichever scheme it was loaded.</summary>
    public void ReleaseAudioClip(string name, bool isI18n = false, string? lang = "") =>
        AddressablesManager.UnLoadAssets(
            isI18n ? [AddressOf(name, lang), AssertManager.CacheKey(KeysOf(name, lang))] : [name]);

    private static string OrCurrent(string? lang) => string.IsNullOrEmpty(lang) ? Info.Lang : lang;

    private static string CultureOf(string? lang) => LocalizationHelper.UnFormatCode(OrCurrent(lang));

    private static string AddressOf(string name, string? lang) =>
        name + LocalizationHelper.k_Separator + OrCurrent(lang);

    private static string[] KeysOf(string name, string? lang) =>
        [name, LocalizationHelper.k_AssetLabelPrefix + CultureOf(lang)];

    private AudioClip? Missing(string name)
    {
        EngineLog.Warning("Could not find the audio name " + name);
        return defaultClip;
    }
}
