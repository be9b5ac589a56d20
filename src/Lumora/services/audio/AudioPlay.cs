using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Audio;

/// <summary>
/// One pooled player: a clip on a channel, with a play count, callbacks and fades. It goes back to the pool when it
/// ends, so a reference that is kept longer may come to mean another sound.
/// </summary>
[LuaExport]
public sealed class AudioPlay : Behaviour
{
    public AudioSource audioSource = null!;
    public AudioClip? audioClip;
    public AudioState audioState;
    public AudioType audioType = AudioType.None;

    private AudioPlayManager? pool;
    private List<AudioPlay>? group;
    private float clipLength;

    private bool isCounting;
    private float lastTime;
    private int playTimes;
    private int loopTimes = 1;

    private Action? finishCallback;
    private bool isStopCallback;
    private Action? onlyCallback;
    private (float Time, Action? Callback, bool IsOnce)? timeCallback;
    private Tweener? volumeFade;
    private Tweener? tempo;

    /// <summary>Counts the resets, so that one playing can be told from the next on the same player.</summary>
    internal int Generation { get; private set; }

    /// <summary>Resets the player for a pool.</summary>
    public void Initial(AudioPlayManager manager)
    {
        Generation++;
        pool = manager;
        audioSource = SceneObject.GetOrAddComponent<AudioSource>();
        audioSource.Clip = audioClip = null;
        (audioState, audioType) = (AudioState.Idle, AudioType.None);
        (isCounting, lastTime, playTimes, loopTimes) = (false, 0, 0, 1);
        (finishCallback, onlyCallback, timeCallback) = (null, null, null);
    }

    /// <summary>Wakes the player's object and names it.</summary>
    public void SetTag(string name)
    {
        SceneObject.SetActive(true);
        Name = name;
    }

    /// <param name="loop">How often to play the clip; 0 or less for ever.</param>
    public void Play(AudioClip clip, int loop, float volume, float pitch, float spatialBlend = 0, float panStereo = 0)
    {
        if (audioSource.IsPlaying && audioSource.Clip == clip)
        {
            return;
        }
        audioSource.Output = AudioManager.Required.GetAudioMixerGroup(audioType);
        audioSource.Clip = audioClip = clip;
        (audioSource.Volume, audioSource.Pitch, audioSource.Loop) = (volume, pitch, loop != 1);
        (audioSource.Time, audioSource.SpatialBlend, audioSource.PanStereo) = (0, spatialBlend, panStereo);
        audioSource.Play();
        (audioState, clipLength, loopTimes, isCounting) = (AudioState.IsPlaying, clip.Length, loop, loop > 0);
    }

    /// <summary>Ends the sound and returns the player to its pool.</summary>
    /// <param name="isRemoveGroup">Whether it also leaves its channel's list.</param>
    public void Stop(bool isRemoveGroup = true)
    {
        isCounting = false;
        if (!audioSource.IsAlive() || !SceneObject.ActiveSelf || audioState == AudioState.Stop)
        {
            return;
        }
        audioSource.Stop();
        (audioSource.Output, audioSource.Clip, audioClip, audioState) = (null, null, null, AudioState.Stop);
        if (isRemoveGroup)
        {
            group?.Remove(this);
        }
        StopVolumeFade();

        if (isStopCallback)
        {
            RunOnce(ref finishCallback);
        }
        RunOnce(ref onlyCallback);
        pool?.ReleaseAudioPlay(this);
        tempo.Kill();
        tempo = null;
    }

    /// <summary>Makes the running pass the last one.</summary>
    public void StopLater()
    {
        if (audioSource.Clip is not null)
        {
            playTimes = loopTimes - 1;
        }
    }

    public void Pause()
    {
        if (audioSource.IsPlaying)
        {
            (audioState, isCounting) = (AudioState.Pause, false);
            audioSource.Pause();
        }
    }

    public void Resume()
    {
        if (audioState == AudioState.Pause)
        {
            (audioState, isCounting) = (AudioState.IsPlaying, loopTimes > 0);
            audioSource.Resume();
        }
    }

