namespace Omnir;

/// <summary>
/// Emits sprites from its object that fly, fall, grow or shrink and change colour over their lives, in world space.
/// </summary>
/// <remarks>Its particles lie in flat arrays sized by <see cref="MaxParticles"/>, so a running effect allocates
/// nothing.</remarks>
public sealed class ParticleSystem : Renderer
{
    private Vector3[] positions = [];
    private Vector3[] velocities = [];
    private float[] ages = [];
    private float[] lifetimes = [];
    private Vertex[] corners = [];
    private Random random = new();
    private float emitted;
    private int maxParticles = 1000;
    private Bounds bounds;
    private bool isPaused;

    /// <summary>The picture of each particle; null for a plain square.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The most particles alive at once; emitting more waits until some have died.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxParticles = value;
            ParticleCount = Math.Min(ParticleCount, value);
        }
    }

    /// <summary>The particles emitted each second while it plays.</summary>
    public float EmissionRate { get; set; } = 10;

    /// <summary>The seconds that one cycle of emission lasts.</summary>
    public float Duration { get; set; } = 5;

    /// <summary>Whether emission starts another cycle when one ends, rather than stopping.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Whether it starts playing as soon as it is awake.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The seconds that each particle lives.</summary>
    public float StartLifetime { get; set; } = 5;

    /// <summary>The speed, in units a second, at which each particle leaves.</summary>
    public float StartSpeed { get; set; } = 5;

    /// <summary>How much slower than <see cref="StartSpeed"/> a particle may be, as a fraction of it.</summary>
    public float SpeedVariation { get; set; }

    /// <summary>
    /// The width, in degrees, of the fan around the object's up direction that particles leave in: 360 is every way.
    /// </summary>
    public float SpreadAngle { get; set; } = 30;

    /// <summary>The width of each particle in world units; the height follows the sprite's shape.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>What the size is multiplied by over a particle's life, from 0 at birth to 1 at death.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>The colour of a particle at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour of a particle as it dies; between the two it blends evenly.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The acceleration of every particle, in units a second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The seed of the random choices; setting it makes every run the same.</summary>
    public int Seed
    {
        set => random = new Random(value);
    }

    /// <summary>Whether it has been started and not stopped or paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing and still within a cycle of emission.</summary>
    public bool IsEmitting => IsPlaying && (Looping || Time < Duration);

    /// <summary>The seconds into the present cycle of emission.</summary>
    public float Time { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int ParticleCount { get; private set; }

    /// <summary>What holds the particles as they were last drawn.</summary>
    public override Bounds LocalBounds => bounds.Transformed(Transform.WorldToLocalMatrix);

    /// <summary>Starts emitting, or goes on after a pause.</summary>
    public void Play()
    {
        if (!isPaused && !IsEmitting)
        {
            Time = 0;
        }
        IsPlaying = true;
    }

    /// <summary>Stops emitting; living particles go on to the end of their lives unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        (IsPlaying, isPaused, Time, emitted) = (false, false, 0, 0);
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Stops emitting and freezes every particle where it is.</summary>
    public void Pause() => (IsPlaying, isPaused) = (false, true);

    /// <summary>Removes every living particle.</summary>
    public void Clear() => ParticleCount = 0;

    /// <summary>Emits particles at once, as many as there is room for.</summary>
    public void Emit(int count)
    {
        Reserve();
        var origin = Transform.Position;
        var up = Transform.Rotation * Vector3.Up;
        for (var made = 0; made < count && ParticleCount < maxParticles; made++)
        {
            var index = ParticleCount++;
            var turn = (random.NextSingle() - 0.5f) * SpreadAngle;
            var speed = StartSpeed * (1 - SpeedVariation * random.NextSingle());
            (positions[index], velocities[index]) = (origin, Quaternion.Euler(0, 0, turn) * up * speed);
            (ages[index], lifetimes[index]) = (0, Math.Max(StartLifetime, 0.0001f));
        }
    }

    protected override void Awake()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (isPaused && !IsPlaying)
        {
            return;
        }
        isPaused = false;
        var delta = Omnir.Time.DeltaTime;
        Age(delta);
        if (!IsEmitting)
        {
            return;
        }

        Time += delta;
        if (Time >= Duration && Looping && Duration > 0)
        {
            Time %= Duration;
        }
        emitted += EmissionRate * delta;
        var due = (int)emitted;
        emitted -= due;
        Emit(due);
    }

    protected internal override void Draw(DrawBatch batch)
    {
        if (ParticleCount == 0)
        {
            return;
        }
        var sprite = Sprite.IsAlive() ? Sprite : null;
        var uv = sprite?.UvRect ?? new Rect(0, 0, 1, 1);
        var aspect = sprite is null ? 1 : sprite.Rect.Height / sprite.Rect.Width;
        batch.Use(sprite?.Texture, SharedMaterial);

        var quads = corners.AsSpan(0, ParticleCount * 4);
        var (low, high) = (positions[0], positions[0]);
        for (var index = 0; index < ParticleCount; index++)
        {
            var life = ages[index] / lifetimes[index];
            var half = StartSize * (SizeOverLifetime?.Evaluate(life) ?? 1) / 2;
            var color = (Color32)Color.Lerp(StartColor, EndColor, life);
            var center = positions[index];
            var (across, up) = (new Vector3(half, 0), new Vector3(0, half * aspect));
            var quad = quads.Slice(index * 4, 4);
            quad[0] = new Vertex(center - across - up, uv.Min, color);
            quad[1] = new Vertex(center + across - up, new Vector2(uv.XMax, uv.YMin), color);
            quad[2] = new Vertex(center + across + up, uv.Max, color);
            quad[3] = new Vertex(center - across + up, new Vector2(uv.XMin, uv.YMax), color);
            (low, high) = (Vector3.Min(low, center), Vector3.Max(high, center));
        }
        bounds = new Bounds((low + high) / 2, high - low);
        batch.AddQuads(quads, Matrix4x4.Identity, Color.White);
    }

    private void Age(float delta)
    {
        var pull = Gravity * delta;
        for (var index = 0; index < ParticleCount; index++)
        {
            if ((ages[index] += delta) >= lifetimes[index])
            {
                // The last takes the place of the dead, so the living stay packed at the front.
                var last = --ParticleCount;
                (positions[index], velocities[index]) = (positions[last], velocities[last]);
                (ages[index], lifetimes[index]) = (ages[last], lifetimes[last]);
                index--;
                continue;
            }
            velocities[index] += pull;
            positions[index] += velocities[index] * delta;
        }
    }

    private void Reserve()
    {
        if (positions.Length >= maxParticles)
        {
            return;
        }
        Array.Resize(ref positions, maxParticles);
        Array.Resize(ref velocities, maxParticles);
        Array.Resize(ref ages, maxParticles);
        Array.Resize(ref lifetimes, maxParticles);
        corners = new Vertex[maxParticles * 4];
    }
}
