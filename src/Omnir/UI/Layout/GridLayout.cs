namespace Omnir;

/// <summary>Sets its active children out in equal cells. With one row or one column it is a list.</summary>
public sealed class GridLayout : LayoutDriver, IPreferredSize
{
    // Keeps a cell that fits exactly from being lost to rounding.
    private const float Slack = 0.001f;

    private readonly List<LayoutRect> cells = [];

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public RectOffset Padding { get; set; }

    /// <summary>The number of columns; 0 for as many as fit, or as <see cref="Rows"/> makes necessary.</summary>
    public int Columns { get; set; }

    /// <summary>The number of rows, which counts only while <see cref="Columns"/> is 0.</summary>
    public int Rows { get; set; }

    /// <summary>Whether the children fill a row before the next, or a column.</summary>
    public Axis StartAxis { get; set; }

    /// <summary>Starts at the right, for languages that are read from there.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Where the cells sit when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; set; }

    public float PreferredWidth => Padding.Horizontal + SizeOf(CountCells()).X;

    public float PreferredHeight => Padding.Vertical + SizeOf(CountCells()).Y;

    protected internal override void Arrange()
    {
        var (columns, rows) = CountCells();
        var spare = LayoutRect.Size - new Vector2(Padding.Horizontal, Padding.Vertical) - SizeOf((columns, rows));
        var place = Alignment.ToFractions();
        var topLeft = new Vector2(Padding.Left + spare.X * place.X, -Padding.Top - spare.Y * (1 - place.Y));
        for (var index = 0; index < cells.Count; index++)
        {
            var (column, row) = StartAxis == Axis.Horizontal
                ? (index % columns, index / columns)
                : (index / rows, index % rows);
            column = RightToLeft ? columns - 1 - column : column;
            var corner = topLeft + (CellSize + Spacing) * new Vector2(column, -row);
            var cell = cells[index];
            (cell.AnchorMin, cell.AnchorMax, cell.SizeDelta) = (Vector2.Up, Vector2.Up, CellSize);
            cell.AnchoredPosition = corner + CellSize * (cell.Pivot - Vector2.Up);
        }
    }

    private Vector2 SizeOf((int Columns, int Rows) grid) =>
        cells.Count == 0 ? Vector2.Zero : (CellSize + Spacing) * new Vector2(grid.Columns, grid.Rows) - Spacing;

    private (int Columns, int Rows) CountCells()
    {
        cells.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child is LayoutRect { Owner.ActiveSelf: true } cell)
            {
                cells.Add(cell);
            }
        }

        var count = Math.Max(cells.Count, 1);
        var room = LayoutRect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var fitting = (room + Spacing) / (CellSize + Spacing);
        if (Columns > 0 || (Rows <= 0 && StartAxis == Axis.Horizontal))
        {
            var columns = Math.Clamp(Columns > 0 ? Columns : (int)(fitting.X + Slack), 1, count);
            return (columns, (count + columns - 1) / columns);
        }
        var rows = Math.Clamp(Rows > 0 ? Rows : (int)(fitting.Y + Slack), 1, count);
        return ((count + rows - 1) / rows, rows);
    }
}
