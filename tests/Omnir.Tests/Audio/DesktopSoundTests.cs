using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumora.Testing;
using Omnir.Sdl;
using SDL;
using static SDL.SDL3;

namespace Omnir.Tests;

public sealed class DesktopSoundTests
{
    [Fact]
    public void The_desktop_output_carries_the_mix_at_its_pitch_and_level_and_loops_without_a_gap()
    {
        using var folder = new TemporaryFolder();
        var recording = folder["mix.raw"];

        // The output driver that writes to a file, at the pace of a real one. Set as hints, because the library
        // keeps a copy of the environment from its first use.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using (var engine = new TestEngine(options => options with { SoundDevice = new SdlSoundDevice() }))
        {
            var mixer = new AudioMixer();
            var source = new SceneObject().AddComponent<AudioSource>();
            (source.Clip, source.Loop, source.Pitch, source.PanStereo) = (Tone.Clip(0.25), true, 1.5f, -1);
            source.Output = mixer.AddGroup("Music", mixer.Master, exposeVolumeAs: "Level");
            mixer.SetFloat("Level", -6.0206f);
            source.Play();

            var start = Stopwatch.GetTimestamp();
            engine.StepUntil(() => File.Exists(recording) && new FileInfo(recording).Length > 8 * 48_000
                || Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(20));
        }
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

        // Stereo samples of 32 bits, as the device was asked for. The first block glides in from silence.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray()[1024..];
        var (left, right) = (Channel(samples, 0), Channel(samples, 1));
        Assert.InRange(left.Length, 40_000, int.MaxValue);
        Assert.Equal(660, Tone.Frequency(left), 1.5);
        Assert.Equal(0.25, Tone.Level(left), 0.002);
        Assert.Equal(0, Tone.Level(right));
        Assert.InRange(Tone.WorstGlitch(left, 660), 0, 0.001);
    }

    private static float[] Channel(float[] samples, int channel) =>
        [.. samples.Where((_, index) => index % 2 == channel)];
}
