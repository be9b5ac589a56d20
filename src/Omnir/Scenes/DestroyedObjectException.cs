namespace Omnir;

/// <summary>An object was used after it had been destroyed.</summary>
public sealed class DestroyedObjectException(EngineObject target)
    : InvalidOperationException($"The {target.GetType().Name} \"{target.Name}\" has been destroyed.");
