namespace Lumora.Log;

/// <summary>Where every class takes its logger from.</summary>
public static class LogManager
{
    private static ILogFactory? registered;

    /// <summary>The factory that serves until another is registered.</summary>
    public static DefaultLogFactory Default { get; } = new();

    public static ILog GetLogger(Type type) => (registered ?? Default).GetLogger(type);

    public static ILog GetLogger(string name) => (registered ?? Default).GetLogger(name);

    /// <summary>Puts a factory in the default one's place, once per process.</summary>
    public static void Registry(ILogFactory factory)
    {
        if (Interlocked.CompareExchange(ref registered, factory, null) is { } earlier && earlier != factory)
        {
            throw new Exception("Don't register log factory many times");
        }
    }
}
