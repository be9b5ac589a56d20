namespace Omnir;

/// <summary>Scales a root canvas, so that a design made for one screen holds on others.</summary>
[RequiresComponent(typeof(Canvas))]
public sealed class CanvasScaler : Behaviour
{
    private const float UnitsPerInch = 96;

    public ScaleMode ScaleMode
    {
        get;
        set => Change(ref field, value);
    } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The pixels to a unit, at a constant pixel size.</summary>
    public float ScaleFactor
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The screen that the design was made for.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set => Change(ref field, value);
    } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    public MatchMode MatchMode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 keeps the reference's width and 1 its height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set => Change(ref field, value);
    } = 1;

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceResolution;
        return (ScaleMode, MatchMode) switch
        {
            (ScaleMode.ConstantPixelSize, _) => ScaleFactor,
            (ScaleMode.ConstantPhysicalSize, _) => Screen.Dpi / UnitsPerInch,
            (_, MatchMode.Expand) => MathF.Min(ratio.X, ratio.Y),
            (_, MatchMode.Shrink) => MathF.Max(ratio.X, ratio.Y),

            // A geometric blend, so that twice the width and half the height meet at 1.
            _ => MathF.Pow(ratio.X, 1 - Maths.Clamp01(MatchWidthOrHeight))
                * MathF.Pow(ratio.Y, Maths.Clamp01(MatchWidthOrHeight)),
        };
    }

    protected override void OnEnable() => GetComponent<Canvas>()?.Fit();

    // At once, so that a script which changes the scaler reads the sizes that follow from it.
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        GetComponent<Canvas>()?.Fit();
    }
}
