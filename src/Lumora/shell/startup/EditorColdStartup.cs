namespace Lumora.Framework;

/// <summary>Stands in for the start-up loader in a scene that must start nothing.</summary>
public sealed class EditorColdStartup : InitializationLoader
{
    /// <summary>Does nothing.</summary>
    protected override void OnCreated()
    {
    }
}
