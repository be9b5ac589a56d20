namespace Omnir;

/// <summary>Hears what happens to a window.</summary>
public interface IWindowListener
{
    void OnInput(in InputEvent input);

    void OnFocusChanged(bool hasFocus);

    void OnMinimizedChanged(bool isMinimized);

    void OnCloseRequested();
}
