namespace Omnir;

/// <summary>Hears the arrow keys while its object is the selected one.</summary>
public interface IMoveHandler
{
    void OnMove(AxisEventData eventData);
}
