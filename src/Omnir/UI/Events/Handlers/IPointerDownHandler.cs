namespace Omnir;

/// <summary>Hears a press on its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
