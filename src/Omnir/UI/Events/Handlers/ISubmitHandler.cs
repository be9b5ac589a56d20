namespace Omnir;

/// <summary>Hears the return key while its object is the selected one.</summary>
public interface ISubmitHandler
{
    void OnSubmit(BaseEventData eventData);
}
