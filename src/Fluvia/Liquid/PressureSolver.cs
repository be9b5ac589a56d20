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
/// Each pair is met once, from the particle that comes first in the grid, and a run of neighbours at a time in vector
/// lanes: what a pair does to the one it does to the other, the other way. Pushes are measured in reaches per substep,
/// so the liquid is as stiff as its time step allows.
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
    private readonly SharedLoop arranging;
    private readonly SharedLoop pushing;
    private float velocityScale;

    // By slot of the grid.
    private float[] velocityX = [];
    private float[] velocityY = [];
    private float[] pressures = [];
    private float[] shares = [];

    // By part of the loop and then by slot: what the pairs met in that part add to each slot. Part 0 ends with the sum.
    private readonly SlotSums densities = new();
    private readonly SlotSums pushesX = new();
    private readonly SlotSums pushesY = new();

    public PressureSolver(ParticleStore particles, NeighbourGrid grid, ParticleScale scale, float damping)
    {
        this.particles = particles;
        this.grid = grid;
        reach = scale.Reach;
        viscosity = 0.4f * Math.Clamp(damping, 0, 1);
        weighing = new(GatherDensities);
        arranging = new(Arrange);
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
        var total = densities.Total(grid, particles.Count);
        for (var slot = 0; slot < particles.Count; slot++)
        {
            weights[order[slot]] = total[slot] * (1 / RestDensity);
        }
    }

    /// <summary>Pushes crowded particles apart and damps those that approach each other.</summary>
    public void Push(float seconds)
    {
        var unit = reach / seconds;
        velocityScale = 1 / unit;
        arranging.Run(grid.SlotCount);
        pushing.Run(particles.Count);
        var totalX = pushesX.Total(grid, particles.Count);
        var totalY = pushesY.Total(grid, particles.Count);
        var (order, velocities) = (grid.Order, particles.Velocities);
        for (var slot = 0; slot < particles.Count; slot++)
        {
            velocities[order[slot]] -= unit * new Vector2(totalX[slot], totalY[slot]);
        }
    }

    private void Reserve(int slots)
    {
        if (pressures.Length < slots)
        {
            (velocityX, velocityY) = (new float[slots], new float[slots]);
            (pressures, shares) = (new float[slots], new float[slots]);
        }
        densities.Reserve(slots);
        pushesX.Reserve(slots);
        pushesY.Reserve(slots);
    }

    /// <summary>
    /// Copies what the pushes read into arrays by slot. In parts, on the threads that read them next: from a single
    /// thread, the writes waited on the other cores to give up their copies of the arrays.
    /// </summary>
    private void Arrange(int part, int firstSlot, int endSlot)
    {
        var (order, velocities, weights) = (grid.Order, particles.Velocities, particles.Weights);
        var (slotVelocitiesX, slotVelocitiesY, slotPressures, slotShares) = (velocityX, velocityY, pressures, shares);
        var isStatic = particles.Any(ParticleFlags.StaticPressure);
        for (var slot = firstSlot; slot < endSlot; slot++)
        {
            var particle = order[slot];
            slotVelocitiesX[slot] = velocities[particle].X * velocityScale;
            slotVelocitiesY[slot] = velocities[particle].Y * velocityScale;
            var weight = weights[particle];
            slotPressures[slot] = isStatic
                ? Pressure(particles, particle)
                : float.MinNative(float.MaxNative(Stiffness * (weight - 1), 0), HighestPressure);

            // Among more neighbours than at rest each counts for less, or together they would overshoot.
            slotShares[slot] = 1 / float.MaxNative(weight, 1);
        }
    }

    /// <summary>Meets each pair once, from the particle that comes first, and adds the nearness to both.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherDensities(int part, int firstSlot, int endSlot)
    {
        var (xs, ys) = (grid.X, grid.Y);
        var sums = densities.Begin(part, grid.SlotCount);
        for (var slot = firstSlot; slot < endSlot; slot++)
        {
            var (x, y) = (Vector256.Create(xs[slot]), Vector256.Create(ys[slot]));
            var density = Vector256<float>.Zero;
            for (var run = 0; run < 2; run++)
            {
                var (from, to) = run == 0 ? grid.Following(slot) : grid.Run(grid.CellOf(slot), 1);
                for (var at = from; at < to; at += Vector256<float>.Count)
                {
                    var nearness = Nearness(Length(Load(xs, at) - x, Load(ys, at) - y, out _)) & FirstLanes(to - at);
                    density = Vector256.MultiplyAddEstimate(nearness, nearness, density);
                    Store(sums, at, Vector256.MultiplyAddEstimate(nearness, nearness, Load(sums, at)));
                }
            }
            sums[slot] += Sum(density);
        }
    }

    /// <summary>Meets each pair once, and gives the two opposite pushes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherPushes(int part, int firstSlot, int endSlot)
    {
        var (sumsX, sumsY) = (pushesX.Begin(part, grid.SlotCount), pushesY.Begin(part, grid.SlotCount));

        // In locals, so that the loop need not load them again after every store.
        var (xs, ys, velocitiesX, velocitiesY) = (grid.X, grid.Y, velocityX, velocityY);
        var (allPressures, allShares) = (pressures, shares);
        var (damping, core, nudge) = (Vector256.Create(viscosity), Vector256.Create(CoreSize), Vector256.Create(Nudge));
        for (var slot = firstSlot; slot < endSlot; slot++)
        {
            var (x, y) = (Vector256.Create(xs[slot]), Vector256.Create(ys[slot]));
            var (vx, vy) = (Vector256.Create(velocitiesX[slot]), Vector256.Create(velocitiesY[slot]));
            var (pressure, share) = (Vector256.Create(allPressures[slot]), Vector256.Create(allShares[slot]));
            var (pushX, pushY) = (Vector256<float>.Zero, Vector256<float>.Zero);
            for (var run = 0; run < 2; run++)
            {
                var (from, to) = run == 0 ? grid.Following(slot) : grid.Run(grid.CellOf(slot), 1);
                for (var at = from; at < to; at += Vector256<float>.Count)
                {
                    // The pair's one push goes to both, so the nudge parts them however it leans.
                    var dx = Load(xs, at) - x + nudge;
                    var dy = Load(ys, at) - y;
                    var distance = Length(dx, dy, out var inverse);
                    var slipY = (Load(velocitiesY, at) - vy) * dy;
                    var parting = Vector256.MultiplyAddEstimate(Load(velocitiesX, at) - vx, dx, slipY) * inverse;
                    var resistance = Vector256.MultiplyAddEstimate(
                        Positive(-parting), damping, pressure + Load(allPressures, at));
                    var push = Vector256.MultiplyAddEstimate(
                        Nearness(distance), resistance, Positive(core - distance) * CoreStiffness);
                    push = (push * inverse * Vector256.MinNative(share, Load(allShares, at))) & FirstLanes(to - at);
                    pushX = Vector256.MultiplyAddEstimate(push, dx, pushX);
                    pushY = Vector256.MultiplyAddEstimate(push, dy, pushY);
                    Store(sumsX, at, Vector256.MultiplyAddEstimate(-push, dx, Load(sumsX, at)));
                    Store(sumsY, at, Vector256.MultiplyAddEstimate(-push, dy, Load(sumsY, at)));
                }
            }
            sumsX[slot] += Sum(pushX);
            sumsY[slot] += Sum(pushY);
        }
    }

    /// <summary>Never quite zero, so that the inverse is finite. Twelve bits are plenty for a soft push.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Length(Vector256<float> x, Vector256<float> y, out Vector256<float> inverse)
    {
        var squared = Vector256.MultiplyAddEstimate(
            x, x, Vector256.MultiplyAddEstimate(y, y, Vector256.Create(1e-12f)));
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
    private static void Store(float[] values, int slot, Vector256<float> items) =>
        items.StoreUnsafe(ref MemoryMarshal.GetArrayDataReference(values), (nuint)slot);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> FirstLanes(int count) =>
        Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsSingle();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Nearness(Vector256<float> distance) => Positive(Vector256<float>.One - distance);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Positive(Vector256<float> values) =>
        Vector256.MaxNative(values, Vector256<float>.Zero);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sum(Vector256<float> values) => Vector128.Sum(values.GetLower() + values.GetUpper());
}
