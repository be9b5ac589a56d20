using System.Collections.Concurrent;

namespace Lumora.Log;

/// <summary>Makes and keeps loggers that share one minimum level and one output.</summary>
public class DefaultLogFactory : ILogFactory, IBugleLog
{
    private readonly ConcurrentDictionary<string, ILog> loggers = new();

    public event BuglyLogCallback? BuglyMessageReceived;

    /// <summary>Whether lines go to the engine's log rather than to standard output.</summary>
    public bool InOmnir { get; set; } = true;

    /// <summary>The lowest level that is written.</summary>
    public Level Level { get; set; } = Level.ALL;

    public ILog GetLogger() => GetLogger(nameof(Lumora));

    public ILog GetLogger(Type type) => GetLogger(type.FullName ?? type.Name, type.Name);

    public ILog GetLogger(string name) => GetLogger(name, name);

    internal void RaiseBuglyMessage(string line) => BuglyMessageReceived?.Invoke(0, line);

    private ILog GetLogger(string key, string name) => loggers.GetOrAdd(key, _ => new LogImpl(name, this));
}
