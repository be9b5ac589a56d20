using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Fluvia;

/// <summary>
/// The forces that make particles a liquid: weakly compressible smoothed-particle hydrodynamics with the quadratic
/// kernel and the viscosity impulses of Clavet, Beaudoin and Poulin, "Particle-based viscoelastic fluid simulation".
/// </summary>
/// <remarks>
/// Each particle gathers from its neighbours and writes only to itself, a run of neighbours at a time in vector
/// lanes. Pushes are measured in reaches per substep, so the liquid is as stiff as its time step allows.
/// </remarks>
internal sealed class PressureSolver
{
    /// <summary>The kernel summed over a square lattice at rest spacing: four sides and four corners.</summary>
    public const float RestDensity = 1.3431458f;

    /// <summary>The push for each unit of weight above 1. Much more, and deep liquid begins to boil.</summary>
    private const float Stiffness = 0.14f;

    private const float StaticPressureStiffness = 0.23f;

    /// <summary>However closely packed, liquid pushes no harder than this, beyond which it would blow up.</summary>
    private const float HighestPressure = 0.3f;

    /// <summary>Particles nearer than this many reaches repel each other even without pressure.</summary>
    private const float CoreSize = 0.4f;

    private const float CoreStiffness = 0.1f;

    /// <summary>
    /// A sideways nudge, in reaches, that parts particles which coincide or stand in a perfect column.
    /// </summary>
    private const float Nudge = 1e-4f;

    private readonly ParticleStore particles;
    private readonly NeighbourGrid grid;
    private readonly float reach;
    private readonly float viscosity;
    private readonly SharedLoop weighing;
    private readonly SharedLoop pushing;

    // By slot of the grid.
    private float[] velocityX = [];
    private float[] velocityY = [];
    private float[] pressures = [];
    private float[] shares = [];
    private float[] densities = [];
    private Vector2[] pushes = [];

    public PressureSolver(ParticleStore particles, NeighbourGrid grid, ParticleScale scale, float damping)
    {
        this.particles = particles;
        this.grid = grid;
        reach = scale.Reach;
        viscosity = 0.4f * Math.Clamp(damping, 0, 1);
        weighing = new(GatherDensities);
        pushing = new(GatherPushes);
    }

    /// <summary>A particle's pressure, in reaches per substep.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Pressure(ParticleStore particles, int particle)
    {
        var stiffness = particles.Has(particle, ParticleFlags.StaticPressure) ? StaticPressureStiffness : Stiffness;
        return float.MinNative(float.MaxNative(stiffness * (particles.Weights[particle] - 1), 0), HighestPressure);
    }

    /// <summary>Sets each particle's weight from the nearness of its neighbours.</summary>
    public void Weigh()
    {
        var (order, weights) = (grid.Order, particles.Weights);
        Reserve(order.Length);
        weighing.Run(particles.Count);
        for (var slot = 0; slot < particles.Count; slot++)
        {
            // The particle has met itself, at a nearness of 1.
            weights[order[slot]] = float.MaxNative(densities[slot] - 1, 0) * (1 / RestDensity);
        }
    }

    /// <summary>Pushes crowded particles apart and damps those that approach each other.</summary>
    public void Push(float seconds)
    {
        var unit = reach / seconds;
        Arrange(1 / unit);
        pushing.Run(particles.Count);
        var (order, velocities) = (grid.Order, particles.Velocities);
        for (var slot = 0; slot < particles.Count; slot++)
        {
            velocities[order[slot]] -= unit * pushes[slot];
        }
    }

    private void Reserve(int slots)
    {
        if (pressures.Length < slots)
        {
            (velocityX, velocityY, pushes) = (new float[slots], new float[slots], new Vector2[slots]);
            (pressures, shares, densities) = (new float[slots], new float[slots], new float[slots]);
        }
    }

