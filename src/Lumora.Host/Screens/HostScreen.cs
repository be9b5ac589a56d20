using System.Globalization;
using Lumora.Host.Protocol;
using Lumora.Host.Text;
using Omnir;

namespace Lumora.Host.Screens;

/// <summary>
/// What the host shows over the game, where no scene sees it: toasts, a banner, an interstitial that pauses the
/// app while it stands, and a parental check that a child tapping at random does not pass.
/// </summary>
internal sealed class HostScreen : IOverlay, IInputFilter
{
    private const double ToastSeconds = 2.5;
    private const double AdSeconds = 5;
    private const int MaxMistakes = 3;

    // The banner strip: 84 design pixels high and 7.64 times as wide, at the top centre, on a 600-pixel design.
    private const float BannerHeight = 84;
    private const float BannerAspect = 7.64f;

    private static readonly string[] DigitNames =
        ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    private static readonly Color Shade = new(0.05f, 0.06f, 0.12f, 0.88f);
    private static readonly Color Panel = new(1, 0.98f, 0.93f, 1);
    private static readonly Color Key = new(0.27f, 0.52f, 0.93f, 1);
    private static readonly Color Close = new(0.9f, 0.33f, 0.3f, 1);

    private readonly Engine engine;
    private readonly HostMessenger messenger;
    private readonly Random random = new();
    private readonly Queue<(Texture2D Picture, double Until)> toasts = [];
    private readonly Texture2D?[] digitPictures = new Texture2D?[DigitNames.Length];

    private Texture2D? bannerPicture;
    private Texture2D? adPicture;
    private Texture2D? closePicture;
    private Texture2D? checkPicture;
    private double adUntil;
    private int[] sequence = [];
    private int matched;
    private int mistakes;

    public HostScreen(Engine engine, HostMessenger messenger)
    {
        (this.engine, this.messenger) = (engine, messenger);
        engine.On(FramePhase.Overlay, Tick);
        Graphics.AddOverlay(this, OverlayStage.Host);
        Input.AddFilter(this);
    }

    public int SortingOrder => int.MaxValue;

    public bool IsBannerShown { get; private set; }

    public bool IsAdShown => adPicture is not null;

    public bool IsCheckShown => checkPicture is not null;

    /// <summary>The digits that a grown-up must tap, in order, while the check stands.</summary>
    public IReadOnlyList<int> CheckSequence => sequence;

    private static float Unit => Math.Max(Screen.Height, 1) / 600f;

    public void ShowToast(string text)
    {
        var width = (int)Math.Clamp(Screen.Width * 0.8f, 1, 900 * Unit);
        toasts.Enqueue((Picture(text, 28, width, wrap: true), Time.RealtimeSinceStartup + ToastSeconds));
    }

    public void ShowBanner(bool isShown)
    {
        IsBannerShown = isShown;
        bannerPicture ??= Picture("Advertisement", 30, 0);
    }

    /// <summary>Pauses the app behind a placeholder ad until it is closed or its time is up.</summary>
    public void ShowAd()
    {
        if (IsAdShown)
        {
            return;
        }
        adPicture = Picture("Advertisement\nThe game goes on when this closes.", 40, 900);
        closePicture ??= Picture("✕", 44, 0);
        adUntil = Time.RealtimeSinceStartup + AdSeconds;
        engine.SetPaused(true);
    }

    /// <summary>
    /// Asks for four digits spelt out in words. A child who cannot read yet has one chance in 6,561 a try, and after
    /// three wrong tries the check gives up.
    /// </summary>
    public void ShowCheck()
    {
        mistakes = 0;
        NewSequence();
        closePicture ??= Picture("✕", 44, 0);
        for (var digit = 0; digit < digitPictures.Length; digit++)
        {
            digitPictures[digit] ??= Picture((digit + 1).ToString(CultureInfo.InvariantCulture), 56, 0);
        }
    }

    public bool Take(in InputEvent input)
    {
        if (!IsAdShown && !IsCheckShown)
        {
            // The banner is the ad's, not the game's.
            return IsBannerShown && input.Kind == InputEventKind.PointerDown && Banner().Contains(input.Position);
        }
        if (input.Kind == InputEventKind.PointerDown)
        {
            Press(input.Position);
        }
        return input.IsPointer || input.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp;
    }

    public void DrawOverlay(DrawBatch batch)
    {
        var unit = Unit;
        if (IsBannerShown && bannerPicture is not null)
        {
            var strip = Banner();
            Fill(batch, strip, new Color(1, 1, 1, 0.92f));
            Fill(batch, new Rect(strip.X, strip.Y, strip.Width, 3 * unit), new Color(0.8f, 0.8f, 0.85f, 1));
            // The text is drawn white, as the toasts need it; on the pale strip it is darkened to be read.
            Show(batch, bannerPicture, strip.Center, unit / 1.8f, new Color(0.42f, 0.42f, 0.48f, 1));
        }
        var bottom = 60 * unit;
        foreach (var (picture, _) in toasts)
        {
            var size = new Vector2(picture.Width + 48 * unit, picture.Height + 24 * unit);
            var box = new Rect((Screen.Width - size.X) / 2, bottom, size.X, size.Y);
            Fill(batch, box, new Color(0, 0, 0, 0.7f));
            Show(batch, picture, box.Center, 1);
            bottom += size.Y + 12 * unit;
        }
        if (IsAdShown || IsCheckShown)
        {
            Fill(batch, new Rect(0, 0, Screen.Width, Screen.Height), Shade);
            var panel = PanelRect();
            Fill(batch, panel, Panel);
            Fill(batch, CloseRect(), Close);
            Show(batch, closePicture!, CloseRect().Center, 1);
        }
        if (adPicture is not null)
        {
            Show(batch, adPicture, PanelRect().Center, 1, new Color(0.2f, 0.2f, 0.3f, 1));
        }
        if (checkPicture is not null)
        {
            var panel = PanelRect();
            Show(batch, checkPicture, new Vector2(panel.Center.X, panel.YMax - 70 * unit), 1,
                new Color(0.2f, 0.2f, 0.3f, 1));
            for (var digit = 0; digit < digitPictures.Length; digit++)
            {
                var key = KeyRect(digit);
                Fill(batch, key, Key);
                Show(batch, digitPictures[digit]!, key.Center, 1);
            }
        }
    }