    /// <summary>The clip's length in seconds.</summary>
    public float GetDuration() => clipLength;

    /// <summary>Changes how often the clip plays in all; 0 or less for ever.</summary>
    public void SetLoop(int loop) =>
        (audioSource.Loop, isCounting, loopTimes) = (loop != 1, loop > 0, loop > 0 ? loop : loopTimes);

    public void SetVolume(float volume) => audioSource.Volume = volume;

    public void SetPitch(float pitch) => audioSource.Pitch = pitch;

    /// <summary>Jumps to a place in the clip, in seconds. A jump back counts as a pass.</summary>
    public void SetTime(float time) => audioSource.Time = time;

    /// <summary>
    /// Sets what runs when the count is reached, and with <paramref name="isStopCallback"/> also on a stop.
    /// </summary>
    public void SetFinishCallback(Action? callback, bool isStopCallback = false) =>
        (finishCallback, this.isStopCallback) = (callback, isStopCallback);

    /// <summary>Sets what runs once when the player ends, in whatever way.</summary>
    public void SetOnlyCallback(Action? callback) => onlyCallback = callback;

    /// <summary>Sets what runs when a counted playing passes a time of the clip.</summary>
    public void SetTimeCallback(float time, Action? callback, bool isOnce = false) =>
        timeCallback = (time, callback, isOnce);

    /// <summary>Calls back once, at the next multiple of <paramref name="tempo"/> beats or at the clip's end.</summary>
    /// <param name="speed">Beats a minute.</param>
    public void SetTempoCallback(float speed, float tempo, Action? callback)
    {
        var (beat, time) = (60 / speed * tempo, audioSource.Time);
        var wait = MathF.Min(beat * MathF.Ceiling(time / beat), clipLength) - time;
        this.tempo = VirtualTweens.Float(0, 1, wait, _ => { });
        this.tempo.OnComplete(() => callback?.Invoke());
    }

    public Tweener VolumeFadeTo(float time, float volume)
    {
        StopVolumeFade();
        return volumeFade = Tweens.To(() => audioSource.Volume, SetVolume, volume, time);
    }

    public Tweener VolumeFadeOut(float time) => VolumeFadeTo(time, 0);

    public Tweener VolumeFadeIn(float time) => VolumeFadeTo(time, 1);

    public void StopVolumeFade()
    {
        volumeFade.Kill();
        volumeFade = null;
    }

    /// <summary>Joins a channel's list of live players.</summary>
    public void SetGroup(List<AudioPlay> group)
    {
        group.Add(this);
        this.group = group;
    }

    protected override void FixedUpdate()
    {
        // An endless player counts nothing, but must not outlive a clip that was unloaded with its module.
        if (isCounting ? !audioSource.Clip.IsAlive() : audioSource.Clip is { IsDestroyed: true })
        {
            Stop();
        }
        else if (isCounting)
        {
            Count();
        }
    }

    protected override void OnDestroy() => DestroyImmediate(audioSource);

    private static void RunOnce(ref Action? callback)
    {
        var due = callback;
        callback = null;
        EngineLog.Guard(due);
    }

    private void Count()
    {
        // The time alone would miss a clip so short that it began and ended between two steps.
        var (time, generation) = (audioSource.Time, Generation);
        var hasEnded = audioState == AudioState.IsPlaying && !audioSource.IsPlaying;
        playTimes += time < lastTime || hasEnded ? 1 : 0;
        if (playTimes >= loopTimes)
        {
            isCounting = false;
            RunOnce(ref onlyCallback);
            RunOnce(ref finishCallback);

            // A callback may have stopped this player, and the pool may have handed it out again.
            if (generation == Generation)
            {
                Stop();
            }
            return;
        }

        var before = lastTime;
        lastTime = time;
        if (timeCallback is var (due, callback, isOnce) && time != before && before <= due && due <= time)
        {
            timeCallback = isOnce ? null : timeCallback;
            EngineLog.Guard(callback);
        }
    }
}
