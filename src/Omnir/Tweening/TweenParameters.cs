namespace Omnir;

/// <summary>Settings to give to many tweens alike, with <see cref="TweenSettings.SetAs"/>.</summary>
[Serializable]
public sealed class TweenParameters
{
    public Ease Ease { get; set; }

    /// <summary>How often a tween plays; -1 for ever.</summary>
    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    public float Delay { get; set; }

    public string? Id { get; set; }

    public bool AutoKill { get; set; } = true;

    public UpdateType UpdateType { get; set; }

    public bool IgnoreTimeScale { get; set; }

    internal Tween ApplyTo(Tween tween) => tween
        .SetEase(Ease)
        .SetLoops(Loops, LoopType)
        .SetDelay(Delay)
        .SetId(Id)
        .SetAutoKill(AutoKill)
        .SetUpdate(UpdateType, IgnoreTimeScale);
}
