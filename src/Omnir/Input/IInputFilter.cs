namespace Omnir;

/// <summary>Sees input before the game does, as a dialog drawn over the game must.</summary>
public interface IInputFilter
{
    /// <summary>Returns true to keep the event from the game.</summary>
    /// <remarks>
    /// The game sees the end of each press whose beginning it saw, and of no other, whatever is returned.
    /// </remarks>
    bool Take(in InputEvent input);
}
