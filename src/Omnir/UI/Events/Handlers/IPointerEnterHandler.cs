namespace Omnir;

/// <summary>Hears a pointer come over its object or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
