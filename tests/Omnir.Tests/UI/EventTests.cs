/*
 * Feeds raw pointer events to the engine and checks which objects hear about them, in which order
 * and with what click count. Listen places a named Listener on the canvas, and its handlers add
 * lines such as "A.down" to the list shared by the whole test. Other tests make a handler fail or
 * remove things in the middle of an event, or ask the event system directly for everything under a
 * point.
 */
using Lumora.Testing;

namespace Omnir.Tests.UI;

public sealed class EventTests : IDisposable
{
    private static readonly Vector2 OnLeft = new(50, 50);
    private static readonly Vector2 OnRight = new(250, 50);

    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];
    private readonly Canvas canvas = TestUI.CreateCanvas();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A mouse stays over B after the release, while a touch is gone once it lifts and so leaves B
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(InputEvent.Mouse, "")]
    [InlineData(7, " B.exit")]
    public void A_drag_between_two_objects_sends_its_events_in_order(long pointer, string atTheEnd)
    {
        Listen("A", 0);
        Listen("B", 200);

        engine.Feed(
            InputEvent.PointerDown(OnLeft, pointer),
            InputEvent.PointerMove(OnLeft + new Vector2(5, 0), pointer),
            InputEvent.PointerMove(OnRight, pointer),
            InputEvent.PointerUp(OnRight, pointer));
        engine.Step(2);

        // The first move of 5 units is too short to begin a drag and leaves no entry. Once the
        // drag has begun, A keeps getting its events although the pointer is over B, and the
        // release gives no click.
        Assert.Equal($"A.enter A.down A.exit B.enter A.begin A.drag A.up B.drop A.end{atTheEnd}".Split(' '), heard);
    }

    [Fact]
    public void Quick_taps_count_up_and_a_slow_one_starts_again()
    {
        Listen("A", 0);
        // The second tap comes 0.1 s after the first and counts as 2. The third comes after half a
        // second, too late to continue the series.
        foreach (var wait in new[] { 0, 0.1f, 0.5f })
        {
            engine.StepFor(wait);
            engine.Feed(InputEvent.PointerDown(OnLeft, pointer: 1), InputEvent.PointerUp(OnLeft, pointer: 1));
        }
        Assert.Equal(["A.click1", "A.click2", "A.click1"], heard.Where(each => each.Contains("click")));
    }

    [Theory]
    [InlineData(InputEvent.Mouse, false)]
    [InlineData(InputEvent.Mouse, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void A_press_that_is_cancelled_or_ends_during_a_pause_is_released_without_a_click(long pointer, bool isPause)
    {
        Listen("A", 0);
        engine.Feed(InputEvent.PointerDown(OnLeft, pointer));

        engine.Engine.SetPaused(isPause);
        var end = InputEvent.PointerUp(OnLeft, pointer);
        // During a pause an ordinary release is sent; otherwise the press is cancelled. Both must
        // end as an up without a click.
        engine.Feed(isPause ? end : end with { Kind = InputEventKind.PointerCancel });
        engine.Engine.SetPaused(false);
        engine.Step(2);

        // Enter and exit are left out of the comparison, so what remains is the press itself, and
        // a click would show up here.
        Assert.Equal(["A.down", "A.up"], heard.Except(["A.enter", "A.exit"]));
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("destroys itself")]
    [InlineData("destroys the event system")]
    public void Input_goes_on_after_a_handler_that(string misbehaviour)
    {
        var bad = Listen("A", 0);
        Listen("B", 200);
        // Runs inside A's handler for the press, so the event system is still busy with that event
        // when the exception or the destruction happens.
        bad.Then = () =>
        {
            Component victim = misbehaviour switch
            {
                "throws" => throw new InvalidOperationException("Oops"),
                "destroys itself" => bad,
                _ => EventSystem.Current!,
            };
            // Cleared first, so the action cannot run a second time.
            bad.Then = null;
            EngineObject.DestroyImmediate(victim.SceneObject);
        };

        engine.Click(OnLeft);
        // In the case where the event system was destroyed, the next click needs another one,
        // which has to come with this canvas.
        TestUI.CreateCanvas();
        engine.Click(OnRight);

        Assert.Contains("B.click1", heard);
        // Only the handler's own exception may be logged, so the two cases that destroy something
        // must leave no error at all.
        Assert.All(engine.Log.Errors, error => Assert.Contains("Oops", error));
    }

    [Fact]
    public void Hits_come_in_the_reverse_of_the_drawing_order_across_all_kinds_of_canvas()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        (camera.Orthographic, camera.Transform.Position) = (false, new Vector3(0, 0, -10));
        var (inWorld, onCamera, newer) = (TestUI.CreateCanvas(), TestUI.CreateCanvas(), TestUI.CreateCanvas());
        (inWorld.RenderMode, inWorld.Transform.Position) = (RenderMode.World, Vector3.Zero);
        // Tilting the canvas makes the depth of a hit depend on where it lies, which the last
        // check relies on.
        inWorld.Transform.Rotate(0, 30, 0);
        (onCamera.RenderMode, onCamera.WorldCamera) = (RenderMode.Camera, camera);

        // A sorting order of 1 lifts this image above the canvas "newer", though its parent canvas
        // lies below that one.
        var raised = Cover(canvas, "raised").With<GraphicRaycaster>().GetComponent<Canvas>()!;
        (raised.OverrideSorting, raised.SortingOrder) = (true, 1);
        Cover(Cover(canvas, "parent"), "child").With<GraphicRaycaster>();
        // These three must not be hit: one is no raycast target, one is clipped to a 10 by 10
        // corner far from the pointer, and one sits on a disabled canvas.
        Cover(canvas, "ignored").RaycastTarget = false;
        Cover(canvas.Add<RectMask>(0, 0, 10, 10), "masked");
        Cover(canvas, "hidden").With<Canvas>().Enabled = false;
        Cover(newer, "newer");
        Cover(inWorld, "world");
        Cover(onCamera, "camera");

        var (system, hits) = (EventSystem.Current!, new List<RaycastResult>());
        system.RaycastAll(new PointerEventData(system) { Position = new Vector2(600, 320) }, hits);

        var names = hits.Select(hit => hit.SceneObject!.Name);
        Assert.Equal(["raised", "newer", "child", "parent", "camera", "world"], names);
        // The last hit is on the tilted canvas. Projecting its world position back has to give the
        // pointer's position, which holds only if the ray met the plane at the right depth.
        Near.Equal(new Vector2(600, 320), (Vector2)camera.WorldToScreenPoint(hits[^1].WorldPosition), 0.1f);

        static Image Cover(Component parent, string name) => parent.Add<Image>(0, 0, 1068, 600, name);
    }

    private Listener Listen(string name, float x)
    {
        // Pointers hit the child, so every event has to find its way up.
        var listener = canvas.Add<Listener>(x, 10, 100, 100, name);
        listener.Add<Image>(0, 0, 100, 100);
        listener.Heard = heard;
        return listener;
    }

    private sealed class Listener : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
        IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public List<string> Heard { get; set; } = [];
        public Action? Then { get; set; }

        public void OnPointerEnter(PointerEventData eventData) => Hear("enter");
        public void OnPointerExit(PointerEventData eventData) => Hear("exit");
        public void OnPointerUp(PointerEventData eventData) => Hear("up");
        public void OnPointerClick(PointerEventData eventData) => Hear($"click{eventData.ClickCount}");
        public void OnBeginDrag(PointerEventData eventData) => Hear("begin");
        public void OnDrag(PointerEventData eventData) => Hear("drag");
        public void OnEndDrag(PointerEventData eventData) => Hear("end");
        public void OnDrop(PointerEventData eventData) => Hear("drop");

        public void OnPointerDown(PointerEventData eventData)
        {
            // Recorded before the action runs, so the press is in the list even if the action
            // throws or destroys this object.
            Hear("down");
            Then?.Invoke();
        }

        private void Hear(string what) => Heard.Add($"{Name}.{what}");
    }
}
