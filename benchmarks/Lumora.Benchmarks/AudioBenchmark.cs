/*
 * Starts 32 looping voices on a sound device that is pulled by hand, then measures the time and
 * the allocations of mixing one second of sound.
 */
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>What it costs to mix 32 voices, each resampled at a pitch of its own.</summary>
internal sealed class AudioBenchmark : IBenchmark
{
    public string Name => "audio";

    public IEnumerable<Figure> Run()
    {
        var device = new ManualSoundDevice();
        using var engine = new TestEngine(options => options with { SoundDevice = device });
        for (var voice = 0; voice < 32; voice++)
        {
            var source = new SceneObject().AddComponent<AudioSource>();
            (source.Clip, source.Loop, source.Pitch) = (Tone.Clip(2, 200 + 30 * voice), true, 0.7f + voice * 0.02f);
            source.Play();
        }
        engine.Step();

        var second = new float[2 * ISoundDevice.SampleRate];
        Measure.WarmUp(MixASecond);
        // The median is in milliseconds for 1,000 ms of sound, so dividing by 10 gives percent: 20
        // ms of mixing is 2 %, just the limit.
        yield return Figure.AtMost(
            "Mixing 32 voices, share of one core", Measure.MedianMilliseconds(50, MixASecond) / 10, "%", 2);
        yield return Figure.AtMost("Allocated by the mixing callback", Measure.AllocatedBytes(10, MixASecond), "B", 0);

        void MixASecond() => device.Pull(second);
    }
}
