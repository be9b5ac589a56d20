/*
 * Tests how UIEventTrigger hands pointer events on, either down through overlapping images or up
 * through their parents. Listen puts a trigger with a pass mode on an image and records the
 * object's name on a click, so the clicked list shows who received the event and in what order.
 * Some tests click through the engine's input, another calls the pointer handlers directly.
 */
using Lumora.Framework.Events;
using Lumora.Testing;
using Omnir;
using PassEventType = Lumora.Framework.Events.UIEventTrigger.PassEventType;

namespace Lumora.Tests.Foundation;

public sealed class UIEventTriggerTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Canvas canvas = TestUI.CreateCanvas();
    private readonly List<string> clicked = [];

    public void Dispose() => engine.Dispose();

    /// <param name="stack">The objects from the front: a pass mode each, or "-" for no trigger.</param>
    [Theory]
    [InlineData("None None", "0", false)]
    [InlineData("Point None None", "0 1", false)]
    [InlineData("Point - None", "0", false)]
    [InlineData("Point Point None", "0 2", true)]
    [InlineData("PointOneByOne - PointOneByOne PointOneByOne", "0 2 3", false)]
    [InlineData("Hierarchy None", "0", false)]
    [InlineData("PointOneByOne Point", "0 1", false)]
    public void A_click_goes_down_a_stack_as_the_pass_modes_say(string stack, string receivers, bool warns)
    {
        // Later siblings are drawn on top, so adding in reverse puts index 0 in front.
        foreach (var (index, mode) in stack.Split(' ').Index().Reverse())
        {
            var image = canvas.Add<Image>(0, 0, 100, 100, $"{index}");
            if (mode != "-")
            {
                Listen(image, Enum.Parse<PassEventType>(mode));
            }
        }

        engine.Click(new Vector2(50, 50));

        // Point passes to the next object only, and an image without a trigger there ends it. If
        // that next one is a Point too, it is skipped with a warning and the one behind it
        // receives the click. PointOneByOne goes on from trigger to trigger and steps over plain
        // images, and Hierarchy gives nothing to siblings.
        Assert.Equal(receivers, string.Join(' ', clicked));
        Assert.Equal(warns, engine.Log.Warnings.Any(line => line.Contains("穿透事件 Point1")));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void An_event_fed_by_hand_sets_the_lock_and_goes_up_to_the_nearest_handler()
    {
        var outer = Listen(canvas.Add<Image>(0, 0, 10, 10, "outer"), PassEventType.Hierarchy);
        // A plain image lies between the two triggers, so the event has to climb past an object
        // that handles nothing.
        var inner = Listen(outer.Add<Image>(0, 0, 10, 10).Add<Image>(0, 0, 10, 10, "inner"), PassEventType.Hierarchy);
        var (eventData, wasLocked) = (new PointerEventData(null), false);
        // Reads the lock from inside the callback, which shows that it is set before onDown is
        // raised.
        inner.onDown += (_, _) => wasLocked = inner.touchLock;

        inner.OnPointerDown(eventData);
        Assert.True(wasLocked && outer.touchLock);
        inner.OnPointerUp(eventData);
        inner.OnPointerClick(eventData);

        Assert.False(inner.touchLock || outer.touchLock);
        Assert.Equal(["inner", "outer"], clicked);
        Assert.Same(inner, inner.Transform.OnUIEventTrigger());
        Assert.Null(UIEventTrigger.Get(null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_callback_that_throws_or_destroys_its_object_stops_the_passing_but_not_the_input(bool throws)
    {
        Listen(canvas.Add<Image>(0, 0, 200, 100, "back"), PassEventType.None);
        // Listen has already subscribed its recorder, so "front" is noted before this handler
        // throws or destroys the object.
        Listen(canvas.Add<Image>(0, 0, 100, 100, "front"), PassEventType.Point).onClick += (sender, _) =>
            EngineObject.DestroyImmediate(throws ? throw new InvalidOperationException("Oops") : sender);

        engine.Click(new Vector2(50, 50));
        // Only the wider back image reaches this point. Its single entry therefore comes from this
        // click, which proves that the first one was not passed on and that input still works.
        engine.Click(new Vector2(150, 50));

        Assert.Equal(["front", "back"], clicked);
        Assert.Equal(throws ? 1 : 0, engine.Log.Errors.Count);
    }

    /// <summary>
    /// Get supplies the trigger for the object, so callers can pass an image that has none yet.
    /// </summary>
    private UIEventTrigger Listen(Component target, PassEventType mode)
    {
        var trigger = UIEventTrigger.Get(target.SceneObject)!;
        trigger.PassType = mode;
        trigger.onClick += (sender, _) => clicked.Add(sender.Name);
        return trigger;
    }
}
