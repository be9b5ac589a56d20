namespace Omnir;

/// <summary>The clock that a playable graph follows.</summary>
public enum GraphUpdateMode
{
    GameTime,
    UnscaledGameTime,

    /// <summary>None: it moves only in <see cref="PlayableGraph.Evaluate"/>.</summary>
    Manual,
}
