/*
 * Tweens a Vector3, optionally on chosen axes and in whole numbers. The base class blends all
 * three components, and Finish then decides which of them reach the setter.
 */
namespace Omnir;

/// <summary>A tween of a position, a scale or another vector.</summary>
public sealed class VectorTweener : ValueTweener<Vector3>
{
    private AxisConstraint axes;
    private bool snaps;

    internal VectorTweener(TweenGetter<Vector3> getter, TweenSetter<Vector3> setter, Vector3 end, float duration)
        : base(getter, setter, end, duration, Blends.Vector3)
    {
    }

    /// <param name="snapping">Rounds to whole numbers.</param>
    public VectorTweener SetOptions(AxisConstraint constraint, bool snapping = false)
    {
        (axes, snaps) = (constraint, snapping);
        return this;
    }

    private protected override Vector3 Finish(Vector3 value, TweenGetter<Vector3> present)
    {
        // Reads the vector afresh at each write, so that changes made elsewhere to the unchosen
        // axes survive.
        var result = axes == AxisConstraint.None ? value : present();
        for (var axis = 0; axis < 3; axis++)
        {
            // Axis 0, 1 or 2 gives bit 1, 2 or 4, matching X, Y and Z.
            if (axes == AxisConstraint.None || ((int)axes & (1 << axis)) != 0)
            {
                result[axis] = snaps ? MathF.Round(value[axis]) : value[axis];
            }
        }
        return result;
    }
}
