/*
 * Checks 2D and 3D physics: falling, triggers, layers, ray casts, overlaps and mouse events.
 * Listening puts an Ears component on an object, and Ears writes what it is told to the test's
 * shared list, so the order of events can be compared as text. Bodies and contacts are advanced by
 * stepping the engine, while ray casts and point queries are asked directly. Dispose also fails a
 * test that left errors in the log.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];

    public void Dispose()
    {
        Assert.Empty(engine.Log.Errors);
        engine.Dispose();
    }

    [Theory]
    [InlineData(typeof(CircleCollider2D), typeof(BoxCollider2D), 1)]
    [InlineData(typeof(BoxCollider2D), typeof(EdgeCollider2D), 0.5)]
    [InlineData(typeof(CapsuleCollider2D), typeof(BoxCollider2D), 1)]
    public void A_body_falls_freely_lands_and_hears_the_ground_go(Type shape, Type ground, double restingHeight)
    {
        // The floor's box reaches 0.5 above its centre, so shapes with a half height of 0.5 rest
        // at 1. An edge has no thickness and lies at 0, which gives 0.5.
        var floor = new SceneObject("Floor", ground);
        floor.Transform.LocalScale = new Vector3(20, 1, 1);
        var ball = Listening("Ball", new Vector3(0, 6), shape, typeof(Rigidbody2D));
        // Keeps the box and the capsule from tipping over, which would change the resting height.
        ball.GetComponent<Rigidbody2D>()!.FreezeRotation = true;

        engine.StepFor(0.5f);
        // Free fall for half a second covers 9.81 x 0.25 / 2, about 1.23 units; the tolerance
        // covers moving in steps.
        Assert.Equal(6 - 9.81 * 0.5 * 0.5 / 2, ball.Transform.Position.Y, 0.06);
        engine.StepFor(2);
        Assert.Equal(restingHeight, ball.Transform.Position.Y, 0.03);

        // A contact has to end with an Exit even when the other object is destroyed rather than
        // moved away.
        EngineObject.Destroy(floor);
        engine.StepFor(0.1f);
        Assert.Equal(["Enter collision Floor from above", "Exit collision Floor from above"], heard);
    }

    [Fact]
    public void A_dragged_kinematic_body_sets_off_triggers_on_layers_that_it_does_not_ignore()
    {
        new SceneObject("Basket").AddComponent<BoxCollider2D>().IsTrigger = true;
        new SceneObject("Ghost") { Layer = 9 }.AddComponent<BoxCollider2D>().IsTrigger = true;
        // A solid box in the same place as both triggers. It must neither push the dragged apple
        // away nor report a collision, as a kinematic body is not stopped by it.
        _ = new SceneObject("Wall", typeof(BoxCollider2D));
        Physics2D.IgnoreLayerCollision(0, 9);
        var apple = Listening("Apple", new Vector3(5, 0), typeof(CircleCollider2D), typeof(Rigidbody2D));
        apple.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;

        // Outside, inside and out again on the far side, with time at each place for contacts to
        // be noticed.
        foreach (var x in new[] { 5, 0.2f, -5 })
        {
            apple.Transform.Position = new Vector3(x, 0);
            engine.StepFor(0.2f);
            Near.Equal(new Vector3(x, 0), apple.Transform.Position);
        }
        Assert.Equal(["Enter trigger Basket", "Exit trigger Basket"], heard);
    }

    [Fact]
    public void A_polygons_hole_is_open_to_points_rays_and_its_mesh()
    {
        var ring = new SceneObject().AddComponent<PolygonCollider2D>();
        // The inner square lies within the outer one and so cuts a hole, leaving a band from 1 to
        // 2 units from the centre.
        ring.Paths = [Square(2), Square(1)];
        ring.Transform.Position = new Vector3(10, 0);

        // No step comes between moving the ring and asking, so the queries have to see the new
        // position by themselves.
        Assert.Equal((ring, null), (Physics2D.OverlapPoint(new(11.5f, 0)), Physics2D.OverlapPoint(new(10, 0))));
        Assert.Equal(
            new RaycastHit2D(ring, new(8, 0), Vector2.Left, 8), Physics2D.Raycast(Vector2.Zero, Vector2.Right));
        var mesh = ring.CreateMesh();
        var corners = mesh.Triangles.Select(index => (Vector2)mesh.Vertices[index]).Chunk(3);
        // Adds up the triangle areas, each half a cross product, without regard to winding. The
        // outer square has 16 and the hole 4, so a mesh that covered the hole would come to more
        // than 12.
        Assert.Equal(16 - 4, corners.Sum(c => MathF.Abs(Vector2.Cross(c[1] - c[0], c[2] - c[0])) / 2), 0.001);

        static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
    }

    [Fact]
    public void Solid_colliders_are_met_by_rays_and_report_true_overlaps_only()
    {
        var box = new SceneObject("Box", typeof(BoxCollider)) { Layer = 8 }.Transform;
        // Turned by 45 degrees, the unit box is a diamond that reaches 0.71 along each axis.
        box.Rotate(0, 0, 45);
        var other = Listening("Other", new Vector3(0.9f, 0.9f), typeof(BoxCollider)).Transform;
        var ball = new SceneObject("Ball").AddComponent<SphereCollider>();
        (ball.Center, ball.IsTrigger) = (new Vector3(-3, 0.1f), true);

        // The ball's centre is 6 units away and its radius 0.5, hence 5.5. With the mask for layer
        // 8 the ray passes the ball and meets the upper left face of the diamond; the height of
        // 0.1 avoids its corner.
        Assert.True(Physics.Raycast(new Ray(new(-9, 0.1f), Vector3.Right), out var first));
        Assert.True(Physics.Raycast(new Ray(new(-9, 0.1f), Vector3.Right), out var masked, layerMask: 1 << 8));
        Assert.Equal((ball, 5.5f), (first.Collider, first.Distance));
        Near.Equal(new Vector3(-1, 1).Normalized, masked.Normal);

        // The boxes' bounds overlap from the start; the boxes themselves only after the move.
        engine.StepFor(0.1f);
        Assert.Empty(heard);
        // At 0.9 the other box's near corner is (0.4, 0.4), whose sum of 0.8 lies outside the
        // diamond's 0.71; at 0.8 the sum is 0.6, inside. At (-3, 1) its lower side is at 0.5,
        // below the ball's top at 0.6.
        foreach (var position in new Vector3[] { new(0.8f, 0.8f), new(-3, 1) })
        {
            other.Position = position;
            engine.StepFor(0.1f);
        }
        Assert.Equal(["Enter collision Box", "Exit collision Box", "Enter trigger Ball"], heard);
    }

    [Fact]
    public void The_mouse_tells_a_collider_of_hovering_and_clicking()
    {
        new SceneObject("Camera", typeof(Camera)) { Tag = Camera.MainTag }.Transform.Position = new Vector3(0, 0, -10);
        Listening("Button", Vector3.Zero, typeof(CircleCollider2D));

        // The camera looks straight at the button, so the middle of the screen hits it. The second
        // click, in the corner, misses: it brings the Exit and no further Down.
        engine.Click(new Vector2(Screen.Width, Screen.Height) / 2);
        engine.Click(Vector2.Zero);
        Assert.Equal(["Enter", "Over", "Down", "Over", "UpAsButton", "Up", "Exit"], heard);
    }

    private SceneObject Listening(string name, Vector3 position, params Type[] components)
    {
        var listener = new SceneObject(name, components);
        listener.Transform.Position = position;
        // The shared list replaces the component's own before the engine steps, so no event is
        // lost to it.
        listener.AddComponent<Ears>().Heard = heard;
        return listener;
    }

    private sealed class Ears
        : Behaviour, ICollision2DHandler, ITrigger2DHandler, ICollisionHandler, ITriggerHandler, IMouseHandler
    {
        public List<string> Heard { get; set; } = [];

        /// <summary>
        /// A normal that points up means that the listener lies on top of the other collider.
        /// </summary>
        public void OnCollision2D(ContactPhase phase, Collision2D collision) =>
            Note(phase, $"collision {collision.Collider.Name} from {(collision.Normal.Y > 0.9f ? "above" : "aside")}");

        public void OnTrigger2D(ContactPhase phase, Collider2D other) => Note(phase, "trigger " + other.Name);

        public void OnCollision(ContactPhase phase, Collision collision) =>
            Note(phase, "collision " + collision.SceneObject.Name);

        public void OnTrigger(ContactPhase phase, Collider other) => Note(phase, "trigger " + other.Name);

        public void OnMouse(MouseMoment moment) => Heard.Add(moment.ToString());

        /// <summary>
        /// Stay is left out because it depends on how many steps a contact lasts, which would make
        /// the expected lists unstable.
        /// </summary>
        private void Note(ContactPhase phase, string what) =>
            Heard.AddRange(phase == ContactPhase.Stay ? [] : [$"{phase} {what}"]);
    }
}
