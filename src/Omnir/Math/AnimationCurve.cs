/*
 * Evaluates a cubic curve piece by piece between keys held in ascending time. The Keys setter
 * sorts and AddKey inserts in place, because Evaluate finds the keys around a time by binary
 * search before Hermite blends them.
 */
namespace Omnir;

/// <summary>A smooth function through keys, constant before the first and after the last.</summary>
[Serializable]
public sealed class AnimationCurve
{
    private List<Keyframe> keys = [];

    public AnimationCurve()
    {
    }

    public AnimationCurve(params Keyframe[] keys) => Keys = keys;

    /// <summary>A copy of the keys, in order of time.</summary>
    public Keyframe[] Keys
    {
        get => [.. keys];
        set => keys = [.. value.OrderBy(key => key.Time)];
    }

    public int Length => keys.Count;

    public Keyframe this[int index] => keys[index];

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Two keys at the same time would divide by zero, so they get a flat slope.
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new AnimationCurve(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new(startTime, startValue), new(endTime, endValue));

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Adds a key and gives its index.</summary>
    public int AddKey(Keyframe key)
    {
        // A key at a time already present goes after the existing one.
        var index = CountKeysUpTo(key.Time);
        keys.Insert(index, key);
        return index;
    }

    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>The curve's value at a time; 0 when it has no keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0;
        }
        // The index of the first key later than the time, so the span that Hermite divides by is
        // above zero.
        var next = CountKeysUpTo(time);
        return next == 0 ? keys[0].Value
            : next == keys.Count ? keys[^1].Value
            : Hermite(keys[next - 1], keys[next], time);
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        // An infinite tangent on either side makes a step that holds the earlier value until the
        // next key.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Zero at both ends, so the tangents do not move the keys. With span 2, t 0.5, an out
        // tangent of 1 and an in tangent of 0, it is 2 * 0.5 * 0.5 * 0.5 = 0.25.
        var bend = span * t * rest * (rest * from.OutTangent - t * to.InTangent);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private int CountKeysUpTo(float time)
    {
        // Keys before low are not later than the time, and those from high on are. Times 0, 1, 1,
        // 2 searched for 1 give 3.
        var (low, high) = (0, keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
