/*
 * Holds the moving points that the engine's scene and the bare loop both draw. The constructor
 * fills positions, speeds and colours under a shared index, and each call of Move advances all
 * points by one frame in place, so readers of Positions see the new values without a copy.
 */
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>Coloured points that bounce around a screen, the same on every run.</summary>
internal sealed class Swarm
{
    public const int Count = 10_000;
    public const int Width = 1280;
    public const int Height = 720;
    public const int SpriteSize = 32;

    private readonly Vector3[] velocities = new Vector3[Count];

    public Swarm()
    {
        // The fixed seed makes runs repeatable, but the order of the draws matters too: an extra
        // or moved NextSingle changes every later point.
        var random = new Random(1);
        for (var index = 0; index < Count; index++)
        {
            Positions[index] = new Vector3(random.NextSingle() * Width, random.NextSingle() * Height);
            velocities[index] = new Vector3(random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2);
            Colors[index] = Color.FromHsv(random.NextSingle(), 0.6f, 1);
        }
    }

    public Vector3[] Positions { get; } = new Vector3[Count];

    public Color32[] Colors { get; } = new Color32[Count];

    /// <summary>A white disc with a soft edge.</summary>
    public static Texture2D Picture()
    {
        const float Radius = SpriteSize / 2f;
        // Alpha is the radius of 16 less the distance from the centre, so it falls from 1 to 0
        // over the last pixel: 0.75 at a distance of 15.25.
        var disc = Pictures.Painted(
            SpriteSize,
            SpriteSize,
            (x, y) => Color.White.WithAlpha(Radius - new Vector2(x - Radius, y - Radius).Magnitude));
        disc.FilterMode = FilterMode.Bilinear;
        return disc;
    }

    public void Move()
    {
        for (var index = 0; index < Count; index++)
        {
            ref var velocity = ref velocities[index];
            var position = Positions[index] += velocity;
            // The point is not clamped. From x = 1279 at speed 2 it reaches 1281, the speed turns
            // to -2, and the next step brings it back to 1279.
            velocity.X = position.X is < 0 or > Width ? -velocity.X : velocity.X;
            velocity.Y = position.Y is < 0 or > Height ? -velocity.Y : velocity.Y;
        }
    }
}
