namespace Omnir;

/// <summary>The sound output as a whole.</summary>
public static class AudioOutput
{
    /// <summary>Closes the sound device and opens it again, as after a change of speakers. Sounds play on.</summary>
    public static void Reset() => Engine.Current.GetSystem<AudioSystem>().CloseDevice();
}
