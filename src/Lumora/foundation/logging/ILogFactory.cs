namespace Lumora.Log;

/// <summary>Hands out loggers, the same one each time for the same type or name.</summary>
public interface ILogFactory
{
    /// <summary>The logger for code that has no name of its own to give.</summary>
    ILog GetLogger();

    ILog GetLogger(Type type);

    ILog GetLogger(string name);
}
