namespace Omnir;

/// <summary>The main thread's side of the sound: it steers the voices once a frame and owns the device.</summary>
internal sealed class AudioSystem : EngineSystem
{
    private readonly ISoundDevice? device = Engine.Current.Options.SoundDevice;
    private readonly VoiceMixer mixer = new();
    private readonly List<AudioSource> sources = [];

    // Null until it has been tried, which waits for the first sound: opening takes time that start-up should not.
    private bool? isOpen;

    public AudioSystem()
    {
        Engine.Current.On(FramePhase.Layout, Update);
        Engine.Current.On(FramePhase.Present, OpenDevice);
        Application.PauseChanged += isPaused => mixer.IsPaused = isPaused;
    }

    public List<AudioListener> Listeners { get; } = [];

    public void Add(AudioSource source, Voice voice)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
        mixer.Add(voice);
    }

    public void CloseDevice()
    {
        if (isOpen == true)
        {
            device!.Close();
        }
        isOpen = null;
    }

    protected internal override void Stop() => CloseDevice();

    private void Update()
    {
        var listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        for (var index = sources.Count - 1; index >= 0; index--)
        {
            if (!sources[index].Steer(listener))
            {
                sources.RemoveAt(index);
            }
        }

        if (isOpen == false || device is null)
        {
            mixer.Skip(Time.UnscaledDeltaTime);
        }
        else
        {
            mixer.Refill();
        }
        mixer.DropFinished();
    }

    private void OpenDevice()
    {
        if (isOpen is null && sources.Count > 0)
        {
            isOpen = device?.TryOpen(mixer.Render) ?? false;
        }
    }
}
