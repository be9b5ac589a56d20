namespace Lumora.App.Util;

/// <summary>Installs the services of one replaceable module.</summary>
public interface IBootstrapper
{
    void Execute();
}
