/*
 * Plays clips through an engine whose sound device hands over samples only when a test asks, then
 * measures pitch, level and gaps in what was recorded. A test builds its source with Play, adjusts
 * it and steps the engine before it records. Clips come either from generated tones or from files
 * that ffmpeg encodes into the engine's folder. One test swaps in an engine without that device to
 * check that time still passes for a sound.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly ManualSoundDevice device = new();
    private readonly TestEngine engine;

    public AudioTests() => engine = new TestEngine(options => options with { SoundDevice = device });

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The unchanged tone has 440 Hz and level 0.5. Pitch multiplies the frequency, 1.5 * 440 =
    /// 660, and decibels scale the level by 10^(dB / 20): -6.0206 halves it to 0.25, and -20 leaves
    /// a tenth, 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 440, 0.5)]
    [InlineData(1.5f, -6.0206f, 660, 0.25)]
    [InlineData(0.5f, -20, 220, 0.05)]
    public void Pitch_sets_the_frequency_and_decibels_the_level(float pitch, float decibels, double hertz, double level)
    {
        var mixer = new AudioMixer();
        var source = Play(Tone.Clip(2));
        (source.Pitch, source.PanStereo, source.Output) = (pitch, -1, mixer.AddGroup("Music", mixer.Master, "Level"));
        mixer.SetFloat("Level", decibels);
        engine.Step();

        var (left, right) = device.Record(1);
        Assert.Equal(hertz, Tone.Frequency(left), 1.5);
        Assert.Equal(level, Tone.Level(left), 0.002);
        Assert.Equal(0, Tone.Level(right));
    }

    [Theory]
    [InlineData("wav", 0.5, "-c:a pcm_s24le -ac 2", 0.001)]
    [InlineData("wav", 0.5, "-c:a pcm_u8", 0.03)]
    [InlineData("ogg", 0.5, "-q:a 8", 0.01)]
    [InlineData("mp3", 0.5, "-q:a 0 -ac 2", 0.01)]
    [InlineData("ogg", 13, "-q:a 8 -ac 2", 0.01)]
    [InlineData("mp3", 13, "-b:a 192k", 0.01)]
    public void Every_format_has_its_exact_length_and_loops_without_a_gap(
        string format, double seconds, string encoding, double tolerance)
    {
        var clip = AudioClip.Decode(Encode(format, seconds, encoding), "tone." + format);
        Assert.Equal(((long)(seconds * 44_100), seconds > 12), (clip.FrameCount, clip.IsStreamed));

        // Starting 0.4 seconds before the end and listening for 0.8 puts the loop's join in the
        // middle of what is heard, even for the clip of half a second.
        var source = Play(clip);
        (source.Loop, source.Time) = (true, (float)seconds - 0.4f);
        engine.Step();

        // This listens faster than real time, so a stream may fall behind: the silence of that wait is left out.
        var heard = new List<float>();
        engine.StepUntil(() =>
        {
            var (left, _) = device.Record(0.005);
            // A block that is silent throughout gives -1 + 1 = 0 and so adds nothing.
            heard.AddRange(clip.IsStreamed ? left[..(left.LastIndexOfAnyExcept(0) + 1)] : left);
            return heard.Count > 0.8 * ISoundDevice.SampleRate;
        });

        Assert.InRange(Tone.Level([.. heard]), 0.08, 0.13);
        Assert.InRange(Tone.WorstGlitch([.. heard], 440), 0, tolerance);
    }

    [Fact]
    public void Many_loud_sounds_saturate_and_the_callback_allocates_nothing()
    {
        var clip = Tone.Clip(1, hertz: 100, level: 1);
        for (var count = 0; count < 40; count++)
        {
            Play(clip);
        }
        engine.Step();

        var samples = new float[400];
        // This pull keeps first-call allocations out of the count and passes the start of the
        // wave, where even 40 sounds may add up to little. The next pull has to stay within the
        // first half-wave, 5 ms at 100 Hz, because the range below has no negative side.
        device.Pull(samples.AsSpan(0, 20));
        var before = GC.GetAllocatedBytesForCurrentThread();
        device.Pull(samples);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(samples, sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public void Without_a_device_a_sound_still_takes_its_time_and_can_be_paused()
    {
        // The test's own engine has a device, so it makes way first; Dispose then runs on it again
        // after the test.
        engine.Dispose();
        using var silent = new TestEngine();
        var source = Play(Tone.Clip(1));
        source.Pitch = 2;

        // At pitch 2, 0.25 seconds play 0.5 of the clip, and the 5 paused seconds add nothing.
        // Another 0.23 reach 0.96, still playing; the last 0.04 would reach 1.04, past the end, so
        // the source stops and its time returns to 0.
        silent.StepFor(0.25f);
        source.Pause();
        silent.StepFor(5);
        Assert.Equal(0.5, source.Time, 0.001);

        source.Resume();
        silent.StepFor(0.23f);
        Assert.True(source.IsPlaying);
        silent.StepFor(0.04f);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
    }

    [Theory]
    [InlineData("wav")]
    [InlineData("ogg")]
    [InlineData("mp3")]
    public void A_damaged_file_loads_or_fails_with_its_name(string format)
    {
        var (whole, random) = (Encode(format, 0.2, "-ac 1"), new Random(1));
        Assert.Throws<ContentException>(() => AudioClip.Decode(whole[..30], "cut"));
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var damaged = whole[..random.Next(whole.Length / 2, whole.Length)];
            // Even attempts overwrite four bytes that start within the first 60, where the headers
            // are, and odd ones four bytes anywhere. The fixed seed repeats the same damage in
            // each run.
            random.NextBytes(damaged.AsSpan(random.Next(attempt % 2 == 0 ? 60 : damaged.Length - 4), 4));
            var failure = Record.Exception(() => AudioClip.Decode(damaged, "damaged"));
            Assert.True(failure is null || (failure is ContentException && failure.Message.Contains("damaged")));
        }
    }

    private static AudioSource Play(AudioClip clip)
    {
        var source = new SceneObject().AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        return source;
    }

    /// <summary>
    /// The invariant format keeps 0.5 from becoming "0,5" in the arguments under another culture.
    /// </summary>
    private byte[] Encode(string format, double seconds, string encoding) => Ffmpeg.Make(
        engine.Folder["tone." + format], FormattableString.Invariant($"-f lavfi -i sine=440:d={seconds} {encoding}"));
}
