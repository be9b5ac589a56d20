using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Modules.EventListener.Consts;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Audio;

/// <summary>The app's one audio service: music, sounds and voices on three channels of one mixer.</summary>
[LuaExport]
public sealed partial class AudioManager : Behaviour
{
    /// <summary>The volume that new players of the channel start with, from 0 to 1.</summary>
    public float MusicVolume = 1, SoundVolume = 1, VoiceVolume = 1;

    /// <summary>The pitch that new players of the channel start with.</summary>
    public float MusicPitch = 1, SoundPitch = 1, VoicePitch = 1;

    /// <summary>
    /// Has the groups Master, Music, Sound and Voice, and exposes "MusicVolume", "SoundVolume" and "VoiceVolume".
    /// </summary>
    public AudioMixer _masterAudioMixer = StandardMixer();

    /// <summary>Stands in for a missing voice, and for the music while that is switched off.</summary>
    public AudioClip? defaultClip = AudioClip.Create("DefaultSilence", new float[800], channels: 1, sampleRate: 8000);

    private const float QuietestLevel = 0.0001f;

    private static readonly ILog Log = LogManager.GetLogger(typeof(AudioManager));

    private readonly AudioClipManager clips = new();
    private AudioPlayManager players = null!;
    private AudioMixerGroup[] mixerGroups = [];

    /// <summary>The manager, or null while there is none.</summary>
    public static AudioManager? Instance { get => field.OrNull(); private set; }

    internal static AudioManager Required =>
        Instance ?? throw new InvalidOperationException("There is no audio manager.");

    public AudioMixerGroup GetAudioMixerGroup(AudioType audioType) =>
        audioType is >= AudioType.Music and < AudioType.None
            ? mixerGroups[(int)audioType + 1]
            : throw new ArgumentOutOfRangeException(nameof(audioType), "Only music, sound and voice have a group.");

    public AudioMixerGroup GetAudioMixerGroupByNumber(int audioType) => GetAudioMixerGroup((AudioType)audioType);

    /// <summary>Sets a level that the mixer exposes, in decibels.</summary>
    public void SetAudioMixerValue(string key, float value) => _masterAudioMixer.SetFloat(key, value);

    /// <summary>Reads a level that the mixer exposes, in decibels; 0 for one that it does not.</summary>
    public float GetAudioMixerValue(string key) => _masterAudioMixer.GetFloat(key, out var value) ? value : 0;

    /// <summary>Sets the level of the sounds and voices, and that of the music, each from 0 to 1.</summary>
    public void SetGameSoundSetting(float soundEffectVolume, float bgVolume)
    {
        (Global.AudioConfig.soundEffectVolume, Global.AudioConfig.bgVolume) = (soundEffectVolume, bgVolume);
        SetAudioMixerValue(nameof(MusicVolume), ToDecibels(bgVolume));
        SetAudioMixerValue(nameof(SoundVolume), ToDecibels(soundEffectVolume));
        SetAudioMixerValue(nameof(VoiceVolume), ToDecibels(soundEffectVolume));
    }

    /// <summary>Becomes the only core listener to the host's sound setting.</summary>
    [LuaHidden]
    public void GameSoundSettingListener()
    {
        CustomEventListener.RemoveCoreEventListener(EventCategory.CommonAction, EventType.GameSoundSetting);
        CustomEventListener.AddCoreEventListener(
            EventCategory.CommonAction, EventType.GameSoundSetting, OnGameSoundSetting);
    }

    /// <summary>Follows the host's message, whose "params" is the JSON of the two levels.</summary>
    [LuaHidden]
    public void OnGameSoundSetting(string? dataJson)
    {
        var parameters = LMJson.Deserialize(dataJson)?.AsDictionary()?.GetValueOrDefault("params")?.AsString();
        var levels = LMJson.Deserialize(parameters) is { IsDictionary: true } record
            ? (Global.AudioSettings)record.To(typeof(Global.AudioSettings))!
            : throw new FormatException("The sound setting has no \"params\".");
        Global.AudioConfig = levels;
        SetGameSoundSetting(levels.soundEffectVolume, levels.bgVolume);
    }

    /// <summary>Opens the sound output afresh.</summary>
    public void ResetAudioSettings() => AudioOutput.Reset();

    protected override void Awake()
    {
        Instance = this;
        MusicVolume = StoredVolume(nameof(MusicVolume), MusicVolume);
        SoundVolume = StoredVolume(nameof(SoundVolume), SoundVolume);
        VoiceVolume = StoredVolume(nameof(VoiceVolume), VoiceVolume);
        MusicPitch = PlayerPreferences.GetFloat(nameof(MusicPitch), MusicPitch);
        SoundPitch = PlayerPreferences.GetFloat(nameof(SoundPitch), SoundPitch);
        VoicePitch = PlayerPreferences.GetFloat(nameof(VoicePitch), VoicePitch);

        mixerGroups = _masterAudioMixer.FindMatchingGroups("Master");
        players = new AudioPlayManager(Transform);
        SetGameSoundSetting(Global.AudioConfig.soundEffectVolume, Global.AudioConfig.bgVolume);
        GameSoundSettingListener();
    }

    protected override void Start() => clips.SetDefaultClip(defaultClip);

    private static AudioMixer StandardMixer()
    {
        var mixer = new AudioMixer { Name = "MasterMixer" };
        mixer.AddGroup("Music", mixer.Master, exposeVolumeAs: nameof(MusicVolume));
        mixer.AddGroup("Sound", mixer.Master, exposeVolumeAs: nameof(SoundVolume));
        mixer.AddGroup("Voice", mixer.Master, exposeVolumeAs: nameof(VoiceVolume));
        return mixer;
    }

    private static float StoredVolume(string key, float present) =>
        PlayerPreferences.GetFloat(key, 1) is var stored and >= 0 ? stored : present;

    private static float ToDecibels(float level) =>
        level > QuietestLevel ? 20 * MathF.Log10(MathF.Min(level, 1)) : AudioMixerGroup.Silence;
}
