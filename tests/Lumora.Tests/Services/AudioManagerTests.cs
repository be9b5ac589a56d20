/*
 * Tests AudioManager and the players it hands out: when sounds end, which callbacks fire, how
 * players are reused, and how volume, language and damaged files are handled. Clips come from Tone
 * or from files made with ffmpeg and registered with Addressables, and engine.StepFor moves the
 * clock that the expected times are measured on. Language, audio settings and event listeners are
 * static, so Dispose resets them before it disposes of the engine.
 */
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Modules.Audio;
using Lumora.Modules.EventListener;
using Lumora.Testing;
using Omnir;
using Omnir.Lua;

namespace Lumora.Tests.Services;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly AudioManager audio = new SceneObject().AddComponent<AudioManager>();
    private readonly List<string> heard = [];

    public void Dispose()
    {
        AddressablesManager.UnloadAllAsset();
        CustomEventListener.Clear(isClearAll: true);
        (Info.Lang, Global.AudioConfig) = ("en", new());
        engine.Dispose();
    }

    /// <summary>
    /// The due time is length × loop, as in 0.5 × 3 = 1.5 s. The 0.002 s clip is shorter than a
    /// frame and must still report its end, although its callback is set after it starts. The
    /// tolerance of 0.06 s leaves room for whole frames.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1, 0.5)]
    [InlineData(0.5, 3, 1.5)]
    [InlineData(0.002, 1, 0)]
    public void A_sound_finishes_once_after_its_passes_and_its_player_goes_back_to_sleep(
        double length, int loop, double due)
    {
        var player = audio.PlaySound(Tone.Clip(length), loop);
        var finishes = new List<double>();
        player.SetFinishCallback(() => finishes.Add(Time.Now));
        Assert.Equal("2D_Sound_tone", player.Name);

        engine.StepFor(2);
        Assert.Equal(due, Assert.Single(finishes), 0.06);
        Assert.Equal(("SleepObject", AudioState.Idle), (player.Name, player.audioState));
    }

    /// <summary>
    /// All clips last 1 s and are steered at 0.5 s. StopLater lets the current pass end at 1.0;
    /// SetTime(0) leads to an end one full pass later, at 1.5; a pause of one second moves the end
    /// from 1.0 to 2.0. With loop 0 the sound runs past its first pass until Stop ends it at 1.5.
    /// </summary>
    [Theory]
    [InlineData(3, "StopLater", 1.0)]
    [InlineData(2, "SetTime", 1.5)]
    [InlineData(1, "Pause", 2.0)]
    [InlineData(0, "Stop", 1.5)]
    public void Steering_a_counted_sound_moves_its_end(int loop, string steer, double due)
    {
        var player = audio.PlaySound(Tone.Clip(1), loop);
        var finishes = new List<double>();
        // The Stop row depends on isStopCallback, which has the finish callback run for a stopped
        // sound as well.
        player.SetFinishCallback(() => finishes.Add(Time.Now), isStopCallback: true);
        var nothing = () => { };

        // What happens half a second in, and a second after that.
        (Action First, Action Then) steps = steer switch
        {
            "StopLater" => (player.StopLater, nothing),
            "SetTime" => (() => player.SetTime(0), nothing),
            "Pause" => (player.Pause, player.Resume),
            _ => (nothing, () => player.Stop()),
        };
        engine.StepFor(0.5f);
        steps.First();
        engine.StepFor(1);
        steps.Then();

        engine.StepFor(3);
        Assert.Equal(due, Assert.Single(finishes), 0.06);
    }

    [Fact]
    public void Callbacks_come_at_their_times_and_one_that_throws_does_not_keep_the_player()
    {
        var player = audio.PlaySound(Tone.Clip(1), loop: 2);
        // The time is counted within a pass, so two passes of 1 s give calls at 0.8 s and 1.8 s,
        // on either side of the single beat.
        player.SetTimeCallback(0.8f, () => heard.Add("time"));
        player.SetOnlyCallback(() => heard.Add("only"));
        player.SetFinishCallback(() => throw new InvalidOperationException());
        engine.StepFor(0.7f);
        player.SetTempoCallback(speed: 120, tempo: 1, () => heard.Add("beat"));

        engine.StepFor(2);
        Assert.Equal(["time", "beat", "time", "only"], heard);
        // The exception must end up as one logged error while the player still returns to Idle;
        // otherwise it would be lost for reuse.
        Assert.Equal((1, AudioState.Idle), (engine.Log.Errors.Count, player.audioState));
    }

    [Fact]
    public void A_script_plays_music_sounds_and_voices_and_hears_when_they_end()
    {
        var files = new ResourceLocationMap("script");
        foreach (var name in new[] { "tune", "pop", "one_zh" })
        {
            Ffmpeg.Make(engine.Folder[name + ".wav"], "-f lavfi -i sine=440:d=0.5");
            files.AddLooseFile(engine.Folder[name + ".wav"], [name]);
        }
        Addressables.AddLocator(files);
        engine.Step();
        using var lua = new LuaEnv(LuaBindings.Exports);
        // The voice is asked for as "one", and the last argument of PlayVoiceByNum makes it follow
        // the language, so the file played is one_zh.
        Info.Lang = "zh";

        var results = lua.DoString("""
            local audio = Lumora.Modules.Audio.AudioManager.Instance
            local music = audio:PlayMusicByNum("tune", 2)
            local pop = audio:PlaySoundByNum("pop", 2, -1, 2, 0, 0, 0)
            local voice = audio:PlayVoiceByNum("one", 1, 0.5, -1, 0, 0, 0, true)
            pop:SetFinishCallback(function() finished = "pop" end)
            return music.Name, pop.Name, voice.Name, voice.audioSource.Volume
            """);
        engine.StepFor(1);

        Assert.Equal(["2D_Music_tune", "2D_Sound_pop", "2D_Voice_one_zh", 0.5], results);
        // The Lua callback stored its result in a global, which a second script can read back.
        Assert.Equal("pop", lua.DoString("return finished")[0]);
        Assert.True(audio.GetMusic()!.audioSource.IsPlaying);
    }

    [Fact]
    public void Music_settings_need_no_music_and_stopped_music_has_no_hold_on_its_old_player()
    {
        // No music exists yet, so the volume has to be remembered and applied to the player that
        // PlayMusic returns next. It is also written to the preferences.
        audio.SetMusicVolume(0.3f);
        var music = audio.PlayMusic(Tone.Clip(1))!;
        // A null clip gives no player and must leave the current music running.
        Assert.Null(audio.PlayMusic((AudioClip?)null));
        Assert.Equal((true, 0.3f), (music.audioSource.IsPlaying, music.audioSource.Volume));
        Assert.Equal(0.3f, PlayerPreferences.GetFloat("MusicVolume"));

        audio.StopMusic();
        var sounds = Enumerable.Range(0, 11).Select(_ => audio.PlaySound(Tone.Clip(1))).ToList();
        // One of the sounds now uses the player that the music had. A second StopMusic would
        // silence that sound if the manager still held on to it.
        audio.StopMusic();
        Assert.Contains(music, sounds);
        Assert.All(sounds, sound => Assert.True(sound.audioSource.IsPlaying));

        audio.StopAllAudios();
        // Eleven children for eleven sounds show that the music's player was reused and no twelfth
        // was made.
        Assert.Equal(Enumerable.Repeat("SleepObject", 11), audio.Transform.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Decibels are 20 × log10(level): 0.5 gives -6.0206 and 0.1 gives -20. Results stay between
    /// -80 and 0, so 1.7 becomes 0, and 0.00009, which would be about -80.9, becomes -80. A missing
    /// bgVolume counts as 1. The configuration keeps the level as sent, 1.7 included.
    /// </summary>
    [Theory]
    [InlineData("""{\"bgVolume\":0.5,\"soundEffectVolume\":0}""", -6.0206, -80, 0.5)]
    [InlineData("""{\"bgVolume\":1.7,\"soundEffectVolume\":0.1}""", 0, -20, 1.7)]
    [InlineData("""{\"soundEffectVolume\":0.00009}""", 0, -80, 1)]
    public void The_hosts_sound_setting_becomes_decibels_and_a_malformed_one_changes_nothing(
        string levels, double music, double sound, float kept)
    {
        // The params value is itself JSON held in a string, which is why the quotes in the rows
        // above are escaped.
        CustomEventListener.DispatchEvent("CommonAction", "GameSoundSetting", $$"""{"params":"{{levels}}"}""");
        CustomEventListener.DispatchEvent("CommonAction", "GameSoundSetting", "{}");

        Assert.Equal(music, audio.GetAudioMixerValue("MusicVolume"), 0.001);
        Assert.Equal(sound, audio.GetAudioMixerValue("SoundVolume"), 0.001);
        Assert.Equal(sound, audio.GetAudioMixerValue("VoiceVolume"), 0.001);
        Assert.Equal(kept, Global.AudioConfig.bgVolume);
    }

    [Fact]
    public void A_damaged_sound_is_a_failed_load_with_a_warning_and_the_music_plays_on()
    {
        var files = new ResourceLocationMap("damaged");
        var whole = Ffmpeg.Make(engine.Folder["tune.ogg"], "-f lavfi -i sine=440:d=1");
        files.AddLooseFile(engine.Folder["tune.ogg"], ["tune"]);
        // One file is a real Ogg cut off after 90 bytes, the other a bare WAV header with no sound
        // data behind it.
        foreach (var (key, content) in new[] { ("cut.ogg", whole[..90]), ("noise.wav", "RIFF...WAVEfmt "u8.ToArray()) })
        {
            files.AddLooseFile(engine.Folder.Write(key, content), [key]);
        }
        Addressables.AddLocator(files);
        engine.Step();
        var music = audio.PlayMusic("tune")!;

        Assert.Null(audio.PlaySound("cut.ogg"));
        Assert.Null(audio.PlayMusic("noise.wav"));
        Assert.Equal(0, audio.GetAudioDuration("cut.ogg"));
        Assert.Contains(engine.Log.Warnings, warning => warning.StartsWith(
            $"Could not load \"{engine.Folder["cut.ogg"]}\"", StringComparison.Ordinal));
        Assert.Contains(
            engine.Log.Warnings, warning => warning.EndsWith("找不到key值:noise.wav", StringComparison.Ordinal));
        Assert.Equal((true, music), (music.audioSource.IsPlaying, audio.GetMusic()));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Voices_and_their_lengths_follow_the_language_by_either_scheme()
    {
        var files = new ResourceLocationMap("voices");
        foreach (var (code, label, seconds) in new[] { ("en", "Locale-en", 1), ("zht", "Locale-zh-Hant", 2) })
        {
            var path = engine.Folder[$"one_{code}.wav"];
            Ffmpeg.Make(path, $"-f lavfi -i sine=440:d={seconds}");
            // Each file answers to its language label and to a name with a language suffix, which
            // lets both lookup schemes find it.
            files.AddLooseFile(path, ["one", label, "one_" + code]);
        }
        Addressables.AddLocator(files);
        engine.Step();

        // No file exists for fr: both lengths are 0, yet PlayVoice still returns a player.
        foreach (var (code, seconds) in new[] { ("en", 1), ("zht", 2), ("fr", 0) })
        {
            Info.Lang = code;
            Assert.Equal(seconds, audio.GetAudioDuration("one", isI18n: true));
            Assert.Equal(seconds, (int)audio.PlayVoice("one", isNewI18N: true)!.GetDuration());
        }
        Assert.Contains("Could not find the audio name one_fr", engine.Log.Warnings);

        Assert.Null(audio.PlaySoundOnly("missing"));
        Assert.NotNull(audio.PlaySoundOnly("one_en"));
        // The first one_en is still sounding, so a second is refused; after 1.1 s the one-second
        // clip is over and it may play again.
        Assert.Null(audio.PlaySoundOnly("one_en"));
        engine.StepFor(1.1f);
        Assert.NotNull(audio.PlaySoundOnly("one_en"));
    }
}
