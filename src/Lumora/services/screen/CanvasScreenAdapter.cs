using System.Globalization;
using Omnir;

namespace Lumora.Modules.ScreenAdapter;

/// <summary>Has a canvas match the screen's width on tall screens and its height on wide ones.</summary>
[RequiresComponent(typeof(CanvasScaler))]
public sealed class CanvasScreenAdapter : BaseScreenAdapter
{
    private CanvasScaler? _canvasScaler;
    private float _scale;
    private float _currentScale;

    public ScreenAdapterType ScreenAdapterType { get; set; }

    public override void CheckScale(float width, float height)
    {
        var ratio = height / width;
        if (ratio == _currentScale || _canvasScaler is null || width <= 0)
        {
            return;
        }
        _canvasScaler.MatchWidthOrHeight = ratio > _scale ? 0 : 1;
        _currentScale = ratio;
        EngineLog.Info("CanvasScreenAdapter matchWidthOrHeight:"
            + _canvasScaler.MatchWidthOrHeight.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnAwake()
    {
        _currentScale = 0;
        _scale = ScreenAdapterType == ScreenAdapterType.Adapter16x9 ? 0.57f : 0.8f;
        _canvasScaler = GetComponent<CanvasScaler>();
    }
}
