using Omnir;

namespace Lumora.Pool.Example;

/// <summary>A small fountain of sparks, each of which flies outwards and fades.</summary>
public class ParticleEffect : Behaviour
{
    private const int SparkCount = 12;
    private const float SparkLifetime = 0.6f;
    private const float SparkSpeed = 2;

    private readonly SpriteRenderer[] sparks = new SpriteRenderer[SparkCount];
    private readonly float[] ages = new float[SparkCount];
    private float untilNextSpark;
    private bool isEmitting;

    public Sprite? Spark { get; set; }

    /// <summary>How long the effect is meant to emit, in seconds.</summary>
    public float Duration { get; set; } = 1;

    public int ParticleCount { get; private set; }

    public void Play() => isEmitting = true;

    /// <summary>Stops emitting; the sparks in flight live on.</summary>
    public void Stop() => isEmitting = false;

    protected override void Awake()
    {
        for (var index = 0; index < SparkCount; index++)
        {
            sparks[index] = new SceneObject(nameof(Spark)).AddComponent<SpriteRenderer>();
            sparks[index].Transform.SetParent(Transform);
            ages[index] = SparkLifetime;
        }
    }

    protected override void Update()
    {
        untilNextSpark -= Time.DeltaTime;
        ParticleCount = 0;
        for (var index = 0; index < SparkCount; index++)
        {
            ages[index] += Time.DeltaTime;
            if (isEmitting && untilNextSpark <= 0 && ages[index] >= SparkLifetime)
            {
                (ages[index], untilNextSpark) = (0, SparkLifetime / SparkCount);
            }
            ParticleCount += ages[index] < SparkLifetime ? 1 : 0;
            Show(index);
        }
    }

    private void Show(int index)
    {
        var (sine, cosine) = MathF.SinCos(index * MathF.Tau / SparkCount);
        var spark = sparks[index];
        spark.Sprite = ages[index] < SparkLifetime ? Spark : null;
        spark.Color = new Color(1, 1, 1, Math.Max(0, 1 - ages[index] / SparkLifetime));
        spark.Transform.LocalPosition = new Vector3(cosine, sine, 0) * (ages[index] * SparkSpeed);
    }
}
