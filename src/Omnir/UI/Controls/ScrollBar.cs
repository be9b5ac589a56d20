namespace Omnir;

/// <summary>A control whose handle shows which part of something long is in sight.</summary>
public class ScrollBar : TrackControl
{
    private float position;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => position;
        set
        {
            var before = position;
            SetValueWithoutNotify(value);
            if (position != before)
            {
                OnValueChanged.Invoke(position);
            }
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 0.2f;

    [NotCopied]
    public override float NormalizedValue
    {
        get => Value;
        set => Value = value;
    }

    private protected override float HandleShare => Size;

    public void SetValueWithoutNotify(float value) => position = float.IsNaN(value) ? position : Maths.Clamp01(value);
}
