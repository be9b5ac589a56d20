namespace Omnir;

/// <summary>Hears the back key while its object is the selected one.</summary>
public interface ICancelHandler
{
    void OnCancel(BaseEventData eventData);
}
