namespace Omnir;

/// <summary>Code that rides in a graph, on a <see cref="ScriptPlayable"/>.</summary>
public abstract class PlayableBehaviour
{
    /// <summary>Called in each frame of a playing graph, before the playable's inputs are evaluated.</summary>
    public abstract void PrepareFrame(Playable playable, float deltaTime);
}
