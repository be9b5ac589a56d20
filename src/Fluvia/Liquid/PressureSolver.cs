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
    /// The most head that the pressure carries, some 3.5 m of water for particles of 2.5 cm in four substeps of a
    /// sixtieth of a second; the rest lifts without pushing, for deep liquid pushed much harder would begin to stir.
    /// </summary>
    private const float HighestHead = 0.12f;

    /// <summary>
    /// On a square lattice at rest spacing, the sum over all neighbours of nearness times elevation squared over
    /// distance, in reaches: how hard a steady rise of pressure with depth lifts a particle.
    /// </summary>
    private const float RestSupport = 0.9142136f;

    /// <summary>The jumbled particles of a liquid lift each other a little less than the lattice does.</summary>
    private const float HeadGain = 1.03f;

    /// <summary>
    /// The part of its head that water carries by it; the rest squeezes it a little. Particles with static pressure
    /// carry nearly all of theirs, and so give way less.
    /// </summary>
    private const float WaterShare = 0.97f;

    private const float StaticPressureShare = 0.99f;

    /// <summary>The part of the way to a deeper head that a particle's pressure rises in a step.</summary>
    private const float HeadRise = 0.2f;

    /// <summary>The head, in reaches, for each cell of a particle's distance from an open side of its row.</summary>
    private const float SideShare = 0.5f;

    /// <summary>How far along its row a fixture's normal must point for the fixture to close the row.</summary>
    private const float WallSlope = 0.3f;

    /// <summary>The cells of the column table for each slot of the grid; more spread out, and heads are left out.</summary>
    private const int CellsPerSlot = 8;

    private const byte Occupied = 1;
    private const byte WallBefore = 2;
    private const byte WallAfter = 4;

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
    private readonly SharedLoop lifting;
    private float velocityScale;

    // By slot of the grid: the part of a particle's head beyond what the pressure may carry.
    private float[] lifts = [];
    private bool hasLifts;

    // By slot of the grid.
    private float[] velocityX = [];
    private float[] velocityY = [];
    private float[] pressures = [];
    private float[] shares = [];

    // By slot of the grid: each particle's cell in the table by columns and by rows, and its height, in reaches.
    private int[] columnCells = [];
    private int[] rowCells = [];
    private float[] levels = [];

    // The cells of the table, which runs up each column and then on to the next, or along each row.
    private float[] columnTops = [];
    private float[] rowSpans = [];
    private byte[] rowSides = [];

    // By column of the table: the highest row that holds a particle.
    private int[] columnHeights = [];
    private bool acrossIsX;
    private int upwards;
    private float firstColumn;
    private float firstRow;
    private int columns;
    private int rows;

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
        pushing = new(GatherPushes<PushOnly>);
        lifting = new(GatherPushes<PushAndLift>);
    }

    /// <summary>A particle's pressure, in reaches per substep.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Pressure(ParticleStore particles, int particle)
    {
        var stiffness = particles.Has(particle, ParticleFlags.StaticPressure) ? StaticPressureStiffness : Stiffness;
        var crowding = Crowding(stiffness, particles.Weights[particle]);
        return float.MinNative(crowding + particles.Heads[particle], HighestPressure);
    }

    /// <summary>Sets each particle's weight from the nearness of its neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Push(float seconds)
    {
        var unit = reach / seconds;
        velocityScale = 1 / unit;
        arranging.Run(grid.SlotCount);
        (hasLifts ? lifting : pushing).Run(particles.Count);
        var totalX = pushesX.Total(grid, particles.Count);
        var totalY = pushesY.Total(grid, particles.Count);
        var (order, velocities) = (grid.Order, particles.Velocities);
        for (var slot = 0; slot < particles.Count; slot++)
        {
            velocities[order[slot]] -= unit * new Vector2(totalX[slot], totalY[slot]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Crowding(float stiffness, float weight) =>
        float.MinNative(float.MaxNative(stiffness * (weight - 1), 0), HighestPressure);

    /// <summary>
    /// Gives each particle the weight of the liquid above it as a pressure, so that a column carries its own weight
    /// without being squeezed for it, and the crowding pressure need only keep particles apart.
    /// </summary>
    /// <remarks>
    /// The particles are sorted afresh into cells one reach wide over the box around them, and each column of cells is
    /// walked from the top down to find the top of each run of liquid; two empty cells in a row end a run, so spray
    /// above the surface and pockets of air weigh nothing. A particle's head is its depth below that top, but no more
    /// than half its distance along its row to an open side: the liquid at a free face, a sheet thrown up a wall or a
    /// drop in flight carries almost none, as in water that moves, while a wall closes a row. This needs gravity along
    /// an axis of the plane; any other way, or when the particles are spread over far more cells than the table holds,
    /// the liquid does without heads.
    /// </remarks>
    public void Gauge(float seconds, Vector2 gravity, ReadOnlySpan<BodyContact> contacts)
    {
        var count = particles.Count;
        if (!LayColumns(gravity))
        {
            Array.Clear(particles.Heads, 0, count);
            Array.Clear(particles.Lifts, 0, count);
            hasLifts = false;
            return;
        }
        FindTops();
        MarkWalls(contacts);
        MeasureSpans();
        GiveHeads(HeadGain * gravity.Length() * seconds * seconds / (reach * RestSupport));
    }

    /// <summary>Puts each particle into its cell of the column table; false if there is no such table.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool LayColumns(Vector2 gravity)
    {
        if ((gravity.X != 0 && gravity.Y != 0) || gravity == Vector2.Zero)
        {
            return false;
        }
        (acrossIsX, upwards) = (gravity.X == 0, (gravity.X == 0 ? gravity.Y : gravity.X) < 0 ? 1 : -1);

        // Scaled as the grid scales each particle, so that the box holds them all.
        var perUnit = 1 / reach;
        var (least, most) = (grid.Bounds.Min * perUnit, grid.Bounds.Max * perUnit);
        var (acrossLeast, acrossMost) = acrossIsX ? (least.X, most.X) : (least.Y, most.Y);
        var (upLeast, upMost) = acrossIsX ? (least.Y, most.Y) : (least.X, most.X);
        (upLeast, upMost) = upwards > 0 ? (upLeast, upMost) : (-upMost, -upLeast);
        (firstColumn, firstRow) = (MathF.Floor(acrossLeast), MathF.Floor(upLeast));
        var columnCount = (long)MathF.Floor(acrossMost) - (long)firstColumn + 1;
        var rowCount = (long)MathF.Floor(upMost) - (long)firstRow + 1;
        if (columnCount <= 0 || rowCount <= 0 || columnCount * rowCount > columnTops.Length)
        {
            return false;
        }
        (columns, rows) = ((int)columnCount, (int)rowCount);
        columnTops.AsSpan(0, columns * rows).Fill(float.NegativeInfinity);
        rowSides.AsSpan(0, columns * rows).Clear();
        columnHeights.AsSpan(0, columns).Fill(-1);

        var (across, up) = acrossIsX ? (grid.X, grid.Y) : (grid.Y, grid.X);
        var (tops, sides, byColumn, byRow) = (columnTops, rowSides, columnCells, rowCells);
        var heights = columnHeights;
        for (var slot = 0; slot < particles.Count; slot++)
        {
            var level = upwards * up[slot];
            var (column, row) = ((int)(MathF.Floor(across[slot]) - firstColumn), (int)(MathF.Floor(level) - firstRow));
            var (cell, rowCell) = (column * rows + row, row * columns + column);
            (byColumn[slot], byRow[slot], levels[slot]) = (cell, rowCell, level);
            tops[cell] = float.MaxNative(tops[cell], level);
            sides[rowCell] = Occupied;
            heights[column] = Math.Max(heights[column], row);
        }
        return true;
    }

    /// <summary>Leaves in each cell the top of its run: the highest particle of the run's highest cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindTops()
    {
        var tops = columnTops.AsSpan(0, columns * rows);
        for (var column = 0; column < columns; column++)
        {
            // One empty cell is a gap in jumbled liquid, two are air. Above the highest particle no one asks.
            var (top, above, bottom) = (float.NegativeInfinity, false, column * rows);
            for (var cell = bottom + columnHeights[column]; cell >= bottom; cell--)
            {
                var isEmpty = tops[cell] == float.NegativeInfinity;
                top = isEmpty && !above ? float.NegativeInfinity : float.MaxNative(top, tops[cell]);
                (tops[cell], above) = (top, !isEmpty);
            }
        }
    }

    /// <summary>Marks the cells whose particles touch a fixture on one side along their row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MarkWalls(ReadOnlySpan<BodyContact> contacts)
    {
        var perUnit = 1 / reach;
        var sides = rowSides.AsSpan(0, columns * rows);
        foreach (ref readonly var contact in contacts)
        {
            var along = acrossIsX ? contact.Normal.X : contact.Normal.Y;
            if (MathF.Abs(along) <= WallSlope)
            {
                continue;
            }
            var place = particles.Positions[contact.Particle] * perUnit;
            var (across, level) = acrossIsX ? (place.X, upwards * place.Y) : (place.Y, upwards * place.X);
            var (column, row) = ((int)(MathF.Floor(across) - firstColumn), (int)(MathF.Floor(level) - firstRow));
            if ((uint)column < (uint)columns && (uint)row < (uint)rows)
            {
                sides[row * columns + column] |= along > 0 ? WallBefore : WallAfter;
            }
        }
    }

    /// <summary>Leaves in each cell its distance along its row to the nearest open side of its run, in cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureSpans()
    {
        var sides = rowSides.AsSpan(0, columns * rows);
        var spans = rowSpans.AsSpan(0, columns * rows);
        for (var first = 0; first < sides.Length; first += columns)
        {
            var span = 0f;
            for (var cell = first; cell < first + columns; cell++)
            {
                span = Span(sides[cell], WallBefore, span);
                spans[cell] = span - 0.5f;
            }
            span = 0;
            for (var cell = first + columns - 1; cell >= first; cell--)
            {
                span = Span(sides[cell], WallAfter, span);
                spans[cell] = float.MinNative(spans[cell], span - 0.5f);
            }
        }
    }

    private static float Span(byte side, byte wall, float before) =>
        (side & Occupied) == 0 ? 0 : (side & wall) != 0 ? float.PositiveInfinity : before + 1;

    /// <summary>
    /// Turns depths into pressures. The pressure that a particle keeps rises only part of the way towards a deeper
    /// head in each step, and falls to a shallower one at once: water that piles up, as a wave strikes a wall, is not
    /// thrown back harder than it came.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GiveHeads(float perHead)
    {
        var (order, heads, lifts) = (grid.Order, particles.Heads, particles.Lifts);
        var (tops, spans, byColumn, byRow) = (columnTops, rowSpans, columnCells, rowCells);
        var (hasPowder, hasStatic) = (particles.Any(ParticleFlags.Powder), particles.Any(ParticleFlags.StaticPressure));
        var most = 0f;
        for (var slot = 0; slot < particles.Count; slot++)
        {
            var particle = order[slot];
            var head = perHead * float.MinNative(tops[byColumn[slot]] - levels[slot], SideShare * spans[byRow[slot]]);
            if (hasPowder && particles.Has(particle, ParticleFlags.Powder))
            {
                // Grains stand on each other: they weigh on the liquid below them but carry no head themselves.
                head = 0;
            }
            else
            {
                head *= hasStatic && particles.Has(particle, ParticleFlags.StaticPressure)
                    ? StaticPressureShare
                    : WaterShare;
            }
            var kept = heads[particle];
            heads[particle] = float.MinNative(float.MinNative(head, kept + HeadRise * (head - kept)), HighestHead);
            lifts[particle] = float.MaxNative(head - HighestHead, 0);
            most = float.MaxNative(most, head);
        }
        hasLifts = most > HighestHead;
    }

    private void Reserve(int slots)
    {
        if (pressures.Length < slots)
        {
            (velocityX, velocityY) = (new float[slots], new float[slots]);
            (pressures, shares) = (new float[slots], new float[slots]);
            (columnCells, rowCells, levels, lifts) = (new int[slots], new int[slots], new float[slots], new float[slots]);
            var cells = CellsPerSlot * slots + 4096;
            (columnTops, rowSpans, rowSides) = (new float[cells], new float[cells], new byte[cells]);
            columnHeights = new int[cells];
        }
        densities.Reserve(slots);
        pushesX.Reserve(slots);
        pushesY.Reserve(slots);
    }

    /// <summary>
    /// Copies what the pushes read into arrays by slot. In parts, on the threads that read them next: from a single
    /// thread, the writes waited on the other cores to give up their copies of the arrays.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Arrange(int part, int firstSlot, int endSlot)
    {
        var (order, velocities, weights, heads) =
            (grid.Order, particles.Velocities, particles.Weights, particles.Heads);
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
                : float.MinNative(Crowding(Stiffness, weight) + heads[particle], HighestPressure);

            // Among more neighbours than at rest each counts for less, or together they would overshoot.
            slotShares[slot] = 1 / float.MaxNative(weight, 1);
        }
        if (hasLifts)
        {
            var (slotLifts, particleLifts) = (lifts, particles.Lifts);
            for (var slot = firstSlot; slot < endSlot; slot++)
            {
                slotLifts[slot] = particleLifts[order[slot]];
            }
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
    private void GatherPushes<TMode>(int part, int firstSlot, int endSlot) where TMode : struct, IMode
    {
        var (sumsX, sumsY) = (pushesX.Begin(part, grid.SlotCount), pushesY.Begin(part, grid.SlotCount));

        // In locals, so that the loop need not load them again after every store.
        var (xs, ys, velocitiesX, velocitiesY) = (grid.X, grid.Y, velocityX, velocityY);
        var (allPressures, allShares, allLifts) = (pressures, shares, lifts);
        var (damping, core, nudge) = (Vector256.Create(viscosity), Vector256.Create(CoreSize), Vector256.Create(Nudge));
        for (var slot = firstSlot; slot < endSlot; slot++)
        {
            var (x, y) = (Vector256.Create(xs[slot]), Vector256.Create(ys[slot]));
            var (vx, vy) = (Vector256.Create(velocitiesX[slot]), Vector256.Create(velocitiesY[slot]));
            var (pressure, share) = (Vector256.Create(allPressures[slot]), Vector256.Create(allShares[slot]));
            var head = TMode.Lifts ? Vector256.Create(allLifts[slot]) : default;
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
                    var nearness = Nearness(distance);
                    var push = Vector256.MultiplyAddEstimate(
                        nearness, resistance, Positive(core - distance) * CoreStiffness);
                    if (TMode.Lifts)
                    {
                        var scale = (inverse * Vector256.MinNative(share, Load(allShares, at))) & FirstLanes(to - at);
                        // Deep down, the weight above lifts both alike: no push between them, so no stiffer for it.
                        var lift = nearness * (Load(allLifts, at) - head);
                        var (own, other) = ((push + lift) * scale, (lift - push) * scale);
                        pushX = Vector256.MultiplyAddEstimate(own, dx, pushX);
                        pushY = Vector256.MultiplyAddEstimate(own, dy, pushY);
                        Store(sumsX, at, Vector256.MultiplyAddEstimate(other, dx, Load(sumsX, at)));
                        Store(sumsY, at, Vector256.MultiplyAddEstimate(other, dy, Load(sumsY, at)));
                        continue;
                    }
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

    /// <summary>Whether the pushing loop also lifts deep liquid: a type, so that each loop is compiled on its own.</summary>
    private interface IMode
    {
        static abstract bool Lifts { get; }
    }

    private readonly struct PushOnly : IMode
    {
        public static bool Lifts => false;
    }

    private readonly struct PushAndLift : IMode
    {
        public static bool Lifts => true;
    }
}
