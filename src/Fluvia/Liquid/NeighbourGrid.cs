using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fluvia;

/// <summary>
/// Sorts particles into square cells one reach wide, so that a particle's neighbours lie in three runs of
/// consecutive slots: one for its own row of cells, one for the row above and one for the row below.
/// </summary>
/// <remarks>
/// The plane is endless and the table is not: each row of cells is wound around the table, starting a golden section
/// further on than the row before, which spreads any number of rows evenly. Distant particles may thus share a cell,
/// and users tell them apart by distance. The first slots are repeated after the last, so that no run has to wrap.
/// </remarks>
internal sealed class NeighbourGrid(ParticleStore particles, float reach)
{
    /// <summary>How far past the last slot a vector load may read.</summary>
    public const int Padding = 16;

    private const double GoldenSection = 0.381966011250105;

    private readonly float cellsPerUnit = 1 / reach;
    private int[] starts = [];
    private int[] cells = [];
    private int[] slotCells = [];
    private int mask;
    private int rowStride;

    /// <summary>The particle in each slot.</summary>
    public int[] Order { get; private set; } = [];

    /// <summary>Each slot's x, in reaches.</summary>
    public float[] X { get; private set; } = [];

    /// <summary>Each slot's y, in reaches.</summary>
    public float[] Y { get; private set; } = [];

    /// <summary>The number of slots, the repeated ones included.</summary>
    public int SlotCount { get; private set; }

    /// <summary>The box around all particles.</summary>
    public Box Bounds { get; private set; }

    /// <summary>Sorts the particles as they are now: a counting sort, stable and linear in time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Build()
    {
        var positions = particles.Positions.AsSpan(0, particles.Count);
        Reserve(positions.Length);
        Bounds = BoxAround(positions);
        CountCells(positions);
        GiveSlots(positions);
        RepeatFirstSlots(positions.Length);
    }

    /// <summary>The cell that a slot belongs to.</summary>
    public int CellOf(int slot) => slotCells[slot];

    /// <summary>The slots of the three cells around a cell, in the row below (-1), its own (0) or above (1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int From, int To) Run(int cell, int row)
    {
        var first = (cell + row * rowStride - 1) & mask;
        return (starts[first], starts[first + 3]);
    }

    /// <summary>
    /// The slots after a slot in its own cell and the next: with the row above, they hold each neighbour that the
    /// slot's particle meets first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int From, int To) Following(int slot) => (slot + 1, starts[slotCells[slot] + 2]);

    /// <summary>Replaces the list's content by the particles inside a box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Query(Box box, List<int> found)
    {
        found.Clear();
        box = box.Within(Bounds);
        if (box.Min.X > box.Max.X || box.Min.Y > box.Max.Y)
        {
            return;
        }
        var span = (box.Max - box.Min) * cellsPerUnit;
        if (span.X + 2 > mask || span.Y > particles.Count)
        {
            Collect(0, particles.Count, box, null, found);
            return;
        }
        var (left, right) = (Floor(box.Min.X * cellsPerUnit), Floor(box.Max.X * cellsPerUnit));
        for (var row = Floor(box.Min.Y * cellsPerUnit); row <= Floor(box.Max.Y * cellsPerUnit); row++)
        {
            var (first, last) = (Cell(left, row), Cell(right, row));
            if (first > last)
            {
                Collect(starts[first], particles.Count, box, row, found);
                first = 0;
            }
            Collect(starts[first], starts[last + 1], box, row, found);
        }
    }

    /// <summary>Replaces counts by their running totals.</summary>
    /// <remarks>Most counts are zero, in long stretches: a vector of them takes the total as it stands.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Accumulate(Span<int> counts)
    {
        var total = 0;
        var vectors = counts.Length / Vector256<int>.Count;
        ref var first = ref MemoryMarshal.GetReference(counts);
        for (var i = 0; i < vectors; i++)
        {
            var at = i * Vector256<int>.Count;
            if (Vector256.LoadUnsafe(ref first, (nuint)at) == Vector256<int>.Zero)
            {
                Vector256.Create(total).StoreUnsafe(ref first, (nuint)at);
                continue;
            }
            foreach (ref var count in counts.Slice(at, Vector256<int>.Count))
            {
                count = total += count;
            }
        }
        foreach (ref var count in counts[(vectors * Vector256<int>.Count)..])
        {
            count = total += count;
        }
    }

    private static long Floor(float value) => float.ConvertToIntegerNative<long>(MathF.Floor(value));

