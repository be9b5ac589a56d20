namespace Omnir;

/// <summary>A control that announces a click, or the return key while it is selected.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            OnClick.Invoke();
        }
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        if (IsUsable)
        {
            OnClick.Invoke();
        }
    }
}
