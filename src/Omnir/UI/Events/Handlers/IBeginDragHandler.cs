namespace Omnir;

/// <summary>Hears a drag begin; its object needs an <see cref="IDragHandler"/> too.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
