namespace Omnir;

/// <summary>The base of the slider and the scroll bar: a handle that is dragged along its parent's rectangle.</summary>
public abstract class TrackControl : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private const float UsualKeyStep = 0.1f;

    /// <summary>How far along the track the handle was from the pointer when that took hold of it.</summary>
    private float grip;

    public TrackDirection Direction { get; set; }

    /// <summary>What is dragged. The control sets its anchors along the track, which is its parent.</summary>
    public LayoutRect? Handle
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The value as a share of the way, from 0 to 1.</summary>
    [NotCopied]
    public abstract float NormalizedValue { get; set; }

    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>The share of the track that the handle covers, and so cannot travel.</summary>
    private protected virtual float HandleShare => 0;

    private protected virtual float KeyStep => UsualKeyStep;

    private int AxisIndex => Direction < TrackDirection.BottomToTop ? 0 : 1;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        var isOnHandle = Handle is { } handle
            && LayoutRectUtility.ContainsScreenPoint(handle, eventData.Position, eventData.PressCamera);
        grip = isOnHandle && ShareAt(eventData) is { } share ? NormalizedValue - share : 0;
        if (!isOnHandle)
        {
            OnDrag(eventData);
        }
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UsesDragThreshold = false;

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData) && ShareAt(eventData) is { } share)
        {
            NormalizedValue = share + grip;
        }
    }

    public override void OnMove(AxisEventData eventData)
    {
        if (IsUsable && eventData.Direction[AxisIndex] is not 0 and var sign)
        {
            NormalizedValue += (IsReversed ? -sign : sign) * KeyStep;
        }
        else
        {
            base.OnMove(eventData);
        }
    }

    /// <summary>Puts the parts where the value says.</summary>
    internal virtual void ShowValue()
    {
        var start = NormalizedValue * (1 - HandleShare);
        Stretch(Handle, start, start + HandleShare);
    }

    protected override void LateUpdate() => ShowValue();

    /// <summary>Anchors a part between two shares of the way, and leaves its anchors across the track alone.</summary>
    private protected void Stretch(LayoutRect? part, float from, float to)
    {
        if (part.IsAlive())
        {
            var (min, max) = (part.AnchorMin, part.AnchorMax);
            (min[AxisIndex], max[AxisIndex]) = IsReversed ? (1 - to, 1 - from) : (from, to);
            (part.AnchorMin, part.AnchorMax) = (min, max);
        }
    }

    private float? ShareAt(PointerEventData eventData)
    {
        var track = Handle?.ParentOrNull as LayoutRect ?? LayoutRect;
        var travel = track.Rect.Size[AxisIndex] * (1 - HandleShare);
        if (!(travel > 0)
            || !LayoutRectUtility.ScreenToLocalPoint(track, eventData.Position, eventData.PressCamera, out var point))
        {
            return null;
        }
        var fromMiddle = (point - track.Rect.Center)[AxisIndex] / travel;
        return 0.5f + (IsReversed ? -fromMiddle : fromMiddle);
    }
}
