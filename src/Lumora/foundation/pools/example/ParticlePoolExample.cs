using System.Collections;
using Omnir;

namespace Lumora.Pool.Example;

/// <summary>Plays ten pooled effects around the origin, and returns each once its last particle is gone.</summary>
public class ParticlePoolExample : Behaviour
{
    private const int EffectCount = 10;
    private const float Radius = 5;

    private readonly ParticlePool pool = new();

    public Sprite? Spark { get; set; }

    protected override void Start()
    {
        pool.Factory = new ParticleFactory(Spark);
        foreach (var effect in pool.Request(EffectCount))
        {
            StartRoutine(Play(effect));
        }
    }

    protected override void OnDisable() => pool.OnDisable();

    private IEnumerator Play(ParticleEffect effect)
    {
        var (sine, cosine) = MathF.SinCos(Random.Shared.NextSingle() * MathF.Tau);
        effect.Transform.Position = new Vector3(cosine, sine, 0) * (Random.Shared.NextSingle() * Radius);
        effect.Play();
        yield return new WaitForSeconds(effect.Duration);
        effect.Stop();
        yield return new WaitUntil(() => effect.ParticleCount == 0);
        pool.Return(effect);
    }
}
