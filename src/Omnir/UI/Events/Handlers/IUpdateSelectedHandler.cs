namespace Omnir;

/// <summary>Is called in every frame while its object is the selected one.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
