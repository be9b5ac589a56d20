namespace Omnir;

/// <summary>A component that hears of the mouse over its object's collider, as the main camera sees it.</summary>
public interface IMouseHandler
{
    void OnMouse(MouseMoment moment);
}
