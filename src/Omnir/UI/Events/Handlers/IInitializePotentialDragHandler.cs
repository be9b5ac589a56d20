namespace Omnir;

/// <summary>Hears a press that may turn into a drag of its object.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
