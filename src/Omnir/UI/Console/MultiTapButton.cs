namespace Omnir;

/// <summary>A button that clicks only after several quick taps, so that a stray touch does nothing.</summary>
public class MultiTapButton : Selectable, IPointerClickHandler
{
    private int taps;
    private double lastTap = double.NegativeInfinity;

    /// <summary>How many taps make a click.</summary>
    public int RequiredTaps { get; set; } = 3;

    /// <summary>The longest pause, in unscaled seconds, between two taps of one click.</summary>
    public float TapWindow { get; set; } = 0.5f;

    /// <summary>Raised when the last of the required taps arrives.</summary>
    public UIEvent OnClick { get; } = new();

    /// <summary>Counts a tap, and clicks when enough have come quickly enough.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!Accepts(eventData))
        {
            return;
        }
        var now = Time.UnscaledNow;
        taps = now - lastTap <= TapWindow ? taps + 1 : 1;
        lastTap = now;
        if (taps >= RequiredTaps)
        {
            taps = 0;
            OnClick.Invoke();
        }
    }
}
