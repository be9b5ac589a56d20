namespace Omnir;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public record struct Keyframe
{
    public float Time;
    public float Value;
    public float InTangent;

    /// <summary>The slope on leaving; an infinite one holds the value until the next key.</summary>
    public float OutTangent;

    public Keyframe(float time, float value, float inTangent = 0, float outTangent = 0) =>
        (Time, Value, InTangent, OutTangent) = (time, value, inTangent, outTangent);
}
