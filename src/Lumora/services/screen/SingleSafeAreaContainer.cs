using Omnir;

/// <summary>Fits the container into the safe area on the axes that its fit mode names.</summary>
public sealed class SingleSafeAreaContainer(SafeAreaContainer owner) : ISafeAreaContainer
{
    public const float DISTANCE_TO_EDGE = 66;

    private readonly SafeAreaContainer.FitMode _fitMode = owner.fitMode;
    private CanvasScaler? _canvasScaler = owner.GetComponentInParent<CanvasScaler>();
    private Rect _lastSafeArea;

    public void MakeSafeArea(float width, float height)
    {
        _canvasScaler ??= owner.GetComponentInParent<CanvasScaler>();
        if (_canvasScaler is null)
        {
            return;
        }
        if (_canvasScaler.MatchMode != MatchMode.MatchWidthOrHeight)
        {
            EngineLog.Error("SafeAreaContainer仅支持MatchWidthOrHeight模式的Canvas");
            return;
        }
        var area = SafeAreaUtility.GetSafeArea(DISTANCE_TO_EDGE,
            owner.testMode == SafeAreaContainer.EditorTestMode.框架默认);
        if (Near(area, _lastSafeArea))
        {
            return;
        }

        var fitsX = _fitMode == SafeAreaContainer.FitMode.All || ((int)_fitMode & 1) != 0;
        var fitsY = _fitMode == SafeAreaContainer.FitMode.All || ((int)_fitMode & 2) != 0;
        var (x, rw) = fitsX ? (area.X, area.Width) : (0, MathF.Truncate(width));
        var (y, rh) = fitsY ? (area.Y, area.Height) : (0, MathF.Truncate(height));

        var scale = SafeAreaUtility.CalculateSale(_canvasScaler);
        if (owner.Transform is LayoutRect layout)
        {
            (layout.AnchorMin, layout.AnchorMax) = (Vector2.Zero, Vector2.Zero);
            var size = new Vector2(rw / scale, rh / scale);
            var position = new Vector2(x / scale + size.X * layout.Pivot.X, y / scale + size.Y * layout.Pivot.Y);
            layout.AnchoredPosition = new Vector2(MathF.Truncate(position.X), MathF.Truncate(position.Y));
            layout.SizeDelta = new Vector2(MathF.Truncate(size.X), MathF.Truncate(size.Y));
        }
        _lastSafeArea = area;
        owner.OnHandleSafeAreaChange();
    }

    private static bool Near(Rect a, Rect b) =>
        MathF.Abs(a.X - b.X) < 0.1f && MathF.Abs(a.Y - b.Y) < 0.1f
        && MathF.Abs(a.Width - b.Width) < 0.1f && MathF.Abs(a.Height - b.Height) < 0.1f;
}
