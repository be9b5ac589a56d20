namespace Omnir;

/// <summary>Passes a change of activity down a tree of objects.</summary>
internal static class Activation
{
    // Callbacks may start further activations, so each running one borrows a list of its own.
    [ThreadStatic]
    private static Stack<List<Behaviour>>? spareLists;

    /// <summary>
    /// Settles every object's flag before any callback runs. The engine's own components are then told first, so
    /// that a script finds the cameras, canvases and colliders of its scene ready when it wakes.
    /// </summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = (spareLists ??= []).TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.SettleActivity(affected);
        }
        Tell(affected, enginesOwn: true);
        Tell(affected, enginesOwn: false);
        affected.Clear();
        spareLists.Push(affected);
    }

    private static void Tell(List<Behaviour> affected, bool enginesOwn)
    {
        foreach (var behaviour in affected)
        {
            if (behaviour.Traits.IsEngines == enginesOwn)
            {
                behaviour.Refresh();
            }
        }
    }
}
