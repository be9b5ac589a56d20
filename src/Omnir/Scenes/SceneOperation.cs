namespace Omnir;

/// <summary>The loading or unloading of a scene, which waits for a point in the frame where no callback runs.</summary>
public sealed class SceneOperation : AsyncOperation
{
    private readonly Action work;

    internal SceneOperation(Scene scene, Action work) => (Scene, this.work) = (scene, work);

    public Scene Scene { get; }

    /// <summary>While this is false, the operation is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Why the scene could not be built. The scenes loaded before are then untouched.</summary>
    public Exception? Exception { get; private set; }

    internal void Run()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Exception = exception;
            EngineLog.Exception(exception);
        }
        Complete();
    }
}
