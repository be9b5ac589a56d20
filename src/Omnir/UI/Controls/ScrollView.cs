namespace Omnir;

/// <summary>Moves content behind a viewport, by dragging, by the wheel and by scroll bars.</summary>
/// <remarks>
/// A mask on the viewport hides what lies outside, and a graphic on it catches drags between the items.
/// </remarks>
public class ScrollView : LayoutDriver,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // In units, and in units a second: less than these cannot be seen.
    private const float RestDistance = 0.05f;
    private const float RestSpeed = 1;

    // How quickly the measured speed follows the finger, and the content an edge; both per second.
    private const float SpeedResponse = 20;
    private const float SpringResponse = 14;

    private int? draggingPointer;
    private (Vector2 Pointer, Vector2 Content) dragStart;
    private Vector2 lastPosition;

    public LayoutRect? Content
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// What the content is seen through, and as a rule its parent. Unless it is set, its own rectangle.
    /// </summary>
    public LayoutRect? Viewport
    {
        get => field.OrNull();
        set;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>The share of a flick's speed that is left after a second; 0 stops with the finger.</summary>
    public float Inertia { get; set; } = 0.1f;

    /// <summary>The units that one notch of the wheel moves.</summary>
    public float ScrollSensitivity { get; set; } = 40;

    public ScrollBar? HorizontalScrollBar
    {
        get => field.OrNull();
        set => Connect(ref field, value, OnHorizontalBar);
    }

    /// <summary>Its direction should be bottom to top.</summary>
    public ScrollBar? VerticalScrollBar
    {
        get => field.OrNull();
        set => Connect(ref field, value, OnVerticalBar);
    }

    /// <summary>The content's speed, in units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0), with the content's lower-left corner in sight, to (1, 1).</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get => new(GetShare(0), GetShare(1));
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    [NotCopied]
    public float HorizontalNormalizedPosition
    {
        get => GetShare(0);
        set => SetShare(0, value);
    }

    [NotCopied]
    public float VerticalNormalizedPosition
    {
        get => GetShare(1);
        set => SetShare(1, value);
    }

    /// <summary>Announces <see cref="NormalizedPosition"/> in each frame that the content has moved in.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    private LayoutRect View => Viewport ?? LayoutRect;

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => StopMovement();

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary && Content is { } content && Locate(eventData, out var point))
        {
            (draggingPointer, dragStart) = (eventData.PointerId, (point, content.AnchoredPosition));
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (draggingPointer == eventData.PointerId && Content is { } content && Locate(eventData, out var point))
        {
            content.AnchoredPosition = dragStart.Content + (point - dragStart.Pointer) * Freedom;
            var (excess, room) = (Excess(content), Vector2.Max(View.Size, Vector2.One));

            // The further beyond the edge, the less the content follows, and never by half a viewport.
            var give = excess / (new Vector2(MathF.Abs(excess.X), MathF.Abs(excess.Y)) * 2 / room + Vector2.One * 2);
            content.AnchoredPosition -= Movement == ScrollMovement.Elastic ? excess - give : excess;
        }
    }

    public virtual void OnEndDrag(PointerEventData eventData) =>
        draggingPointer = draggingPointer == eventData.PointerId ? null : draggingPointer;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (Content is { } content)
        {
            // Most mice have only the one wheel, so that also works a list that runs sideways.
            var wheel = eventData.ScrollDelta;
            var notches = Vertical ? wheel : new Vector2(wheel.X - wheel.Y, 0);
            content.AnchoredPosition -= notches * Freedom * ScrollSensitivity;
            content.AnchoredPosition -= Excess(content);
            StopMovement();
        }
    }

    protected internal override void Arrange()
    {
        if (Content is { } content)
        {
            ShowOnBar(HorizontalScrollBar, content, 0);
            ShowOnBar(VerticalScrollBar, content, 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (draggingPointer, Velocity, lastPosition) = (null, Vector2.Zero, Content?.AnchoredPosition ?? Vector2.Zero);
    }

    protected override void LateUpdate()
    {
        if (Content is not { } content || Time.UnscaledDeltaTime is not (> 0 and var seconds))
        {
            return;
        }
        if (draggingPointer is null)
        {
            Glide(content, seconds);
        }
        else
        {
            var speed = Inertia > 0 ? (content.AnchoredPosition - lastPosition) / seconds : Vector2.Zero;
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-SpeedResponse * seconds));
        }
        if (content.AnchoredPosition != lastPosition)
        {
            lastPosition = content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private static void Connect(ref ScrollBar? slot, ScrollBar? bar, Action<float> listener)
    {
        slot?.OnValueChanged.RemoveListener(listener);
        slot = bar;
        slot?.OnValueChanged.AddListener(listener);
    }

    private void OnHorizontalBar(float value) => SetShare(0, value);

    private void OnVerticalBar(float value) => SetShare(1, value);

    private bool Locate(PointerEventData eventData, out Vector2 point) =>
        LayoutRectUtility.ScreenToLocalPoint(View, eventData.Position, eventData.PressCamera, out point);

    private void Glide(LayoutRect content, float seconds)
    {
        content.AnchoredPosition += Velocity * Freedom * seconds;
        var (excess, velocity) = (Excess(content), Velocity * MathF.Pow(Maths.Clamp01(Inertia), seconds));
        var kept = Movement == ScrollMovement.Elastic ? MathF.Exp(-SpringResponse * seconds) : 0;
        velocity *= new Vector2(excess.X == 0 ? 1 : kept * kept, excess.Y == 0 ? 1 : kept * kept);
        Velocity = velocity.Magnitude < RestSpeed ? Vector2.Zero : velocity;
        if (excess.Magnitude > RestDistance)
        {
            content.AnchoredPosition -= excess.Magnitude < 1 ? excess : excess * (1 - kept);
        }
    }

    /// <summary>The content in the viewport's space, grown about its pivot to cover that if it is too small.</summary>
    private Rect Extent(LayoutRect content)
    {
        var extent = LayoutRectUtility.GetRelativeRect(content, View);
        var missing = Vector2.Max(View.Size - extent.Size, Vector2.Zero);
        return new Rect(extent.Min - missing * content.Pivot, extent.Size + missing);
    }

    /// <summary>How far the content has been moved beyond the point where its edge comes into sight.</summary>
    private Vector2 Excess(LayoutRect content)
    {
        var (extent, view) = (Extent(content), View.Rect);
        var gaps = Vector2.Max(extent.Min - view.Min, Vector2.Zero) + Vector2.Min(extent.Max - view.Max, Vector2.Zero);

        // Nothing can be measured in a viewport that is scaled to nothing, as one may be while it pops up.
        return Movement == ScrollMovement.Unrestricted || View.WorldToLocalMatrix == default
            ? Vector2.Zero
            : gaps * Freedom;
    }

    private float GetShare(int axis)
    {
        var extent = Content is { } content ? Extent(content) : View.Rect;
        var hidden = (extent.Size - View.Size)[axis];
        return hidden > RestDistance ? (View.Rect.Min - extent.Min)[axis] / hidden : 0;
    }

    private void SetShare(int axis, float share)
    {
        if (Content is { } content && float.IsFinite(share))
        {
            var (extent, position) = (Extent(content), content.AnchoredPosition);
            position[axis] += (View.Rect.Min - extent.Min - (extent.Size - View.Size) * share)[axis];
            content.AnchoredPosition = position;
            StopMovement();
        }
    }

    private void ShowOnBar(ScrollBar? bar, LayoutRect content, int axis)
    {
        if (bar is not null)
        {
            bar.Size = View.Size[axis] / MathF.Max(Extent(content).Size[axis], Maths.Epsilon);
            bar.SetValueWithoutNotify(GetShare(axis));
            bar.ShowValue();
        }
    }
}
