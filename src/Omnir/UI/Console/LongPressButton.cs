namespace Omnir;

/// <summary>A button that tells a short click from a press held for <see cref="LongPressSeconds"/>.</summary>
public class LongPressButton : Selectable, IPointerClickHandler
{
    private double? pressedAt;
    private bool hasFired;

    /// <summary>How long, in unscaled seconds, a press must last to count as long.</summary>
    public float LongPressSeconds { get; set; } = 0.9f;

    /// <summary>Raised when a press ends before it has become long.</summary>
    public UIEvent OnClick { get; } = new();

    /// <summary>Raised once while a press is held, when it becomes long.</summary>
    public UIEvent OnLongPress { get; } = new();

    /// <summary>Starts timing the press.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (Accepts(eventData))
        {
            (pressedAt, hasFired) = (Time.UnscaledNow, false);
        }
    }

    /// <summary>Stops timing the press.</summary>
    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        pressedAt = null;
    }

    /// <summary>A press that has already counted as long is not a click as well.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData) && !hasFired)
        {
            OnClick.Invoke();
        }
        hasFired = false;
    }

    protected override void Update()
    {
        if (pressedAt is { } start && Time.UnscaledNow - start >= LongPressSeconds)
        {
            (pressedAt, hasFired) = (null, true);
            OnLongPress.Invoke();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pressedAt = null;
    }
}
