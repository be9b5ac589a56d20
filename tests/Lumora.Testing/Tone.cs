using Omnir;

namespace Lumora.Testing;

/// <summary>Makes and measures pure tones.</summary>
public static class Tone
{
    public static AudioClip Clip(double seconds, float hertz = 440, float level = 0.5f, string name = "tone")
    {
        const int Rate = 44_100;
        var samples = Enumerable.Range(0, (int)(seconds * Rate))
            .Select(index => level * (float)Math.Sin(Math.Tau * hertz * index / Rate));
        return AudioClip.Create(name, [.. samples], channels: 1, Rate);
    }

    /// <summary>The frequency of a recording, from how often it crosses zero upwards.</summary>
    public static double Frequency(float[] samples) =>
        samples.Zip(samples.Skip(1))
            .Count(pair => pair is ( < 0, >= 0)) * (double)ISoundDevice.SampleRate / samples.Length;

    /// <summary>The amplitude of the sine that is as loud as a recording.</summary>
    public static double Level(float[] samples) => Math.Sqrt(2 * samples.Average(sample => (double)sample * sample));

    /// <summary>
    /// How far a recording strays from a sine of that frequency at its worst. Any three samples of a sine obey one
    /// equation, which a gap, a jump or a click breaks.
    /// </summary>
    public static double WorstGlitch(float[] samples, float hertz)
    {
        var factor = 2 * Math.Cos(Math.Tau * hertz / ISoundDevice.SampleRate);
        return Enumerable.Range(2, samples.Length - 2)
            .Max(index => Math.Abs(samples[index] - factor * samples[index - 1] + samples[index - 2]));
    }
}
