using System.Globalization;
using Omnir;

/// <summary>Fills the canvas with a rectangle of the design's size, stretched on the axis that the canvas does not match.</summary>
public sealed class PallexSafeAreaContainer(SafeAreaContainer owner) : ISafeAreaContainer
{
    private readonly CanvasScaler? _canvasScaler = owner.GetComponentInParent<CanvasScaler>();

    public void MakeSafeArea(float width, float height)
    {
        if (_canvasScaler is null || owner.Transform is not LayoutRect layout)
        {
            return;
        }
        var (rx, ry) = (_canvasScaler.ReferenceResolution.X, _canvasScaler.ReferenceResolution.Y);
        if (_canvasScaler.MatchWidthOrHeight != 1)
        {
            EngineLog.Info("===SafeAreaContainer MakeSafeAreaLikeCocos:适配宽");
            ry = Screen.Height / (Screen.Width / rx);
        }
        else
        {
            EngineLog.Info("===SafeAreaContainer MakeSafeAreaLikeCocos:适配高");
            rx = Screen.Width / (Screen.Height / ry);
        }
        (layout.AnchorMin, layout.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        layout.AnchoredPosition = new Vector2(MathF.Truncate(rx / 2), MathF.Truncate(ry / 2));
        layout.SizeDelta = new Vector2(MathF.Truncate(rx), MathF.Truncate(ry));
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture,
            $"===SafeAreaContainer MakeSafeAreaLikeCocos 999 :{layout.AnchoredPosition} = {layout.SizeDelta} = 0"));
    }
}
