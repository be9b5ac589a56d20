namespace Omnir;

/// <summary>
/// The state of one of the engine's services, made by <see cref="Engine.GetSystem{T}"/> on first use. One that needs
/// a turn in each frame calls <see cref="Engine.On"/> from its constructor.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Called when the engine ends, after every scene object is gone; the newest system stops first.</summary>
    protected internal virtual void Stop()
    {
    }
}
