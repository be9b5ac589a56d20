namespace Omnir;

/// <summary>A tween set up in a scene. It is made when the component starts, and ends with it.</summary>
public abstract class TweenComponent : Behaviour
{
    private Tween? tween;

    private protected TweenComponent()
    {
    }

    public float Duration { get; set; } = 1;

    /// <summary>Ease, loops, delay and id. The tween is kept at its end, so that it can be played again.</summary>
    public TweenParameters Settings { get; set; } = new() { AutoKill = false };

    public bool PlayOnStart { get; set; } = true;

    /// <summary>The tween, made on first use.</summary>
    public Tween Tween => tween ??= Create().SetAs(Settings).SetAutoKill(false).Pause();

    protected override void Start()
    {
        if (PlayOnStart)
        {
            Tween.Play();
        }
    }

    protected override void OnDestroy() => tween.Kill();

    private protected abstract Tween Create();
}
