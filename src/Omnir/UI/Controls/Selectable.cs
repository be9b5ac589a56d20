namespace Omnir;

/// <summary>The base of the controls: it tints a graphic by its state, and the arrow keys move between them.</summary>
public abstract class Selectable : UIBehaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    ISelectHandler, IDeselectHandler, IMoveHandler
{
    private const float FadeSeconds = 0.08f;

    private bool isHovered;
    private bool isPressed;
    private bool isSelectedByKey;

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The graphic that shows the state. Unless it is set, the one on its own object.</summary>
    public Graphic? TargetGraphic
    {
        get => field.OrNull() ?? GetComponent<Graphic>();
        set;
    }

    public Color NormalTint { get; set; } = Color.White;

    public Color HoverTint { get; set; } = new(0.95f, 0.95f, 0.95f);

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    protected bool IsUsable => Interactable && IsActiveAndEnabled;

    /// <summary>Makes it the object that the keyboard works.</summary>
    public void Select() => EventSystem.Current?.SetSelected(SceneObject);

    public virtual void OnPointerEnter(PointerEventData eventData) => Change(ref isHovered, true);

    public virtual void OnPointerExit(PointerEventData eventData) => Change(ref isHovered, false);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            Change(ref isPressed, true);
            EventSystem.Current?.SetSelected(SceneObject, eventData);
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData) =>
        Change(ref isPressed, isPressed && eventData.Button != PointerButton.Primary);

    public virtual void OnSelect(BaseEventData eventData) =>
        Change(ref isSelectedByKey, eventData is not PointerEventData);

    public virtual void OnDeselect(BaseEventData eventData) => Change(ref isSelectedByKey, false);

    /// <summary>
    /// Selects the nearest control in the key's direction; one straight ahead beats one off to the side.
    /// </summary>
    public virtual void OnMove(AxisEventData eventData)
    {
        var (best, bestScore) = ((Selectable?)null, 0f);
        foreach (var other in CanvasSystem.Current.Selectables)
        {
            var offset = LayoutRectUtility.GetRelativeRect(other.LayoutRect, Transform).Center - LayoutRect.Rect.Center;
            var score = Vector2.Dot(offset, eventData.Direction) / offset.SqrMagnitude;
            if (other != this && other.Interactable && score > bestScore)
            {
                (best, bestScore) = (other, score);
            }
        }
        EventSystem.Current?.SetSelected((best ?? this).SceneObject, eventData);
    }

    protected bool Accepts(PointerEventData eventData) => IsUsable && eventData.Button == PointerButton.Primary;

    protected override void OnEnable()
    {
        CanvasSystem.Current.Selectables.Add(this);
        ShowState(seconds: 0);
    }

    protected override void OnDisable()
    {
        CanvasSystem.Current.Selectables.Remove(this);
        isHovered = isPressed = isSelectedByKey = false;
        TargetGraphic?.CrossFadeColor(Color.White, 0);
    }

    private void Change(ref bool state, bool value)
    {
        state = value;
        if (IsActiveAndEnabled)
        {
            ShowState(FadeSeconds);
        }
    }

    // A press shows at once, since a quick tap is over before a fade would be seen.
    private void ShowState(float seconds) => TargetGraphic?.CrossFadeColor(
        !Interactable ? DisabledTint : isPressed ? PressedTint : isHovered || isSelectedByKey ? HoverTint : NormalTint,
        isPressed ? 0 : seconds);
}
