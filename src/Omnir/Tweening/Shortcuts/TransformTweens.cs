/*
 * Builds tweens that read and write one property of a transform, in two ways. Moves and scales go
 * through Reach, which hands a fixed end value to Tweens.To. Jumps, punches, shakes and paths go
 * through Follow, where a function of the start value and the eased share gives the value to set.
 * Rotations use quaternions and call Tweens.ToRotation directly. Whichever way is taken, the
 * transform becomes the tween's target, which is what KillTweens searches by.
 */
namespace Omnir;

/// <summary>Ready-made tweens of a transform. Each has the transform as its target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// The accessors take the transform as an argument, so one shared pair serves all transforms;
    /// Reach and Follow bind it to a single one.
    /// </summary>
    private static readonly Property Position = new(t => t.Position, (t, v) => t.Position = v);
    private static readonly Property LocalPosition = new(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    private static readonly Property LocalScale = new(t => t.LocalScale, (t, v) => t.LocalScale = v);
    private static readonly Property LocalEulerAngles = new(t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);

    public static VectorTweener TweenMove(this Transform target, Vector3 end, float duration) =>
        Reach(target, Position, end, duration);

    /// <summary>
    /// The end is put on all three axes and the constraint then selects X, so the same vector would
    /// serve for any axis.
    /// </summary>
    public static VectorTweener TweenMoveX(this Transform target, float end, float duration) =>
        target.TweenMove(Vector3.One * end, duration).SetOptions(AxisConstraint.X);

    public static VectorTweener TweenMoveY(this Transform target, float end, float duration) =>
        target.TweenMove(Vector3.One * end, duration).SetOptions(AxisConstraint.Y);

    public static VectorTweener TweenLocalMove(this Transform target, Vector3 end, float duration) =>
        Reach(target, LocalPosition, end, duration);

    public static VectorTweener TweenLocalMoveX(this Transform target, float end, float duration) =>
        target.TweenLocalMove(Vector3.One * end, duration).SetOptions(AxisConstraint.X);

    public static VectorTweener TweenLocalMoveY(this Transform target, float end, float duration) =>
        target.TweenLocalMove(Vector3.One * end, duration).SetOptions(AxisConstraint.Y);

    public static VectorTweener TweenScale(this Transform target, Vector3 end, float duration) =>
        Reach(target, LocalScale, end, duration);

    public static VectorTweener TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(Vector3.One * end, duration);

    public static VectorTweener TweenScaleX(this Transform target, float end, float duration) =>
        target.TweenScale(end, duration).SetOptions(AxisConstraint.X);

    public static VectorTweener TweenScaleY(this Transform target, float end, float duration) =>
        target.TweenScale(end, duration).SetOptions(AxisConstraint.Y);

    /// <summary>
    /// The angles are turned into a rotation by the tweener, with the mode choosing the way round;
    /// reading Rotation as a quaternion is why this does not go through Property.
    /// </summary>
    public static RotationTweener TweenRotate(
        this Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens.ToRotation(() => target.Rotation, value => target.Rotation = value, angles, duration)
            .SetOptions(mode).Of(target);

    public static RotationTweener TweenLocalRotate(
        this Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens.ToRotation(() => target.LocalRotation, value => target.LocalRotation = value, angles, duration)
            .SetOptions(mode).Of(target);

    /// <summary>Hops to a point of the world.</summary>
    public static Tweener TweenJump(this Transform target, Vector3 end, float height, int hops, float duration) =>
        Follow(target, Position, duration, (start, t) =>
            Vector3.LerpUnclamped(start, end, t) + Vector3.Up * (height * Arch(t * hops % 1)));

    /// <summary>Kicks the position away and lets it swing back to rest.</summary>
    public static Tweener TweenPunchPosition(this Transform target, Vector3 punch, float duration, int swings = 3) =>
        Follow(target, LocalPosition, duration, Punch(punch, swings));

    /// <summary>Kicks the scale and lets it swing back to rest.</summary>
    public static Tweener TweenPunchScale(this Transform target, Vector3 punch, float duration, int swings = 3) =>
        Follow(target, LocalScale, duration, Punch(punch, swings));

    /// <summary>Kicks the rotation, by angles in degrees, and lets it swing back to rest.</summary>
    public static Tweener TweenPunchRotation(this Transform target, Vector3 punch, float duration, int swings = 3) =>
        Follow(target, LocalEulerAngles, duration, Punch(punch, swings));

    /// <summary>Trembles about the position, less and less, by at most the strength on each axis.</summary>
    public static Tweener TweenShakePosition(
        this Transform target, Vector3 strength, float duration, int swings = 10) =>
        Follow(target, LocalPosition, duration, (start, t) =>
            start + Vector3.Scale(
                strength, new Vector3(Swing(t, swings), Swing(t, swings * 1.37f), Swing(t, swings * 0.71f))));

    /// <summary>Moves at an even speed from where it is through points of the world.</summary>
    public static Tweener TweenPath(
        this Transform target,
        Vector3[] points,
        float duration,
        PathType type = PathType.Linear,
        PathMode mode = PathMode.Ignore) =>
        Follow(target, Position, duration, Path(points, type, direction =>
            target.Rotation = Facing(direction, mode) ?? target.Rotation));

    /// <summary>Moves at an even speed from where it is through points in its parent's space.</summary>
    public static Tweener TweenLocalPath(
        this Transform target,
        Vector3[] points,
        float duration,
        PathType type = PathType.Linear,
        PathMode mode = PathMode.Ignore) =>
        Follow(target, LocalPosition, duration, Path(points, type, direction =>
            target.LocalRotation = Facing(direction, mode) ?? target.LocalRotation));

    /// <summary>Kills the tweens whose target is this component, and gives their number.</summary>
    public static int KillTweens(this Component target, bool complete = false) => Tweens.Kill(target, complete);

    /// <summary>
    /// Generic so that a chained call still sees the tweener's own type, such as VectorTweener with
    /// its SetOptions.
    /// </summary>
    internal static T Of<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    private static VectorTweener Reach(Transform target, Property property, Vector3 end, float duration) =>
        Tweens.To(() => property.Get(target), value => property.Set(target, value), end, duration).Of(target);

    /// <summary>
    /// The end value is left at default because valueAt alone decides what is shown; it must itself
    /// return the resting value at a share of 1, as Punch returns the start.
    /// </summary>
    private static ValueTweener<Vector3> Follow(
        Transform target, Property property, float duration, Func<Vector3, float, Vector3> valueAt) =>
        new(() => property.Get(target), value => property.Set(target, value), default, duration, Blends.Along(valueAt))
        {
            Target = target,
        };

    /// <summary>
    /// A parabola that is 0 at both ends and 1 in the middle: 4 * 0.5 * 0.5. With two hops, a share
    /// of 0.25 gives 0.5 here, the top of the first hop, and a share of 1 wraps to 0, so the jump
    /// lands exactly.
    /// </summary>
    private static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>
    /// A sine whose height shrinks evenly to nothing. With 3 swings it is about 0.83 at a share of
    /// 1/6, -0.5 at 1/2 and 0.17 at 5/6. The factor (1 - t) makes it 0 at the end even for a broken
    /// number of swings, such as the 13.7 and 7.1 of a default shake.
    /// </summary>
    private static float Swing(float t, float swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    private static Func<Vector3, float, Vector3> Punch(Vector3 punch, int swings) =>
        (start, t) => start + punch * Swing(t, swings);

    private static Func<Vector3, float, Vector3> Path(Vector3[] points, PathType type, Action<Vector3> turn)
    {
        // Checked when the tween is made, not when it first runs. The start is not counted: each
        // Bezier piece needs three points beyond the one it begins at, so 6 points pass and 5
        // throw.
        if (points.Length == 0 || (type == PathType.CubicBezier && points.Length % 3 != 0))
        {
            throw new ArgumentException("A path needs points, and a Bezier path needs them in threes.", nameof(points));
        }
        MotionPath? path = null;
        return (start, t) =>
        {
            // The start is known only once the tween runs, so the path is built on the first call
            // and then kept; a different start in a later call has no effect. Each tween has its
            // own path.
            path ??= new MotionPath([start, .. points], type);
            turn(path.DirectionAt(t));
            return path.PointAt(t);
        };
    }

    /// <summary>
    /// Null means "keep the present rotation". The zero test comes first, since no angle can be
    /// taken from a direction without length. In side view, leftward motion turns the object round
    /// by 180 degrees about Y and measures its tilt from the left, so straight left gives no tilt
    /// instead of a half turn about Z that would leave it upside down.
    /// </summary>
    private static Quaternion? Facing(Vector3 direction, PathMode mode) => mode switch
    {
        _ when direction == Vector3.Zero => null,
        PathMode.Full3D => Quaternion.LookRotation(direction),
        PathMode.SideView2D when direction.X < 0 =>
            Quaternion.Euler(0, 180, -Vector2.SignedAngle(Vector2.Left, direction)),
        PathMode.TopDown2D or PathMode.SideView2D =>
            Quaternion.Euler(0, 0, Vector2.SignedAngle(Vector2.Right, direction)),
        _ => null,
    };

    private sealed record Property(Func<Transform, Vector3> Get, Action<Transform, Vector3> Set);
}
