namespace Omnir;

/// <summary>Plays one clip at a time, from its object's place.</summary>
public sealed class AudioSource : Behaviour
{
    private const float LargestGain = 16;

    private Voice? voice;
    private bool isPaused;
    private float startTime;

    /// <summary>What it plays. Changing it stops the sound.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Limit(value, 0, 1); } = 1;

    /// <summary>The playing speed, from 0 to 8: at 2 the sound is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Limit(value, 0, 8); } = 1;

    /// <summary>From -1, all left, to 1, all right.</summary>
    public float PanStereo { get; set => field = Limit(value, -1, 1); }

    /// <summary>
    /// From 0, where the source's place does not matter, to 1, where it alone decides loudness and side.
    /// </summary>
    public float SpatialBlend { get; set => field = Limit(value, 0, 1); }

    /// <summary>How far from the listener a spatial sound is still at full volume.</summary>
    public float MinDistance { get; set => field = Limit(value, 0.01f, float.MaxValue); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnStart { get; set; }

    /// <summary>The mixer group whose level applies; none for full level.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>Whether it is sounding: started, and neither paused nor at its end.</summary>
    public bool IsPlaying => HasVoice && !isPaused;

    /// <summary>
    /// The place in the clip, in seconds; 0 again after its end. Set while stopped, it is where the next play begins.
    /// </summary>
    [NotCopied]
    public float Time
    {
        get => HasVoice ? voice!.Seconds : startTime;
        set
        {
            startTime = Limit(value, 0, float.MaxValue);
            if (HasVoice)
            {
                Begin();
            }
        }
    }

    private bool HasVoice => voice is { IsFinished: false };

    /// <summary>Plays the clip from the start, or from the time that was set.</summary>
    public void Play()
    {
        isPaused = false;
        Begin();
    }

    public void Pause() => isPaused = HasVoice;

    public void Resume() => isPaused = false;

    public void Stop()
    {
        voice?.FadeOut();
        (voice, isPaused, startTime) = (null, false, 0);
    }

    /// <summary>Hands the present settings to the sound that is playing; false once nothing is.</summary>
    internal bool Steer(Transform? listener)
    {
        if (HasVoice && !Clip.IsAlive())
        {
            Stop();
        }
        if (!HasVoice)
        {
            return false;
        }

        var (gain, pan) = (Mute ? 0 : Volume * (Output?.Gain ?? 1), PanStereo);
        if (SpatialBlend > 0)
        {
            var offset = Transform.Position - (listener?.Position ?? Vector3.Zero);
            var reach = MathF.Max(offset.Magnitude, MinDistance);
            gain *= Maths.Lerp(1, MinDistance / reach, SpatialBlend);
            pan = Maths.Lerp(pan, Vector3.Dot(offset, listener?.Right ?? Vector3.Right) / reach, SpatialBlend);
        }
        (gain, pan) = (Limit(gain, 0, LargestGain), Limit(pan, -1, 1));
        voice!.Steer(gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan), Pitch, Loop, isPaused);
        return true;
    }

    protected override void Start()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    // Not-a-number must never reach the mix: it would silence every sound at once.
    private static float Limit(float value, float min, float max) =>
        Maths.Clamp(float.IsNaN(value) ? 0 : value, min, max);

    private void Begin()
    {
        voice?.FadeOut();
        voice = null;
        if (Clip.IsAlive() && IsActiveAndEnabled)
        {
            voice = new Voice(Clip, (long)Math.Min((double)startTime * Clip.SampleRate, Clip.FrameCount - 1));
            Engine.Current.GetSystem<AudioSystem>().Add(this, voice);
        }
        startTime = 0;
    }
}
