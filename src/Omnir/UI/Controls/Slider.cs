namespace Omnir;

/// <summary>A control that picks a number from a range.</summary>
public class Slider : TrackControl
{
    // As it was set. The range is applied on reading, so that a file may give the value before the range.
    private float wanted;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>A part that reaches from the start of its parent to the value.</summary>
    public LayoutRect? Fill { get; set; }

    public float Value
    {
        get => Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, MinValue, MaxValue);
        set
        {
            var before = Value;
            SetValueWithoutNotify(value);
            if (Value != before)
            {
                OnValueChanged.Invoke(Value);
            }
        }
    }

    [NotCopied]
    public override float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    private protected override float KeyStep => WholeNumbers ? 1 / (MaxValue - MinValue) : base.KeyStep;

    public void SetValueWithoutNotify(float value) => wanted = float.IsNaN(value) ? wanted : value;

    internal override void ShowValue()
    {
        base.ShowValue();
        Stretch(Fill, 0, NormalizedValue);
    }
}
