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
    public void Wrong_taps_fail_the_parental_check_and_the_spelt_out_digits_pass_it()
    {
        HostRig.Call("business/showVerify", new { });
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.True(Screen.IsCheckShown);
            Tap(ParentalCheck.KeyFor(Screen.CheckSequence[0] % 9 + 1).Center);
        }
        rig.Engine.Step();
        Assert.Equal(["0"], rig.Verdicts);
        rig.Verdicts.Clear();

        HostRig.Call("business/showVerify", new { });

        foreach (var digit in Screen.CheckSequence.ToArray())
        {
            Tap(ParentalCheck.KeyFor(digit).Center);
        }
        rig.Engine.Step();
        Assert.Equal(["1"], rig.Verdicts);

        HostRig.Call("business/showVerify", new { });
        Tap(HostDrawing.CloseRect().Center);
        rig.Engine.Step();
        Assert.Equal(["1", "0"], rig.Verdicts);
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

        rig.Engine.StepFor(5.5f);
        Assert.False(Application.IsPaused);
        Assert.Equal([true, false], pauses);
        Application.PauseChanged -= pauses.Add;
    }

    private void Tap(Vector2 point) => rig.Engine.Feed(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
}
