using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Screens;

/// <summary>
/// What the host shows over the game, where no scene sees it: toasts, a banner, an interstitial that pauses the
/// app while it stands, and a parental check that a child tapping at random does not pass. It draws them in that
/// order, and while a dialog stands it keeps every tap and key from the game, up to the release of the tap that
/// closed it.
/// </summary>
internal sealed class HostScreen : IOverlay, IInputFilter
{
    private readonly Toasts toasts = new();
    private readonly Banner banner = new();
    private readonly Interstitial interstitial;
    private readonly ParentalCheck check;

    // A press that a dialog took, whose release the game must not see as a tap of its own.
    private bool isPressHeld;

    /// <param name="language">The host's language, which the parental check speaks.</param>
    public HostScreen(Engine engine, HostMessenger messenger, string language)
    {
        interstitial = new Interstitial(engine);
        check = new ParentalCheck(messenger, CheckWords.For(language), toasts.Show);
        engine.On(FramePhase.Overlay, Tick);
        Graphics.AddOverlay(this, OverlayStage.Host);
        Input.AddFilter(this);
    }

    public int SortingOrder => int.MaxValue;

    public bool IsBannerShown => banner.IsShown;

    public bool IsAdShown => interstitial.IsShown;

    public bool IsCheckShown => check.IsShown;

    /// <summary>The digits that a grown-up must tap, in order, while the check stands.</summary>
    public IReadOnlyList<int> CheckSequence => check.Sequence;

    /// <summary>The parental check, for what it shows while it stands.</summary>
    public ParentalCheck Check => check;

    public void ShowToast(string text) => toasts.Show(text);

    public void ShowBanner(bool isShown) => banner.Show(isShown);

    /// <summary>Pauses the app behind a placeholder ad until it is closed or its time is up.</summary>
    public void ShowAd() => interstitial.Show();

    /// <summary>Shows the parental check; kind 3 asks for a download on mobile data.</summary>
    public void ShowCheck(int kind) => check.Show(kind);

    public bool Take(in InputEvent input)
    {
        if (!IsAdShown && !IsCheckShown)
        {
            if (isPressHeld && input.IsPointer)
            {
                isPressHeld = input.Kind != InputEventKind.PointerUp;
                return true;
            }
            return input.Kind == InputEventKind.PointerDown && banner.Covers(input.Position);
        }
        isPressHeld = input.Kind switch
        {
            InputEventKind.PointerDown => true,
            InputEventKind.PointerUp => false,
            _ => isPressHeld,
        };
        if (input.Kind == InputEventKind.PointerDown)
        {
            // The ad stands over the check, so it takes the tap first.
            if (IsAdShown)
            {
                interstitial.Press(input.Position);
            }
            else
            {
                check.Press(input.Position);
            }
        }
        return input.IsPointer || input.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp;
    }

    public void DrawOverlay(DrawBatch batch)
    {
        banner.Draw(batch);
        toasts.Draw(batch);
        check.Draw(batch);
        interstitial.Draw(batch);
    }

    private void Tick()
    {
        var now = Time.RealtimeSinceStartup;
        toasts.Tick(now);
        interstitial.Tick(now);
    }
}