    private int Cell(long column, long row) => (int)(row * rowStride + column) & mask;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect(int from, int to, Box box, long? row, List<int> found)
    {
        for (var slot = from; slot < to; slot++)
        {
            if (box.Contains(particles.Positions[Order[slot]]) && (row is null || Floor(Y[slot]) == row))
            {
                found.Add(Order[slot]);
            }
        }
    }

    /// <summary>Leaves in each cell's entry the slot after its last particle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CountCells(ReadOnlySpan<Vector2> positions)
    {
        var table = starts.AsSpan(0, mask + 1);
        var particleCells = cells.AsSpan(0, positions.Length);
        table.Clear();
        ref var counts = ref MemoryMarshal.GetReference(table);
        for (var i = 0; i < positions.Length; i++)
        {
            var cell = Cell(Floor(positions[i].X * cellsPerUnit), Floor(positions[i].Y * cellsPerUnit));
            particleCells[i] = cell;

            // A cell is masked, so always inside the table.
            Unsafe.Add(ref counts, cell)++;
        }
        Accumulate(table);
    }

    /// <summary>Fills each cell's run from its end, so that in a cell the particles keep their order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GiveSlots(ReadOnlySpan<Vector2> positions)
    {
        var particleCells = cells.AsSpan(0, positions.Length);

        // Unchecked: cells are masked, and there are as many slots as particles.
        ref var firstSlots = ref MemoryMarshal.GetArrayDataReference(starts);
        ref var order = ref MemoryMarshal.GetArrayDataReference(Order);
        ref var cellsBySlot = ref MemoryMarshal.GetArrayDataReference(slotCells);
        ref var xs = ref MemoryMarshal.GetArrayDataReference(X);
        ref var ys = ref MemoryMarshal.GetArrayDataReference(Y);
        for (var i = positions.Length - 1; i >= 0; i--)
        {
            var cell = particleCells[i];
            var slot = (nint)(uint)--Unsafe.Add(ref firstSlots, cell);
            Unsafe.Add(ref order, slot) = i;
            Unsafe.Add(ref cellsBySlot, slot) = cell;
            Unsafe.Add(ref xs, slot) = positions[i].X * cellsPerUnit;
            Unsafe.Add(ref ys, slot) = positions[i].Y * cellsPerUnit;
        }
    }

    /// <summary>The same as <see cref="Box.Around"/>, a vector of coordinates at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Box BoxAround(ReadOnlySpan<Vector2> positions)
    {
        var coordinates = MemoryMarshal.Cast<Vector2, float>(positions);
        var (least, most) = (Vector256.Create(float.MaxValue), Vector256.Create(float.MinValue));
        var vectors = coordinates.Length / Vector256<float>.Count;
        ref var first = ref MemoryMarshal.GetReference(coordinates);
        for (var i = 0; i < vectors; i++)
        {
            var values = Vector256.LoadUnsafe(ref first, (nuint)(i * Vector256<float>.Count));
            (least, most) = (Vector256.MinNative(least, values), Vector256.MaxNative(most, values));
        }

        // Even lanes hold x and odd ones y: fold them into one pair.
        var (lower, upper) = (Vector128.MinNative(least.GetLower(), least.GetUpper()),
            Vector128.MaxNative(most.GetLower(), most.GetUpper()));
        var swap = Vector128.Create(2, 3, 0, 1);
        var rest = Box.Around(positions[(vectors * Vector256<float>.Count / 2)..]);
        var min = Vector2.MinNative(rest.Min, Vector128.MinNative(lower, Vector128.Shuffle(lower, swap)).AsVector2());
        var max = Vector2.MaxNative(rest.Max, Vector128.MaxNative(upper, Vector128.Shuffle(upper, swap)).AsVector2());
        return new(min, max);
    }

    private void RepeatFirstSlots(int count)
    {
        for (var cell = 0; cell <= 2; cell++)
        {
            starts[mask + 1 + cell] = count + starts[cell];
        }
        SlotCount = count + starts[2];
        Array.Copy(Order, 0, Order, count, starts[2]);
        Array.Copy(X, 0, X, count, starts[2]);
        Array.Copy(Y, 0, Y, count, starts[2]);
    }

    private void Reserve(int count)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 256));
        mask = 2 * size - 1;
        rowStride = (int)(2 * size * GoldenSection) | 1;
        if (cells.Length < size)
        {
            cells = new int[size];
            slotCells = new int[size];
            starts = new int[2 * size + 3];
            Order = new int[2 * size + Padding];
            X = new float[Order.Length];
            Y = new float[Order.Length];
        }
    }
}
