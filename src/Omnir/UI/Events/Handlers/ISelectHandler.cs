namespace Omnir;

/// <summary>Hears its object become the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect(BaseEventData eventData);
}
