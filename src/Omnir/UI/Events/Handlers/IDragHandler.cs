namespace Omnir;

/// <summary>Makes its object draggable, and hears each move of a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