    private void Arrange(float velocityScale)
    {
        var order = grid.Order;
        for (var slot = 0; slot < grid.SlotCount; slot++)
        {
            var particle = order[slot];
            velocityX[slot] = particles.Velocities[particle].X * velocityScale;
            velocityY[slot] = particles.Velocities[particle].Y * velocityScale;
            pressures[slot] = Pressure(particles, particle);

            // Among more neighbours than at rest each counts for less, or together they would overshoot.
            shares[slot] = 1 / float.MaxNative(particles.Weights[particle], 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherDensities(int firstSlot, int endSlot)
    {
        var (xs, ys) = (grid.X, grid.Y);
        for (var slot = firstSlot; slot < endSlot; slot++)
        {
            var (x, y) = (Vector256.Create(xs[slot]), Vector256.Create(ys[slot]));
            var cell = grid.CellOf(slot);
            var density = Vector256<float>.Zero;
            for (var row = -1; row <= 1; row++)
            {
                var (from, to) = grid.Run(cell, row);
                for (var at = from; at < to; at += Vector256<float>.Count)
                {
                    var nearness = Nearness(Length(Load(xs, at) - x, Load(ys, at) - y, out _)) & FirstLanes(to - at);
                    density += nearness * nearness;
                }
            }
            densities[slot] = Sum(density);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherPushes(int firstSlot, int endSlot)
    {
        for (var slot = firstSlot; slot < endSlot; slot++)
        {
            pushes[slot] = GatherPush(slot);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 GatherPush(int slot)
    {
        var self = Vector256.Create(grid.Order[slot]);
        var cell = grid.CellOf(slot);
        var (x, y) = (Vector256.Create(grid.X[slot]), Vector256.Create(grid.Y[slot]));
        var (vx, vy) = (Vector256.Create(velocityX[slot]), Vector256.Create(velocityY[slot]));
        var (pressure, share) = (Vector256.Create(pressures[slot]), Vector256.Create(shares[slot]));
        var (pushX, pushY) = (Vector256<float>.Zero, Vector256<float>.Zero);
        for (var row = -1; row <= 1; row++)
        {
            var (from, to) = grid.Run(cell, row);
            for (var at = from; at < to; at += Vector256<float>.Count)
            {
                // The nudge is opposite for the two of a pair, and none for the particle itself.
                var side = Vector256.Clamp(Load(grid.Order, at) - self, -Vector256<int>.One, Vector256<int>.One);
                var dx = Load(grid.X, at) - x + Vector256.ConvertToSingle(side) * Nudge;
                var dy = Load(grid.Y, at) - y;
                var distance = Length(dx, dy, out var inverse);
                var parting = ((Load(velocityX, at) - vx) * dx + (Load(velocityY, at) - vy) * dy) * inverse;
                var push = Nearness(distance) * (pressure + Load(pressures, at) + Positive(-parting) * viscosity)
                    + Positive(Vector256.Create(CoreSize) - distance) * CoreStiffness;
                push = (push * inverse * Vector256.MinNative(share, Load(shares, at))) & FirstLanes(to - at);
                pushX += push * dx;
                pushY += push * dy;
            }
        }
        return new(Sum(pushX), Sum(pushY));
    }

    /// <summary>Never quite zero, so that the inverse is finite. Twelve bits are plenty for a soft push.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Length(Vector256<float> x, Vector256<float> y, out Vector256<float> inverse)
    {
        var squared = x * x + Vector256.MultiplyAddEstimate(y, y, Vector256.Create(1e-12f));
        inverse = Avx.IsSupported
            ? Avx.ReciprocalSqrt(squared)
            : Vector256<float>.One / Vector256.Sqrt(squared);
        return squared * inverse;
    }

    /// <summary>Unchecked: the arrays are padded so that a load at any slot stays inside them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<T> Load<T>(T[] values, int slot) =>
        Vector256.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(values), (nuint)slot);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> FirstLanes(int count) =>
        Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsSingle();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Nearness(Vector256<float> distance) => Positive(Vector256<float>.One - distance);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Positive(Vector256<float> values) =>
        Vector256.MaxNative(values, Vector256<float>.Zero);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sum(Vector256<float> values)
    {
        return Vector128.Sum(values.GetLower() + values.GetUpper());
    }
}
