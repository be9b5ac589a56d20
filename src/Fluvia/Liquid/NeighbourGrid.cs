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
internal sealed class NeighbourGrid
{
    /// <summary>How far past the last slot a vector load may read.</summary>
    public const int Padding = 16;

    private const double GoldenSection = 0.381966011250105;

    private readonly ParticleStore particles;
    private readonly float cellsPerUnit;
    private readonly SharedLoop placing;
    private readonly SharedLoop filling;
    private readonly Box[] partBounds = new Box[SharedLoop.MostParts];

    // By part that placed them and part that fills their cells: how many particles, and which, each in a room of its
    // own as large as the placing part.
    private readonly int[] bucketSizes = new int[SharedLoop.MostParts * SharedLoop.MostParts];
    private int[] buckets = [];
    private int bucketRoom;
    private int parts;
    private int tableBits;
    private int[] starts = [];
    private int[] cells = [];
    private int[] slotCells = [];
    private int mask;
    private int rowStride;

    public NeighbourGrid(ParticleStore particles, float reach)
    {
        this.particles = particles;
        cellsPerUnit = 1 / reach;
        placing = new(Place);
        filling = new(Fill);
    }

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
    /// <remarks>
    /// In two loops of parts. The first finds each particle's cell and hands it to the part that fills that cell's
    /// range of the table; the second fills each range, taking the particles in their order whichever part placed
    /// them, so that the slots do not depend on who ran which part.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Build()
    {
        var count = particles.Count;
        Reserve(count);

        // The slots do not depend on the parts: on one processor, one part saves handing particles out.
        parts = Environment.ProcessorCount == 1 ? 1 : SharedLoop.PartsFor(count);
        bucketRoom = (count + parts - 1) / parts;
        if (parts == 1)
        {
            Place(0, 0, count);
        }
        else
        {
            placing.Run(count);
        }
        Bounds = partBounds[0];
        for (var part = 1; part < parts; part++)
        {
            Bounds = new(Vector2.MinNative(Bounds.Min, partBounds[part].Min),
                Vector2.MaxNative(Bounds.Max, partBounds[part].Max));
        }
        if (parts == 1)
        {
            Fill(0, 0, count);
        }
        else
        {
            filling.Run(count);
        }
        RepeatFirstSlots(count);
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

    /// <summary>Replaces counts by their running totals, which start from the total given.</summary>
    /// <remarks>Most counts are zero, in long stretches: a vector of them takes the total as it stands.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Accumulate(Span<int> counts, int total = 0)
    {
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

    /// <summary>The first cell of the range that a part fills: cell c is filled by part c * parts / cells.</summary>
    private int FirstCellOf(int part) => (int)((((long)part << tableBits) + parts - 1) / parts);

    /// <summary>
    /// Finds the cells of a part's particles and the box around them, and hands each to its filler; a single part
    /// counts the cells' particles itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(int part, int first, int end)
    {
        var positions = particles.Positions.AsSpan(first, end - first);
        var particleCells = cells.AsSpan(first, end - first);
        partBounds[part] = BoxAround(positions);
        if (parts > 1)
        {
            for (var i = 0; i < positions.Length; i++)
            {
                particleCells[i] = Cell(Floor(positions[i].X * cellsPerUnit), Floor(positions[i].Y * cellsPerUnit));
            }
            HandOut(part, first, particleCells);
            return;
        }

        var table = starts.AsSpan(0, mask + 1);
        table.Clear();
        ref var counts = ref MemoryMarshal.GetReference(table);
        for (var i = 0; i < positions.Length; i++)
        {
            var cell = Cell(Floor(positions[i].X * cellsPerUnit), Floor(positions[i].Y * cellsPerUnit));
            particleCells[i] = cell;

            // A cell is masked, so always inside the table.
            Unsafe.Add(ref counts, cell)++;
        }
    }

    /// <summary>Puts each of a part's particles into the room of the part that fills its cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HandOut(int part, int first, ReadOnlySpan<int> particleCells)
    {
        // Counted apart from the other parts' sizes, which lie beside them and are written from other threads.
        Span<int> sizes = stackalloc int[SharedLoop.MostParts];
        sizes.Clear();

        // Unchecked: a part has no more particles than each of its rooms holds.
        ref var rooms = ref Unsafe.Add(
            ref MemoryMarshal.GetArrayDataReference(buckets), part * SharedLoop.MostParts * bucketRoom);
        var (shift, fillers, room) = (tableBits, (long)parts, bucketRoom);
        for (var i = 0; i < particleCells.Length; i++)
        {
            var filler = (int)(particleCells[i] * fillers >> shift);
            Unsafe.Add(ref rooms, filler * room + sizes[filler]++) = first + i;
        }
        sizes.CopyTo(bucketSizes.AsSpan(part * SharedLoop.MostParts));
    }

    /// <summary>
    /// Counts the particles of each cell in the part's range, unless a single part has, and fills each cell from its
    /// end, the particles taken backwards, so that in a cell they keep their order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(int part, int first, int end)
    {
        var table = starts.AsSpan(FirstCellOf(part)..FirstCellOf(part + 1));
        if (parts == 1)
        {
            Accumulate(table);
            GiveSlots([], all: true);
            return;
        }

        table.Clear();
        var before = 0;
        for (var placer = 0; placer < parts; placer++)
        {
            Count(Room(placer, part));
            for (var filler = 0; filler < part; filler++)
            {
                before += bucketSizes[placer * SharedLoop.MostParts + filler];
            }
        }
        Accumulate(table, before);
        for (var placer = parts - 1; placer >= 0; placer--)
        {
            GiveSlots(Room(placer, part), all: false);
        }
    }

    /// <summary>The particles that one part handed to another, in their order.</summary>
    private ReadOnlySpan<int> Room(int placer, int filler) =>
        buckets.AsSpan((placer * SharedLoop.MostParts + filler) * bucketRoom,
            bucketSizes[placer * SharedLoop.MostParts + filler]);

    /// <summary>Counts the particles of each cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Count(ReadOnlySpan<int> handedParticles)
    {
        // Unchecked: cells are masked, so always inside the table, and each particle has a cell.
        ref var counts = ref MemoryMarshal.GetArrayDataReference(starts);
        ref var cellOf = ref MemoryMarshal.GetArrayDataReference(cells);
        foreach (var particle in handedParticles)
        {
            Unsafe.Add(ref counts, Unsafe.Add(ref cellOf, particle))++;
        }
    }

    /// <summary>
    /// Puts each particle, from the last, into the last free slot of its cell: those handed to the part, or with none,
    /// all of them. Both loops in one, so that the grid's arrays stay in registers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GiveSlots(ReadOnlySpan<int> handedParticles, bool all)
    {
        // Unchecked: cells are masked, and there are as many slots as particles.
        ref var cellOf = ref MemoryMarshal.GetArrayDataReference(cells);
        ref var firstSlots = ref MemoryMarshal.GetArrayDataReference(starts);
        ref var order = ref MemoryMarshal.GetArrayDataReference(Order);
        ref var cellsBySlot = ref MemoryMarshal.GetArrayDataReference(slotCells);
        ref var xs = ref MemoryMarshal.GetArrayDataReference(X);
        ref var ys = ref MemoryMarshal.GetArrayDataReference(Y);
        ref var positions = ref MemoryMarshal.GetArrayDataReference(particles.Positions);
        var perUnit = cellsPerUnit;
        for (var at = (all ? particles.Count : handedParticles.Length) - 1; at >= 0; at--)
        {
            var particle = all ? at : handedParticles[at];
            var cell = Unsafe.Add(ref cellOf, particle);
            var slot = (nint)(uint)--Unsafe.Add(ref firstSlots, cell);
            Unsafe.Add(ref order, slot) = particle;
            Unsafe.Add(ref cellsBySlot, slot) = cell;
            var place = Unsafe.Add(ref positions, particle) * perUnit;
            Unsafe.Add(ref xs, slot) = place.X;
            Unsafe.Add(ref ys, slot) = place.Y;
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
        tableBits = BitOperations.Log2((uint)(mask + 1));
        rowStride = (int)(2 * size * GoldenSection) | 1;
        if (cells.Length < size)
        {
            cells = new int[size];
            slotCells = new int[size];
            starts = new int[2 * size + 3];
            Order = new int[2 * size + Padding];
            buckets = new int[SharedLoop.MostParts * size];
            X = new float[Order.Length];
            Y = new float[Order.Length];
        }
    }
}
