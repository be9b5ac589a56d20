/*
 * Tweens a rotation as a vector of angles, so that the vector blend can serve it. The nested Turn
 * sits between the quaternion accessors and the base class: Read records the starting rotation and
 * gives the first angles, and Write turns blended angles back into a rotation. The mode decides in
 * both whether angles are absolute or counted from that start.
 */
namespace Omnir;

/// <summary>A tween of a rotation towards, or by, angles in degrees.</summary>
public sealed class RotationTweener : ValueTweener<Vector3>
{
    private readonly Turn turn;

    internal RotationTweener(
        TweenGetter<Quaternion> getter, TweenSetter<Quaternion> setter, Vector3 angles, float duration)
        : this(new Turn(getter, setter), angles, duration)
    {
    }

    /// <summary>
    /// The Turn exists before the base constructor runs, which needs its methods, and is kept so
    /// that SetOptions can still reach it.
    /// </summary>
    private RotationTweener(Turn turn, Vector3 angles, float duration)
        : base(turn.Read, turn.Write, angles, duration, Blends.Vector3) => this.turn = turn;

    /// <summary>
    /// Choose the mode before the tween starts or is reversed, because the start and end angles are
    /// worked out once, then.
    /// </summary>
    public RotationTweener SetOptions(RotateMode mode)
    {
        turn.Mode = mode;
        return this;
    }

    /// <summary>
    /// For the short way, the end becomes the start plus the signed difference: from 350 to 10
    /// gives 370, not a turn back through 340 degrees.
    /// </summary>
    private protected override Vector3 ResolveEnd(Vector3 start, Vector3 given) =>
        IsRelative || turn.Mode != RotateMode.Shortest
            ? base.ResolveEnd(start, given)
            : start + new Vector3(
                Maths.DeltaAngle(start.X, given.X),
                Maths.DeltaAngle(start.Y, given.Y),
                Maths.DeltaAngle(start.Z, given.Z));

    /// <summary>Presents a rotation as angles: its own, or those turned since the start.</summary>
    private sealed class Turn(TweenGetter<Quaternion> getter, TweenSetter<Quaternion> setter)
    {
        private Quaternion start;

        public RotateMode Mode { get; set; }

        public Vector3 Read()
        {
            start = getter();
            return Mode is RotateMode.Shortest or RotateMode.Full ? start.EulerAngles : Vector3.Zero;
        }

        /// <summary>
        /// The order of the product picks the axes: the turn on the left acts about the world's, on
        /// the right about the object's own.
        /// </summary>
        public void Write(Vector3 angles) => setter(Mode switch
        {
            RotateMode.WorldAxisAdd => Quaternion.Euler(angles) * start,
            RotateMode.LocalAxisAdd => start * Quaternion.Euler(angles),
            _ => Quaternion.Euler(angles),
        });
    }
}
