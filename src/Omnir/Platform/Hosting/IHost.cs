namespace Omnir;

/// <summary>The application that the engine runs inside.</summary>
public interface IHost
{
    /// <summary>Called once, on the main thread, before the first frame: the host may hook frame phases here.</summary>
    void Attach(Engine engine);

    /// <summary>The host's class of that full name, or null. May be called on any thread.</summary>
    IHostObject? FindClass(string name);
}
