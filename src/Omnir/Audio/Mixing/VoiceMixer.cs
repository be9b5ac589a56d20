namespace Omnir;

/// <summary>
/// Adds the voices up. The main thread only ever replaces the whole array of voices, so <see cref="Render"/> can run
/// on the device's thread without a lock or an allocation.
/// </summary>
internal sealed class VoiceMixer
{
    // Up to here the mix is passed on untouched; beyond, it bends smoothly towards full scale.
    private const float Knee = 0.85f;

    private volatile Voice[] voices = [];
    private volatile bool isPaused;

    public bool IsPaused
    {
        set => isPaused = value;
    }

    public void Add(Voice voice) => voices = [.. voices, voice];

    public void DropFinished()
    {
        if (Array.Exists(voices, static voice => voice.IsFinished))
        {
            voices = Array.FindAll(voices, static voice => !voice.IsFinished);
        }
    }

    public void Refill() => Array.ForEach(voices, static voice => voice.Refill());

    /// <summary>Lets time pass without making sound, for when there is no device.</summary>
    public void Skip(float seconds)
    {
        foreach (var voice in voices)
        {
            voice.Skip(seconds);
        }
    }

    public void Render(Span<float> samples)
    {
        samples.Clear();
        if (isPaused)
        {
            return;
        }
        foreach (var voice in voices)
        {
            voice.AddTo(samples);
        }
        foreach (ref var sample in samples)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
            }
        }
    }
}
