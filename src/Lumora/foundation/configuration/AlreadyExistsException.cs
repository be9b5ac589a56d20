namespace Lumora.Modules.Configurations;

/// <summary>A key was added to a configuration that already holds it.</summary>
public class AlreadyExistsException : Exception
{
    public AlreadyExistsException()
    {
    }

    public AlreadyExistsException(string message)
        : base(message)
    {
    }

    public AlreadyExistsException(Exception inner)
        : base(null, inner)
    {
    }

    public AlreadyExistsException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
