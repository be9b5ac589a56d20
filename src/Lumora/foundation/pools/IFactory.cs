namespace Lumora.Factory;

/// <summary>Makes the instances that a pool lacks.</summary>
public interface IFactory<out T>
{
    T Create();
}
