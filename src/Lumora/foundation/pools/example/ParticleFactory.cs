using Lumora.Factory;
using Omnir;

namespace Lumora.Pool.Example;

/// <summary>Makes particle effects whose sparks show one sprite.</summary>
public class ParticleFactory(Sprite? spark) : FactoryObject<ParticleEffect>
{
    public override ParticleEffect Create()
    {
        var effect = new SceneObject(nameof(ParticleEffect)).AddComponent<ParticleEffect>();
        effect.Spark = spark;
        return effect;
    }
}
