/*
 * Drives a real window on a virtual display and checks that clicks, a resize, a drag, a key and
 * typed text arrive in Input. The display has to exist and be named in DISPLAY before the window
 * opens. Real events take an unknown number of frames to arrive, so each action is followed by
 * stepping until its effect shows.
 */
using System.Runtime.InteropServices;
using Lumora.Testing;
using Omnir.Sdl;

namespace Omnir.Tests;

public sealed partial class DesktopInputTests
{
    [Fact]
    public void A_real_pointer_and_keyboard_reach_the_game_through_a_real_window()
    {
        using var display = new VirtualDisplay();

        // The runtime keeps its own copy of the environment, which native code does not see.
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        using var engine = new TestEngine(options => options with { Window = SdlWindow.Open("Test", 300, 200) });
        engine.Step();
        var window = Wait.For(() => display.FindWindow("Test"), "the window");

        window.Click(20, 30);
        engine.StepUntil(() => Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector3(20, 30), Input.MousePosition);
        engine.StepUntil(() => Input.GetMouseButtonUp(0));

        window.Resize(400, 300);
        // The drag below ends at (399, 299), the last pixel of the new size and outside the old
        // one, so the resize has to arrive first.
        engine.StepUntil(() => (Screen.Width, Screen.Height) == (400, 300));
        window.Drag((10, 10), (100, 100), (399, 299));
        engine.StepUntil(() => Input.TouchCount == 1 && Input.GetTouch(0).Phase == TouchPhase.Ended);
        Assert.Equal(new Vector2(399, 299), Input.GetTouch(0).Position);

        window.Key("Escape");
        engine.StepUntil(() => Input.GetKeyDown(KeyCode.Escape));

        var typed = "";
        Input.AcceptsText = true;
        window.Type("Hi 5");
        // InputString holds the text of one frame, so the pieces are joined as they come; the four
        // characters may be spread over several frames.
        engine.StepUntil(() => (typed += Input.InputString).Length >= 4);
        Assert.Equal("Hi 5", typed);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
