namespace Omnir;

/// <summary>
/// A ring that a pool thread keeps filling from a long clip's file, ahead of the voice. It always goes on from the
/// clip's start after its end; whether that is heard is the voice's business.
/// </summary>
internal sealed class StreamedFeed(byte[] content, AudioClip clip, long startFrame)
    : SampleFeed(new float[(Capacity + 1) * clip.Channels], clip.Channels), IThreadPoolWorkItem
{
    private const int Capacity = 1 << 17;
    private const int Chunk = 4096;

    private SoundDecoder? decoder;
    private bool isDamaged;
    private long written = startFrame;
    private long writeLimit;
    private volatile bool isFilling;

    public override long Available => Volatile.Read(ref written);

    public override void Refill(long position)
    {
        if (!isFilling && Available - position < Capacity * 3 / 4)
        {
            writeLimit = position + Capacity;
            isFilling = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (written < writeLimit)
        {
            var (inRing, inClip) = ((int)(written % Capacity), written % clip.FrameCount);
            var frames = (int)Math.Min(
                Math.Min(Chunk, Capacity - inRing), Math.Min(writeLimit - written, clip.FrameCount - inClip));
            Decode(Samples.AsSpan(inRing * Channels, frames * Channels), inClip);
            if (inRing == 0)
            {
                Samples.AsSpan(0, Channels).CopyTo(Samples.AsSpan(Capacity * Channels));
            }
            Volatile.Write(ref written, written + frames);
        }
        isFilling = false;
    }

    /// <summary>
    /// Fills the span; with silence where the file has less than it promised, so that the timing holds.
    /// </summary>
    private void Decode(Span<float> target, long frame)
    {
        target.Clear();
        if (isDamaged)
        {
            return;
        }
        try
        {
            if (decoder is null || frame == 0)
            {
                decoder?.Dispose();
                decoder = SoundDecoder.Open(content);
                decoder.Skip(frame);
            }
            decoder.Read(target);
        }
        catch (Exception exception)
        {
            isDamaged = true;
            EngineLog.Warning($"The sound \"{clip.Name}\" is damaged and goes on in silence. {exception.Message}");
        }
    }
}
