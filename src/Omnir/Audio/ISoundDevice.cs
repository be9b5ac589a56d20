namespace Omnir;

/// <summary>The machine's sound output.</summary>
public interface ISoundDevice
{
    /// <summary>The frames a second at which the device asks for sound.</summary>
    const int SampleRate = 48_000;

    /// <summary>
    /// Starts calling for sound, on a thread of the device's own; false when there is no output to be had.
    /// </summary>
    bool TryOpen(SoundCallback render);

    /// <summary>Stops calling; no call is running once this returns.</summary>
    void Close();
}
