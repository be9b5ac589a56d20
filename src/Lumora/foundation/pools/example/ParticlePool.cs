using Lumora.Factory;

namespace Lumora.Pool.Example;

/// <summary>A pool of particle effects: a component pool needs no more than a factory.</summary>
public class ParticlePool : ComponentPool<ParticleEffect>
{
    public override IFactory<ParticleEffect>? Factory { get; set; }
}
