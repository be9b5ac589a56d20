/*
 * Checks how touches reach receivers stacked on a canvas, through the plain input module and the
 * extended one. CreateCanvas makes the chosen module and Receiver binds a full-size receiver whose
 * callbacks write to the shared list heard, so a test feeds pointer input and compares that list
 * with the expected order. A began callback's result sets two flags on its receiver: whether it
 * follows the touch to its end, and whether the touch stops there. Other tests cover lost
 * pointers, failing callbacks, button clicks and the merging of colliders.
 */
using Lumora.Framework.App;
using Lumora.Framework.Events;
using Lumora.Modules.Touch;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class TouchTests : IDisposable
{
    /// <summary>
    /// Inside the 100 x 100 images, so it hits the whole stack.
    /// </summary>
    private static readonly Vector2 Point = new(50, 50);

    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    /// <param name="stack">The receivers from the front: the result of each one's began callback, or "z" asleep.</param>
    /// <param name="expected">What each heard, in order: b began, m moved, e ended, with its index.</param>
    [Theory]
    [InlineData(false, "1 1", "b0 m0 e0")]
    [InlineData(false, "3 1", "b0 b1 m0 m1 e0 e1")]
    [InlineData(false, "2 4 1", "b0 b1")]
    [InlineData(false, "7 1", "b0 m0 e0")]
    [InlineData(false, "-1 1", "b0 m0 e0")]
    [InlineData(false, "z 1", "b1 m1 e1")]
    [InlineData(true, "z 1", "")]
    [InlineData(true, "3 3", "b0 b1 m0 m1 e0 e1")]
    public void A_touch_goes_down_the_receivers_as_their_results_say(bool ex, string stack, string expected)
    {
        var canvas = CreateCanvas(ex);
        // Created from the back to the front, because later siblings lie on top: index 0 comes
        // last and is hit first.
        foreach (var (index, result) in stack.Split(' ').Index().Reverse())
        {
            Receiver(canvas, index, result == "z" ? null : int.Parse(result, System.Globalization.CultureInfo.InvariantCulture));
        }

        engine.Drag(Point, Point + new Vector2(5, 0));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void The_flags_last_from_touch_to_touch_and_the_last_callback_decides()
    {
        var canvas = CreateCanvas(false);
        var receiver = Receiver(canvas, 0, 2);
        // A delegate with several callbacks returns the last one's result, so 4 overrides the 2
        // from Receiver.
        receiver.callbackBegan += (_, _, _) => 4;
        // Binding an object a second time returns the receiver it already has.
        Assert.Same(receiver, TouchManager.BindTouch(receiver.SceneObject, false));

        engine.Click(Point);
        Assert.False(receiver.isPassEvent);
        Assert.True(receiver.isSwallowTouch);

        // Replaces both earlier callbacks. Its result 0 changes no flag, so those left by the 4
        // still hold: the receiver hears each click begin, but no end.
        receiver.SetBeganCallback((_, _, _) => { heard.Add("b0"); return 0; });
        engine.Click(Point);
        Assert.Equal((false, true), (receiver.isPassEvent, receiver.isSwallowTouch));
        Assert.Equal("b0 b0", string.Join(' ', heard));
    }

    [Fact]
    public void Only_the_first_finger_is_followed_and_one_that_vanishes_is_ended()
    {
        var canvas = CreateCanvas(false);
        Receiver(canvas, 0, 1);

        // Both fingers go down on the receiver, but only pointer 7 is heard.
        engine.Feed(InputEvent.PointerDown(Point, pointer: 7), InputEvent.PointerDown(Point, pointer: 8));
        Assert.Equal("b0", string.Join(' ', heard));

        // A finger cancelled during a pause never reports its end: the module ends it from its last record.
        Input.Post(InputEvent.PointerUp(Point, pointer: 8));
        // Lifting finger 8, which is not followed, must not end the touch of finger 7.
        engine.Step();
        engine.Engine.SetPaused(true);
        Input.Post(InputEvent.PointerUp(Point, pointer: 7));
        engine.Step();
        engine.Engine.SetPaused(false);
        engine.Step(2);
        Assert.Equal("b0 e0", string.Join(' ', heard));
    }

    [Fact]
    public void A_callback_that_throws_or_destroys_its_object_leaves_input_working()
    {
        var canvas = CreateCanvas(false);
        var back = Receiver(canvas, 1, 1);
        // Created after the back receiver and so in front of it; its 3 passes the touch on.
        var front = Receiver(canvas, 0, 3);
        front.callbackBegan += (_, _, _) => throw new InvalidOperationException("broken game");
        // Runs after the callback that records m0, and destroys the object in the middle of the
        // drag.
        front.callbackMoved += (_, _, _) => { EngineObject.Destroy(front.SceneObject); return 0; };

        engine.Drag(Point, Point + new Vector2(5, 0), Point + new Vector2(9, 0));
        Assert.Contains(engine.Log.Errors, line => line.Contains("broken game"));

        front.SetBeganCallback((_, _, _) => 3);
        engine.Drag(Point, Point + new Vector2(5, 0));
        Assert.False(front.IsAlive());
        // Two drags, but one b1 m1 e1: the exception kept the first drag from the back receiver.
        // In the second, the front one is destroyed during the move, and the back one still hears
        // the move and the end.
        Assert.Equal("b1 m1 e1", string.Join(' ', heard.Where(step => step.EndsWith('1'))));
        Assert.True(back.IsAlive());
    }

    [Fact]
    public void A_transition_or_a_forced_end_ends_the_touch_at_once()
    {
        var canvas = CreateCanvas(false);
        var receiver = Receiver(canvas, 0, 1);

        engine.Feed(InputEvent.PointerDown(Point));
        // Ends the touch without a pointer event; the move and lift that follow must not be heard.
        receiver.ForceEndTouch(0);
        engine.Feed(InputEvent.PointerMove(Point + Vector2.One), InputEvent.PointerUp(Point + Vector2.One));
        Assert.Equal("b0 e0", string.Join(' ', heard));

        engine.Feed(InputEvent.PointerDown(Point));
        SceneManager.OnExitTransitionStart();
        // After the transition has started, even a whole new drag reaches nobody, so no third b0
        // appears.
        engine.Drag(Point, Point + Vector2.One);
        Assert.Equal("b0 e0 b0 e0", string.Join(' ', heard));
    }

    [Fact]
    public void The_extended_module_also_clicks_buttons_under_the_receivers()
    {
        var canvas = CreateCanvas(true);
        var clicks = 0;
        Receiver(canvas, 0, 3);
        canvas.Add<Image>(0, 0, 100, 100, "button").With<Button>().OnClick.AddListener(() => clicks++);

        // The mouse moves the receivers only as it moves; a finger moves them in every frame, its first too.
        engine.Click(Point);
        Assert.Equal((1, "b0 e0"), (clicks, string.Join(' ', heard)));

        heard.Clear();
        engine.Feed(InputEvent.PointerDown(Point, pointer: 7), InputEvent.PointerUp(Point, pointer: 7));
        Assert.Equal((2, "b0 m0 e0"), (clicks, string.Join(' ', heard)));
    }

    /// <param name="way">How the press ends: "off" lifts it beside the control, "on" on it, "focus" loses the
    /// window's focus before lifting on it, "pause" lifts it on the control while the app is paused.</param>
    /// <param name="finger">Whether a finger presses, rather than the mouse.</param>
    [Theory]
    [InlineData("off", false, "down up")]
    [InlineData("off", true, "down up")]
    [InlineData("on", false, "down up click")]
    [InlineData("on", true, "down up click")]
    [InlineData("focus", false, "down up")]
    [InlineData("pause", false, "down up")]
    [InlineData("pause", true, "down up")]
    public void The_extended_module_releases_a_pressed_control_and_clicks_it_only_when_lifted_on_it(
        string way, bool finger, string expected)
    {
        var canvas = CreateCanvas(true);
        var button = canvas.Add<Image>(0, 0, 100, 100, "card").With<Button>();
        button.OnClick.AddListener(() => heard.Add("click"));
        var trigger = UIEventTrigger.Get(button.SceneObject)!;
        trigger.onDown += (_, _) => heard.Add("down");
        trigger.onUp += (_, _) => heard.Add("up");
        var pointer = finger ? 7 : InputEvent.Mouse;
        // Only "off" lifts beside the control; the other ways move back onto it, so a missing
        // click there is due to the focus or the pause.
        var (beside, lift) = (new Vector2(300, 300), way == "off" ? new Vector2(300, 300) : Point);

        // Dragged away first, so that the control is the drag's target too, as a card in a list is.
        engine.Feed(InputEvent.PointerDown(Point, pointer), InputEvent.PointerMove(beside, pointer),
            InputEvent.PointerMove(lift, pointer));
        // All cases run the same sequence; for the other ways this call leaves the focus as it is.
        engine.Engine.SetFocused(way != "focus");
        engine.Step();
        engine.Engine.SetPaused(way == "pause");
        Input.Post(InputEvent.PointerUp(lift, pointer));
        engine.Step();
        engine.Engine.SetPaused(false);
        engine.Engine.SetFocused(true);
        // After a pause the lift itself was missed, so these frames let the module notice it and
        // release the control, without a click.
        engine.Step(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// In world space the box covers x 0 to 2 and the circle x 3 to 5, both y 0 to 2. Together that
    /// is 5 x 2 about x 2.5, which is 1.5 from the parent at x 1. The circle must be gone
    /// afterwards, leaving one collider.
    /// </summary>
    [Fact]
    public void Merging_keeps_the_own_box_and_grows_it_over_the_colliders_below()
    {
        var parent = new SceneObject("toy");
        parent.Transform.Position = new Vector3(1, 1, 0);
        parent.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        var child = new SceneObject("arm");
        child.Transform.Parent = parent.Transform;
        child.Transform.Position = new Vector3(4, 1, 0);
        child.AddComponent<CircleCollider2D>().Radius = 1;

        parent.AddComponent<TouchMerge>();
        engine.Step();

        var box = Assert.Single(parent.GetComponentsInChildren<Collider2D>());
        Assert.Same(parent, box.SceneObject);
        Assert.Equal(new Vector2(1.5f, 0), box.Offset);
        Assert.Equal(new Vector2(5, 2), ((BoxCollider2D)box).Size);
    }

    private Canvas CreateCanvas(bool ex)
    {
        var events = new SceneObject("Events");
        // A conditional expression cannot stand as a statement, hence the discard. Only one of the
        // modules may be present, as both would handle the same input.
        _ = ex ? events.AddComponent<LumoraInputModuleEx>() : events.AddComponent<LumoraInputModule>();
        return TestUI.CreateCanvas();
    }

    /// <param name="result">What its began callback answers; null for a sleeping receiver.</param>
    private TouchEvent Receiver(Canvas canvas, int index, int? result)
    {
        var receiver = TouchManager.BindTouch(canvas.Add<Image>(0, 0, 100, 100, $"{index}").SceneObject, result is null);
        // A sleeping receiver would still record its call and answer 1, so one wrongly woken shows
        // in the list.
        receiver.callbackBegan += (_, _, _) => { heard.Add($"b{index}"); return result ?? 1; };
        receiver.callbackMoved += (_, _, _) => { heard.Add($"m{index}"); return 0; };
        receiver.callbackEnded += (_, _, _) => { heard.Add($"e{index}"); return 0; };
        return receiver;
    }
}
