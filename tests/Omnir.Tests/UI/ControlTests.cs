/*
 * Sends pointer, key and text input to buttons, toggles, sliders, lists and text fields and checks
 * their values, events and layout. Each test puts its controls on a shared canvas, where
 * CreateList and CreateField build the two that need more setup. Positions are in screen units
 * with y growing upwards. Dispose fails a test if an error was logged, which one test uses to
 * catch an unwanted click.
 */
using Lumora.Testing;

namespace Omnir.Tests.UI;

public sealed class ControlTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Canvas canvas = TestUI.CreateCanvas();

    public void Dispose()
    {
        Assert.Empty(engine.Log.Errors);
        engine.Dispose();
    }

    [Fact]
    public void A_button_darkens_under_a_press_and_clicks_only_when_usable_and_let_go_on_it()
    {
        var button = canvas.Add<Image>(0, 0, 100, 100).With<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        engine.Feed(InputEvent.PointerDown(new(50, 50)));
        Assert.Equal(button.PressedTint, button.TargetGraphic!.Tint);
        // This release is the one click that counts. After it come a release outside the button, a
        // press with another mouse button and a click while disabled, and none of them may add to
        // the count.
        engine.Feed(InputEvent.PointerUp(new(50, 50)));
        engine.Drag(new(50, 50), new(300, 50));
        engine.Feed(InputEvent.PointerDown(new(50, 50), button: 1), InputEvent.PointerUp(new(50, 50), button: 1));
        button.Interactable = false;
        engine.Click(new(50, 50));
        // Gives the tint time to reach its disabled colour. The comparison below drops alpha and
        // looks at red, green and blue.
        engine.StepFor(0.5f);

        Assert.Equal(1, clicks);
        Near.Equal((Vector3)(Vector4)button.DisabledTint, (Vector3)(Vector4)button.TargetGraphic.Tint);
    }

    [Fact]
    public void The_keyboard_walks_past_disabled_controls_and_works_the_one_it_stops_at()
    {
        var toggles = Enumerable.Range(0, 3).Select(index => canvas.Add<Toggle>(index * 100, 0, 80, 80)).ToList();
        toggles[1].Interactable = false;
        toggles[0].Select();

        // Two steps to the right end on the last toggle, so Return must switch that one and leave
        // the disabled one alone.
        engine.Press(KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.Return);

        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_unless_it_allows_none()
    {
        var (group, heard) = (canvas.With<ToggleGroup>(), new List<string>());
        foreach (var (name, x) in new[] { ("a", 0), ("b", 100) })
        {
            var toggle = canvas.Add<Image>(x, 0, 80, 80, name).With<Toggle>();
            toggle.Group = group;
            toggle.OnValueChanged.AddListener(isOn => heard.Add(name + (isOn ? "+" : "-")));
        }

        engine.Click(new(40, 40));
        engine.Click(new(140, 40));
        // Clicking the toggle that is already on must neither switch it off nor raise an event.
        // Once the group allows none, the same click gives the final "b-".
        engine.Click(new(140, 40));
        Assert.Equal("b", group.ActiveToggle!.Name);
        group.AllowSwitchOff = true;
        engine.Click(new(140, 40));

        // The old toggle reports that it is off before the new one reports that it is on.
        Assert.Equal(["a+", "a-", "b+", "b-"], heard);
    }

    /// <summary>
    /// The drag ends at (63, 158) on a track of 200 for values up to 10. From the left that is
    /// 3.15, rounded to 3; from the right 6.85, rounded to 7; from the bottom 7.9, rounded to 8;
    /// from the top 2.1, rounded to 2.
    /// </summary>
    [Theory]
    [InlineData(TrackDirection.LeftToRight, 3, 60, 40)]
    [InlineData(TrackDirection.RightToLeft, 7, 60, 40)]
    [InlineData(TrackDirection.BottomToTop, 8, 40, 160)]
    [InlineData(TrackDirection.TopToBottom, 2, 40, 160)]
    public void A_slider_follows_a_drag_in_whole_steps(TrackDirection direction, float value, float x, float y)
    {
        var slider = canvas.Add<Image>(0, 0, 200, 200).With<Slider>();
        (slider.Direction, slider.MaxValue, slider.WholeNumbers) = (direction, 10, true);
        slider.Handle = slider.Add<LayoutRect>(0, 0, 10, 10);
        (slider.Handle.AnchorMin, slider.Handle.AnchorMax) = (Vector2.One / 5, Vector2.One / 5);
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        engine.Drag(new(100, 100), new(102, 102), new(63, 158));

        // The press in the middle gives 5. The move to 102 still rounds to 5 and so raises no
        // event.
        Assert.Equal([5, value], heard);
        Near.Equal(new Vector3(x, y), slider.Handle.Position);
    }

    [Fact]
    public void Dragging_a_list_takes_the_press_from_its_button_and_it_glides_to_the_end_and_rests_there()
    {
        var view = CreateList();
        var button = view.Content!.Add<Image>(0, 300, 100, 100).With<Button>();
        // The error makes Dispose fail the test if the drag still ends in a click.
        button.OnClick.AddListener(() => EngineLog.Error("The button was clicked."));

        engine.Drag(new(50, 10), new(50, 35), new(50, 60), new(50, 85));
        var atRelease = view.VerticalNormalizedPosition;
        engine.StepFor(3);

        // The position falls from 1 at the top to 0 at the end. On release the list is still on
        // its way, so the glide has to cover the rest.
        Assert.InRange(atRelease, 0.6f, 0.8f);
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, -25, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, -100, -100)]
    public void A_list_pulled_beyond_its_top(ScrollMovement movement, float whileHeld, float atRest)
    {
        var view = CreateList();
        (view.Movement, view.Inertia) = (movement, 0);

        // The first move only starts the drag. The next goes from 70 to -30, and its 100 units are
        // what the unrestricted list follows. The sideways part is ignored, as horizontal
        // scrolling is off.
        engine.Feed(InputEvent.PointerDown(new(50, 90)), InputEvent.PointerMove(new(50, 70)));
        engine.Feed(InputEvent.PointerMove(new(80, -30)));
        Near.Equal(new Vector2(0, whileHeld), view.Content!.AnchoredPosition);

        engine.Feed(InputEvent.PointerUp(new(80, -30)));
        engine.StepFor(1);
        Near.Equal(new Vector2(0, atRest), view.Content.AnchoredPosition);
    }

    [Fact]
    public void A_list_and_its_bar_follow_each_other_and_the_wheel()
    {
        var (view, bar) = (CreateList(), canvas.Add<Image>(200, 0, 20, 100).With<ScrollBar>());
        (bar.Direction, view.VerticalScrollBar) = (TrackDirection.BottomToTop, bar);
        bar.Handle = LayoutRect.Create("Handle", bar.Transform);
        bar.Handle.Anchor = AnchorPreset.Stretch;

        engine.Feed(InputEvent.PointerMove(new(50, 50)), InputEvent.Scroll(new(0, -3)));
        // The list can scroll 400 - 100 = 300 units, and 0.6 means that the wheel moved it by 120.
        // The handle takes the visible share of the bar, 100 / 400 of 100.
        Assert.Equal(0.6f, bar.Value, 0.001f);
        Assert.Equal(25, bar.Handle.Size.Y, 0.001f);

        // Taken near its end, the handle moves with the pointer instead of jumping under it.
        engine.Drag(new(210, 68), new(210, 53));
        Assert.Equal(180, view.Content!.AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// A limit of 0 means no limit. The emoji takes two chars, so with a limit of 3 it no longer
    /// fits after "ab" but the "c" does. Numbers take a minus only in front and a single decimal
    /// point.
    /// </summary>
    [Theory]
    [InlineData(InputKind.SingleLine, 0, "ab😀", "ab😀")]
    [InlineData(InputKind.SingleLine, 3, "ab😀cd", "abc")]
    [InlineData(InputKind.Integer, 0, "-1x2.-3", "-123")]
    [InlineData(InputKind.Decimal, 0, "1.5.e2", "1.52")]
    [InlineData(InputKind.Password, 0, "key", "•••")]
    public void A_field_takes_only_what_its_kind_and_limit_allow(InputKind kind, int limit, string typed, string shown)
    {
        var field = CreateField();
        (field.Kind, field.CharacterLimit) = (kind, limit);

        // Typed before the field has the focus, so this digit must not show up.
        engine.Feed(InputEvent.Typed("0"));
        engine.Click(new(100, 20));
        engine.Feed(InputEvent.Typed(typed));

        Assert.Equal(shown, field.Label!.Content);
    }

    [Fact]
    public void A_field_edits_whole_letters_at_the_caret_until_return_ends_it_or_escape_undoes_it()
    {
        var (field, ended) = (CreateField(), new List<string>());
        field.OnEndEdit.AddListener(ended.Add);
        field.Content = "a😀e\u0301z";

        engine.Click(new(1, 20));
        Assert.True(Input.AcceptsText);
        // Delete takes the emoji and Backspace the "e" with its accent, two chars each time. That
        // leaves "az" with the caret between the letters.
        engine.Press(KeyCode.RightArrow, KeyCode.Delete, KeyCode.End, KeyCode.LeftArrow, KeyCode.Backspace);
        engine.Feed(InputEvent.Typed("-"));
        engine.Press(KeyCode.Return);
        Assert.False(Input.AcceptsText);

        // Return opens the field again with the caret at the end, so Backspace removes the "z".
        // Escape then brings back "a-z" and reports it as the second end of editing.
        engine.Press(KeyCode.Return, KeyCode.Backspace);
        Assert.Equal("a-", field.Content);
        engine.Press(KeyCode.Escape);

        Assert.Equal(["a-z", "a-z"], ended);
    }

    private ScrollView CreateList()
    {
        var view = canvas.Add<Image>(0, 0, 100, 100).With<ScrollView>();
        (view.Content, view.Horizontal) = (LayoutRect.Create("Content", view.Transform), false);
        (view.Content.Anchor, view.Content.SizeDelta) = (AnchorPreset.StretchTop, new Vector2(0, 400));
        return view;
    }

    private InputField CreateField()
    {
        var field = canvas.Add<Text>(0, 0, 200, 40).With<InputField>();
        field.Label = field.GetComponent<Text>();
        // Left alignment puts the text at the field's left edge, so a click there sets the caret
        // before the first letter.
        field.Label!.Alignment = Alignment.Left;
        return field;
    }
}
