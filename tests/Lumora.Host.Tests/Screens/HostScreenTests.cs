/*
 * Drives the host's overlays, the digit check and the interstitial, as a player would: a bridge
 * call opens one, pointer events fed to the engine tap on it, and the outcome is read from the
 * screen and from the rig's verdicts. A verdict is looked for after a further engine step. xUnit
 * builds a new instance for each test, so no check or pause carries over from one to the next.
 */
using Lumora.Host.Screens;
using Lumora.Testing;
using Omnir;

namespace Lumora.Host.Tests.Screens;

public sealed class HostScreenTests : IDisposable
{
    private readonly HostRig rig = new(configure: options => options with { Window = new DiscardingWindow(1280, 720) });

    public void Dispose() => rig.Dispose();

    private HostScreen Screen => rig.Host.Screen!;

    [Fact]
    public void A_wrong_answer_is_said_and_tried_again_and_the_spelt_out_digits_pass_the_check()
    {
        HostRig.Call("business/showVerify", new { kind = 3, place = "0", showAdState = 1 });
        var asked = Screen.CheckSequence.ToArray();
        // Digit d becomes d % 9 + 1, which never equals d: 4 turns into 5 and 9 into 1. The other
        // digits stay right, so the answer fails in its first place alone.
        foreach (var digit in (int[])[asked[0] % 9 + 1, .. asked[1..]])
        {
            Tap(ParentalCheck.KeyFor(digit).Center);
        }
        Assert.True(Screen.IsCheckShown);
        Assert.True(Screen.Check.IsSayingWrong);
        Assert.Equal(asked, Screen.CheckSequence);
        Assert.Empty(rig.Verdicts);

        // This tap both clears the wrong-answer notice and counts as the first digit of the next
        // try, so the loop below goes on from the second digit.
        Tap(ParentalCheck.KeyFor(asked[0]).Center);
        Assert.False(Screen.Check.IsSayingWrong);
        Assert.Equal([asked[0]], Screen.Check.Entered);
        foreach (var digit in asked[1..])
        {
            Tap(ParentalCheck.KeyFor(digit).Center);
        }
        // The release of the tap that closed the check is the check's too, so no card behind it takes a click.
        Assert.False(Input.GetMouseButtonUp(0));
        rig.Engine.Step();
        Assert.Equal(["1"], rig.Verdicts);
    }

    [Fact]
    public void Three_wrong_answers_or_the_close_button_refuse_the_check()
    {
        HostRig.Call("business/showVerify", new { kind = 3, place = "0", showAdState = 1 });
        for (var answer = 0; answer < 3; answer++)
        {
            Assert.True(Screen.IsCheckShown);
            var wrong = Screen.CheckSequence[0] % 9 + 1;
            // Four taps make one whole answer, so the outer loop gives three wrong ones. The
            // sequence is read afresh for each.
            for (var tap = 0; tap < 4; tap++)
            {
                Tap(ParentalCheck.KeyFor(wrong).Center);
            }
        }
        rig.Engine.Step();
        Assert.False(Screen.IsCheckShown);
        Assert.Equal(["0"], rig.Verdicts);

        HostRig.Call("business/showVerify", new { });
        Tap(HostDrawing.CloseRect().Center);
        rig.Engine.Step();
        Assert.Equal(["0", "0"], rig.Verdicts);
    }

    [Fact]
    public void An_interstitial_pauses_the_app_until_it_closes_and_keeps_taps_from_the_game()
    {
        var pauses = new List<bool>();
        Application.PauseChanged += pauses.Add;
        Assert.True(HostRig.Call("ad/isInterstitialLoad").GetValue<bool>());

        HostRig.Call("ad/showInterstitial", new { isLoading = false });
        rig.Engine.Step();
        Assert.True(Application.IsPaused);
        Tap(new Vector2(100, 100));
        Assert.False(Input.GetMouseButton(0));

        // The interstitial closes by itself within 5.5 seconds of engine time, and the app hears
        // exactly one pause and one resume.
        rig.Engine.StepFor(5.5f);
        Assert.False(Application.IsPaused);
        Assert.Equal([true, false], pauses);
        Application.PauseChanged -= pauses.Add;
    }

    private void Tap(Vector2 point) => rig.Engine.Feed(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
}
