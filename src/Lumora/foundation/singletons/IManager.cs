namespace Lumora.Framework.Base.Singleton;

/// <summary>A manager that its owner starts.</summary>
public interface IManager
{
    void Init();
}
