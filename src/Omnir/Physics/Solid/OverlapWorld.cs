/*
 * In the Physics phase, takes each listed collider's world shape once and tests it against those
 * before it. Overlapping pairs go to the tracker, whose announcement at the end of the step
 * reaches trigger or collision handlers through Tell.
 */
namespace Omnir;

/// <summary>
/// Tests every pair of 3D colliders in each fixed step, which suits the handful that a scene here has.
/// </summary>
internal sealed class OverlapWorld : EngineSystem
{
    private readonly ContactTracker<Collider> contacts = new(Tell);
    /// <summary>
    /// Rebuilt in each step in the order of Colliders, so one index serves both lists.
    /// </summary>
    private readonly List<RoundedBox> shapes = [];

    public OverlapWorld() => Engine.Current.On(FramePhase.Physics, Step);

    public static OverlapWorld Current => Engine.Current.GetSystem<OverlapWorld>();

    public List<Collider> Colliders { get; } = [];

    private static void Tell(ContactPhase phase, Collider own, Collider other, ContactPoint point)
    {
        if (own.IsTrigger || other.IsTrigger)
        {
            Handlers<ITriggerHandler>.Call(
                own.Owner, (phase, other), static (handler, e) => handler.OnTrigger(e.phase, e.other));
        }
        else
        {
            var collision = new Collision(other, point.Position, point.Normal);
            Handlers<ICollisionHandler>.Call(
                own.Owner, (phase, collision), static (handler, e) => handler.OnCollision(e.phase, e.collision));
        }
    }

    private void Step()
    {
        shapes.Clear();
        foreach (var collider in Colliders)
        {
            shapes.Add(collider.Shape);
            // Comparing only with earlier entries meets each pair once: three colliders give (1,
            // 0), (2, 0) and (2, 1).
            for (var earlier = 0; earlier < shapes.Count - 1; earlier++)
            {
                Test(collider, shapes[^1], Colliders[earlier], shapes[earlier]);
            }
        }
        contacts.Announce();
    }

    private void Test(Collider a, in RoundedBox shapeA, Collider b, in RoundedBox shapeB)
    {
        if (a.Owner != b.Owner && !Physics.GetIgnoreLayerCollision(a.Owner.Layer, b.Owner.Layer)
            && shapeA.Overlaps(shapeB))
        {
            // The midpoint between each shape's nearest point to the other's centre. A ball's
            // nearest point is its own centre, as Nearest ignores the radius.
            var between = (shapeA.Nearest(shapeB.Center) + shapeB.Nearest(shapeA.Center)) / 2;
            contacts.Add(a, b, new ContactPoint(between, (shapeA.Center - shapeB.Center).Normalized));
        }
    }
}
