namespace Omnir;

/// <summary>Fills a buffer with the next stereo frames, left then right, from -1 to 1.</summary>
public delegate void SoundCallback(Span<float> samples);
