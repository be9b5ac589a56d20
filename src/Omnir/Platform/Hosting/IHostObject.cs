namespace Omnir;

/// <summary>A class or object of the host, known only by the names of its methods.</summary>
public interface IHostObject
{
    /// <summary>Calls a method on the calling thread. The result is a plain value, an array or a host object.</summary>
    /// <exception cref="MissingMethodException">There is no such method, or none for these arguments.</exception>
    object? Call(string method, params object?[] arguments);
}
