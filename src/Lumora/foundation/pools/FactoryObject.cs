using Omnir;

namespace Lumora.Factory;

/// <summary>A factory that is an engine object.</summary>
public abstract class FactoryObject<T> : EngineObject, IFactory<T>
{
    public abstract T Create();
}
