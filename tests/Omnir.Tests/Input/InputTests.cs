/*
 * Posts made-up input events and checks what Input reports frame by frame. Events wait in a queue,
 * and each engine step takes as many as one frame can show without losing a press or a release.
 * Frames steps the engine and writes each frame as a line: button state, mouse position, then each
 * touch with its id, phase and position. Places differ in x alone, so one number stands for each.
 */
using Lumora.Testing;
using static Omnir.InputEvent;

namespace Omnir.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_drag_quicker_than_a_frame_is_spread_over_frames_and_doubles_as_a_touch()
    {
        // Frame 1 takes the move to 9 and the press at 1. Frame 2 merges the moves to 2 and 3,
        // frame 3 takes the release, and the second press waits for frame 4.
        Post(PointerMove(At(9)), PointerDown(At(1)), PointerMove(At(2)), PointerMove(At(3)));
        Post(PointerUp(At(3)), PointerDown(At(7)));

        Assert.Equal(["down 1 | 0 Began 1", "held 3 | 0 Moved 3", "up 3 | 0 Ended 3"], Frames(3));
        Assert.Equal(["down 7 | 0 Began 7", "held 7 | 0 Stationary 7"], Frames(2));
        Assert.False(Input.TouchSupported);
    }

    [Fact]
    public void Fingers_take_the_lowest_free_id_and_the_first_works_the_mouse()
    {
        // 70, 80 and 90 are the device's pointer numbers. 70 gets id 0 and 80 gets id 1; once 70
        // has lifted, 90 takes the free 0 and works the mouse in its place.
        Post(PointerDown(At(1), 70), PointerDown(At(2), 80), PointerUp(At(1), 70), PointerDown(At(3), 90));
        Post(new InputEvent(InputEventKind.PointerCancel) { Pointer = 80, Position = At(4) });

        Assert.Equal(
            ["down 1 | 0 Began 1, 1 Began 2", "up 1 | 0 Ended 1, 1 Stationary 2", "down 3 | 0 Began 3, 1 Canceled 4"],
            Frames(3));
        Assert.True(Input.TouchSupported);
    }

    [Fact]
    public void A_key_goes_down_once_however_it_repeats_and_typing_keeps_its_order()
    {
        // The release of Backspace cannot share a frame with its press, so it waits for the second
        // step, and Escape behind it waits too.
        Post(Typed("é"), KeyDown(KeyCode.Backspace), Typed("b"), KeyUp(KeyCode.Backspace), KeyDown(KeyCode.Escape));
        engine.Step();
        Assert.Equal(("é\bb", true), (Input.InputString, Input.GetKeyDown(KeyCode.Backspace)));
        engine.Step();
        Assert.Equal(("", true), (Input.InputString, Input.GetKeyUp(KeyCode.Backspace)));
        Assert.True(Input.GetKeyDown(KeyCode.Escape));

        // A second press with no release between is a repeat: the key stays held and counts as no
        // new press, but it is still listed as a keystroke.
        Post(KeyDown(KeyCode.Escape));
        engine.Step();
        Assert.Equal((true, false), (Input.GetKey(KeyCode.Escape), Input.GetKeyDown(KeyCode.Escape)));
        Assert.Equal(KeyCode.Escape, Assert.Single(Input.Keystrokes).Key);
    }

    [Fact]
    public void A_filter_hides_new_presses_but_never_leaves_one_stuck()
    {
        Post(PointerDown(At(1)), KeyDown(KeyCode.A));
        engine.Step();
        var dialog = new Dialog();
        Input.AddFilter(dialog);

        Post(PointerUp(At(1)), KeyUp(KeyCode.A), KeyDown(KeyCode.Escape), PointerDown(At(2)));
        // Both releases get through although the filter took them, because their presses came
        // before it. The new press is hidden whole: no button, no touch, and the mouse stays at 1.
        Assert.Equal(["up 1 | 0 Ended 1", "idle 1 | "], Frames(2));
        Assert.False(Input.AnyKey);
        Assert.Equal(4, dialog.Seen);

        Input.RemoveFilter(dialog);
        // The press at 2 was hidden, so its release must not show either, even with the filter
        // gone.
        Post(PointerUp(At(2)));
        Assert.Equal(["idle 1 | "], Frames(1));
    }

    private static Vector2 At(float x) => new(x, 0);

    private static void Post(params InputEvent[] events) => Array.ForEach(events, Input.Post);

    /// <summary>
    /// The list is filled at once and in order, which matters because producing each line steps the
    /// engine. Press and release are asked about before held, so the frame of a change is named by
    /// the change.
    /// </summary>
    private string[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        engine.Step();
        var button = Input.GetMouseButtonDown(0) ? "down"
            : Input.GetMouseButtonUp(0) ? "up"
            : Input.GetMouseButton(0) ? "held" : "idle";
        var touches = Input.Touches.Select(touch => $"{touch.FingerId} {touch.Phase} {touch.Position.X}");
        return $"{button} {Input.MousePosition.X} | {string.Join(", ", touches)}";
    })];

    private sealed class Dialog : IInputFilter
    {
        public int Seen { get; private set; }

        /// <summary>
        /// Counts the event and, as the count is then above zero, claims it.
        /// </summary>
        public bool Take(in InputEvent input) => ++Seen > 0;
    }
}
