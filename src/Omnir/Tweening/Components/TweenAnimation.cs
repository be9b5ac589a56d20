namespace Omnir;

/// <summary>Moves, turns, scales or colours its object as set up in the scene.</summary>
public sealed class TweenAnimation : TweenComponent
{
    public TweenAnimationType AnimationType { get; set; } = TweenAnimationType.LocalMove;

    /// <summary>The position, angles or scale to reach; for a punch or a shake, its strength.</summary>
    public Vector3 EndValue { get; set; }

    /// <summary>The colour to reach; a fade takes only its alpha.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Takes the end value as a change, to be added to the start value.</summary>
    public bool IsRelative { get; set; }

    /// <summary>Runs from the end value to the present one instead.</summary>
    public bool IsFrom { get; set; }

    private IAnimatedLook Look => GetComponent<IAnimatedLook>()
        ?? throw new InvalidOperationException($"\"{Name}\" has no sprite renderer or graphic to colour.");

    private protected override Tween Create()
    {
        var tween = CreateTweener().SetRelative(IsRelative);
        return IsFrom ? tween.From() : tween;
    }

    private Tweener CreateTweener() => AnimationType switch
    {
        TweenAnimationType.Move => Transform.TweenMove(EndValue, Duration),
        TweenAnimationType.LocalMove => Transform.TweenLocalMove(EndValue, Duration),
        TweenAnimationType.Rotate => Transform.TweenLocalRotate(EndValue, Duration, RotateMode.Full),
        TweenAnimationType.Scale => Transform.TweenScale(EndValue, Duration),
        TweenAnimationType.PunchScale => Transform.TweenPunchScale(EndValue, Duration),
        TweenAnimationType.ShakePosition => Transform.TweenShakePosition(EndValue, Duration),
        TweenAnimationType.Color => Look.TweenColor(EndColor, Duration),
        _ => Look.TweenFade(EndColor.A, Duration),
    };
}
