namespace Omnir;

/// <summary>
/// A long column of equal rows that makes objects only for the rows in sight. It sits on the content of a
/// <see cref="ScrollView"/>: its top edge is item 0, and it grows downwards by <see cref="ItemHeight"/> an item.
/// </summary>
public class VirtualVerticalList : UIBehaviour, IPointerClickHandler
{
    // Named so for the debug console's touch adapter, which reads it by reflection.
    private readonly List<object> _itemList = [];
    private readonly List<(LayoutRect Row, Image Back, Text Label)> rows = [];
    private int shownFrom = -1;
    private int shownVersion = -1;
    private int version;
    private LayoutRect? viewport;

    /// <summary>The height of every row, in the canvas's units.</summary>
    public float ItemHeight
    {
        get;
        set
        {
            field = MathF.Max(1, value);
            Resize();
        }
    } = 24;

    /// <summary>Whether a click selects the item under it.</summary>
    public bool EnableSelection { get; set; } = true;

    /// <summary>What a row shows of its item; unless it is set, the item's text form.</summary>
    public Func<object, string>? Describe { get; set; }

    /// <summary>The colour of a row's text; unless it is set, white.</summary>
    public Func<object, Color>? ColorOf { get; set; }

    /// <summary>The colour of the selected row's background.</summary>
    public Color SelectionColor { get; set; } = new(0.25f, 0.45f, 0.8f, 0.8f);

    /// <summary>The size of the rows' text.</summary>
    public float FontSize { get; set; } = 15;

    /// <summary>The items, from the top.</summary>
    public IReadOnlyList<object> Items => _itemList;

    /// <summary>The item shown as selected, or null.</summary>
    public object? SelectedItem
    {
        get;
        set
        {
            if (!Equals(field, value))
            {
                field = value;
                version++;
                SelectedItemChanged.Invoke(value);
            }
        }
    }

    /// <summary>Raised with the newly selected item, or null when the selection is cleared.</summary>
    public UIEvent<object?> SelectedItemChanged { get; } = new();

    /// <summary>Adds an item at the bottom.</summary>
    public void AddItem(object item)
    {
        _itemList.Add(item);
        Resize();
    }

    /// <summary>Removes the first items, as a log that keeps only its latest lines does.</summary>
    public void RemoveFirst(int count)
    {
        count = Math.Min(count, _itemList.Count);
        if (SelectedItem is { } selected && _itemList.IndexOf(selected) is >= 0 and var index && index < count)
        {
            SelectedItem = null;
        }
        _itemList.RemoveRange(0, count);
        Resize();
    }

    /// <summary>Removes every item and the selection.</summary>
    public void ClearItems()
    {
        _itemList.Clear();
        SelectedItem = null;
        Resize();
    }

    /// <summary>Selects the item under a click, or clears the selection below the last item.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (EnableSelection && LayoutRectUtility.ScreenToLocalPoint(
                LayoutRect, eventData.Position, eventData.PressCamera, out var local))
        {
            SelectedItem = ItemAt(local.Y);
        }
    }

    /// <summary>The item at a height in the list's own space, 0 being its top edge; null outside the items.</summary>
    public object? ItemAt(float localY)
    {
        var index = (int)MathF.Floor(MathF.Abs(localY) / ItemHeight);
        return localY <= 0 && index < _itemList.Count ? _itemList[index] : null;
    }

    protected override void Awake() => LayoutRect.Pivot = new Vector2(LayoutRect.Pivot.X, 1);

    protected override void LateUpdate()
    {
        // Looked up once, as this runs in every frame.
        viewport ??= GetComponentInParent<ScrollView>()?.Viewport ?? Transform.ParentOrNull as LayoutRect;
        var seen = viewport is null ? LayoutRect.Rect : LayoutRectUtility.GetRelativeRect(viewport, Transform);
        var first = Math.Max(0, (int)MathF.Floor(-seen.YMax / ItemHeight));
        var count = Math.Max(0, (int)MathF.Ceiling(seen.Height / ItemHeight) + 1);
        if (first == shownFrom && version == shownVersion && rows.Count >= count)
        {
            return;
        }
        (shownFrom, shownVersion) = (first, version);
        while (rows.Count < count)
        {
            rows.Add(MakeRow());
        }
        for (var slot = 0; slot < rows.Count; slot++)
        {
            Show(rows[slot], first + slot);
        }
    }

    private void Show((LayoutRect Row, Image Back, Text Label) row, int index)
    {
        var isItem = index < _itemList.Count;
        row.Row.SceneObject.SetActive(isItem);
        if (!isItem)
        {
            return;
        }
        var item = _itemList[index];
        row.Row.AnchoredPosition = new Vector2(0, -index * ItemHeight);
        row.Row.SizeDelta = new Vector2(0, ItemHeight);
        row.Label.Content = Describe?.Invoke(item) ?? item.ToString();
        row.Label.Color = ColorOf?.Invoke(item) ?? Color.White;
        row.Back.Color = Equals(item, SelectedItem) ? SelectionColor
            : index % 2 == 0 ? new Color(1, 1, 1, 0.04f) : new Color(0, 0, 0, 0);
    }

    private (LayoutRect, Image, Text) MakeRow()
    {
        var row = LayoutRect.Create("Row", Transform);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        var back = row.SceneObject.AddComponent<Image>();
        var label = LayoutRect.Create("Label", row);
        label.Anchor = AnchorPreset.Stretch;
        (label.OffsetMin, label.OffsetMax) = (new(6, 0), new(-6, 0));
        var text = label.SceneObject.AddComponent<Text>();
        (text.FontSize, text.Alignment, text.Wrap, text.Truncate, text.Color, text.RichText, text.RaycastTarget) =
            (FontSize, Alignment.Left, false, true, Color.White, false, false);
        return (row, back, text);
    }

    private void Resize()
    {
        version++;
        LayoutRect.SetSize(Axis.Vertical, _itemList.Count * ItemHeight);
    }
}
