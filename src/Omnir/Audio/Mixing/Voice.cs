namespace Omnir;

/// <summary>
/// One playing of a clip. The main thread writes the settings and the device's thread the position; each is a
/// single word, so neither needs a lock. To seek is to start another voice.
/// </summary>
internal sealed class Voice
{
    private readonly SampleFeed feed;
    private readonly long frameCount;
    private readonly int sampleRate;

    private volatile float leftGain;
    private volatile float rightGain;
    private volatile float pitch;
    private volatile bool loops;
    private volatile bool isPaused;
    private volatile bool isEnding;
    private volatile bool isFinished;

    // Silent until first steered, so that all that a script sets in the frame of the start applies from the start.
    private volatile bool isSteered;

    // In frames of the clip, counting on through every loop.
    private double position;

    // The gains at the end of the last buffer; a change is spread over the next one, or it would click.
    private (float Left, float Right)? heardGains;

    public Voice(AudioClip clip, long startFrame)
    {
        (feed, frameCount, sampleRate) = (clip.OpenFeed(startFrame), clip.FrameCount, clip.SampleRate);
        position = startFrame;
    }

    public bool IsFinished => isFinished;

    public float Seconds => (float)(Volatile.Read(ref position) % frameCount / sampleRate);

    private double End => loops ? double.PositiveInfinity : (Math.Floor(position / frameCount) + 1) * frameCount;

    public void Steer(float leftGain, float rightGain, float pitch, bool loops, bool isPaused)
    {
        (this.leftGain, this.rightGain, this.pitch) = (leftGain, rightGain, pitch);
        (this.loops, this.isPaused, isSteered) = (loops, isPaused, true);
    }

    public void FadeOut() => isEnding = true;

    public void Refill() => feed.Refill((long)Volatile.Read(ref position));

    public void Skip(float seconds)
    {
        var end = End;
        position += isPaused ? 0 : (double)seconds * sampleRate * pitch;
        isFinished |= isEnding || position >= end;
    }

    public void AddTo(Span<float> output)
    {
        var ends = isEnding;
        var isSilenced = ends || isPaused;
        if (isFinished || !isSteered || (isSilenced && heardGains is null or (0, 0)))
        {
            isFinished |= ends;
            return;
        }

        var (step, end) = (pitch * (double)sampleRate / ISoundDevice.SampleRate, End);
        var target = isSilenced ? (0, 0) : (leftGain, rightGain);

        // A stream that has fallen behind is waited for: a gap is better than a jump.
        var wanted = output.Length / 2;
        var left = Math.Min(end, feed.Available - 1) - position;
        var frames = step == 0 || left <= 0 ? 0 : (int)Math.Min(wanted, Math.Ceiling(left / step));
        feed.Mix(output[..(frames * 2)], position, step, heardGains ?? target, target);

        heardGains = target;
        Volatile.Write(ref position, position + frames * step);
        isFinished = ends || position >= end;
    }
}