    private static Rect Banner()
    {
        var unit = Unit;
        var width = MathF.Ceiling(BannerHeight * unit * BannerAspect);
        return new Rect((Screen.Width - width) / 2, Screen.Height - BannerHeight * unit, width, BannerHeight * unit);
    }

    private static Rect PanelRect()
    {
        var unit = Unit;
        var size = new Vector2(Math.Min(720 * unit, Screen.Width * 0.92f), Math.Min(520 * unit, Screen.Height * 0.92f));
        return new Rect((Screen.Width - size.X) / 2, (Screen.Height - size.Y) / 2, size.X, size.Y);
    }

    private static Rect CloseRect()
    {
        var (panel, side) = (PanelRect(), 64 * Unit);
        return new Rect(panel.XMax - side - 12 * Unit, panel.YMax - side - 12 * Unit, side, side);
    }

    /// <summary>Where the key of a digit from 1 to 9 is, while the check stands.</summary>
    internal static Rect KeyFor(int digit) => KeyRect(digit - 1);

    internal static Rect CloseArea => CloseRect();

    private static Rect KeyRect(int digit)
    {
        var (panel, unit) = (PanelRect(), Unit);
        var side = Math.Min(96 * unit, (panel.Height - 170 * unit) / 3.3f);
        var gap = side * 0.15f;
        var left = panel.Center.X - (3 * side + 2 * gap) / 2;
        var top = panel.YMax - 140 * unit;
        var (row, column) = Math.DivRem(digit, 3);
        return new Rect(left + column * (side + gap), top - (row + 1) * side - row * gap, side, side);
    }

    private static void Fill(DrawBatch batch, Rect rect, Color color)
    {
        batch.Use(null);
        batch.AddRect(rect, color);
    }

    private static void Show(DrawBatch batch, Texture2D picture, Vector2 center, float scale, Color? tint = null)
    {
        var size = new Vector2(picture.Width, picture.Height) * scale;
        batch.Use(picture);
        batch.AddRect(new Rect(center - size / 2, size), tint ?? Color.White);
    }

    private static Texture2D Picture(string text, int fontSize, int width, bool wrap = false)
    {
        var request = TextRequest((int)MathF.Round(fontSize * Unit), width, wrap);
        return Texture2D.Decode(TextPicture.Render(text, request).AsSpan(8), "HostText");
    }

    /// <summary>How the host's own texts are drawn: white, centred, in pixels of the given size.</summary>
    internal static string TextRequest(int size, int width, bool wrap) => string.Create(CultureInfo.InvariantCulture,
        $$"""{"fontName":"Noto Sans","fontSize":{{size}},"align":51,"width":{{width}},"height":0,"hasPremultipliedAlpha":false,"fontFillColor":"FFFFFF","fontAlpha":255,"enableWrap":{{(wrap ? "true" : "false")}},"overflow":3}""");

    private void Tick()
    {
        var now = Time.RealtimeSinceStartup;
        while (toasts.TryPeek(out var toast) && toast.Until <= now)
        {
            EngineObject.Destroy(toasts.Dequeue().Picture);
        }
        if (IsAdShown && now >= adUntil)
        {
            CloseAd();
        }
    }

    private void Press(Vector2 point)
    {
        if (CloseRect().Contains(point))
        {
            if (IsAdShown)
            {
                CloseAd();
            }
            else
            {
                EndCheck("0");
            }
            return;
        }
        if (!IsCheckShown)
        {
            return;
        }
        for (var digit = 0; digit < DigitNames.Length; digit++)
        {
            if (!KeyRect(digit).Contains(point))
            {
                continue;
            }
            if (digit + 1 != sequence[matched])
            {
                // A wrong tap starts again with new digits, so that trying every key in turn gets nowhere.
                if (++mistakes == MaxMistakes)
                {
                    EndCheck("0");
                    return;
                }
                NewSequence();
            }
            else if (++matched == sequence.Length)
            {
                EndCheck("1");
            }
            return;
        }
    }

    private void NewSequence()
    {
        sequence = [random.Next(1, 10), random.Next(1, 10), random.Next(1, 10), random.Next(1, 10)];
        matched = 0;
        var words = string.Join(", ", sequence.Select(digit => DigitNames[digit - 1]));
        if (checkPicture is { } old)
        {
            EngineObject.Destroy(old);
        }
        // Narrow enough that no line, centred, runs under the close button.
        var width = (int)(PanelRect().Width - 2 * (CloseRect().Width + 24 * Unit));
        checkPicture = Picture($"For grown-ups: tap {words}", 34, width, wrap: true);
    }

    private void EndCheck(string status)
    {
        EngineObject.Destroy(checkPicture);
        checkPicture = null;
        messenger.Send("VERIFY_CALLBACK", status);
    }

    private void CloseAd()
    {
        EngineObject.Destroy(adPicture);
        adPicture = null;
        engine.SetPaused(false);
    }
}
