namespace Omnir;

/// <summary>Where app and host meet: the app calls host classes by name, the host sends messages to objects.</summary>
public static class HostBridge
{
    /// <summary>Whether the engine runs inside a host.</summary>
    public static bool IsHosted => Engine.Running?.Options.Host is not null;

    /// <summary>The host's class of that full name; null when there is no such class or no host.</summary>
    public static IHostObject? FindClass(string name) => Engine.Running?.Options.Host?.FindClass(name);

    /// <summary>
    /// Calls a method of the active object of that name, with one text. May be called on any thread; messages
    /// arrive in order, on the main thread, at the start of the next frame.
    /// </summary>
    public static void SendMessage(string objectName, string method, string argument) =>
        Engine.Running?.HostMessages.Post(_ => Deliver(objectName, method, argument), null);

    private static void Deliver(string objectName, string method, string argument)
    {
        if (SceneObject.Find(objectName)?.SendMessage(method, argument) != true)
        {
            EngineLog.Warning($"The host sent \"{method}\" to \"{objectName}\", but nothing there receives it.");
        }
    }
}
