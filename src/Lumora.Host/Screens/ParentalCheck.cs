using System.Globalization;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Screens;

/// <summary>
/// Asks for four digits spelt out in words, in the host's language, and says why: a download on mobile data. The
/// digits tapped show below the keys; a wrong answer is said so and may be tried again, and after three the check
/// gives up. A child who cannot read yet has one chance in 6,561 an answer. The verdict goes to the framework as
/// "VERIFY_CALLBACK": "1" passed, "0" not.
/// </summary>
internal sealed class ParentalCheck(HostMessenger messenger, CheckWords words, Action<string> toast)
{
    private const int Length = 4;
    private const int MaxMistakes = 3;

    // The kind of check that the download manager asks for before a download on mobile data.
    private const int MobileDataKind = 3;

    private static readonly Color Key = new(0.27f, 0.52f, 0.93f, 1);
    private static readonly Color Warning = new(0.85f, 0.25f, 0.2f, 1);

    private readonly Random random = new();
    private readonly Texture2D?[] digitPictures = new Texture2D?[9];
    private readonly List<int> entered = [];

    private Texture2D? closePicture;
    private Texture2D? reason;
    private Texture2D? request;
    private Texture2D? entry;
    private int[] sequence = [];
    private int mistakes;

    public bool IsShown => request is not null;

    /// <summary>The digits that a grown-up must tap, in order, while the check stands.</summary>
    public IReadOnlyList<int> Sequence => sequence;

    /// <summary>The digits of the answer tapped so far.</summary>
    public IReadOnlyList<int> Entered => entered;

    /// <summary>Whether the check says that the last answer was wrong, until the next tap.</summary>
    public bool IsSayingWrong { get; private set; }

    /// <summary>Where the key of a digit from 1 to 9 is, while the check stands.</summary>
    public static Rect KeyFor(int digit) => KeyRect(digit - 1);

    /// <summary>Shows the check; kind 3 is a download on mobile data, which it says is why it stands.</summary>
    public void Show(int kind)
    {
        mistakes = 0;
        closePicture ??= HostDrawing.ClosePicture();
        for (var digit = 0; digit < digitPictures.Length; digit++)
        {
            digitPictures[digit] ??= HostDrawing.Picture((digit + 1).ToString(CultureInfo.InvariantCulture), 56, 0);
        }
        var isMobileData = kind == MobileDataKind;
        Replace(ref reason, isMobileData ? HostDrawing.Picture(words.Reason, 22, TextWidth(), wrap: true) : null);
        NewSequence();
    }

    public void Press(Vector2 point)
    {
        if (HostDrawing.CloseRect().Contains(point))
        {
            End("0");
            return;
        }
        for (var digit = 1; digit <= digitPictures.Length; digit++)
        {
            if (KeyFor(digit).Contains(point))
            {
                Enter(digit);
                return;
            }
        }
    }

    public void Draw(DrawBatch batch)
    {
        if (request is null)
        {
            return;
        }
        HostDrawing.DrawDialog(batch, closePicture!);
        var (panel, unit) = (HostDrawing.PanelRect(), HostDrawing.Unit);
        if (reason is not null)
        {
            HostDrawing.Show(batch, reason, new Vector2(panel.Center.X, panel.YMax - 28 * unit), 1, HostDrawing.Ink);
        }
        // Hung from its top, so that a request of one line or two keeps clear of the reason and of the keys.
        var requestTop = panel.YMax - (reason is null ? 26 : 46) * unit;
        HostDrawing.Show(batch, request, new Vector2(panel.Center.X, requestTop - request.Height / 2f), 1,
            HostDrawing.Ink);
        for (var digit = 0; digit < digitPictures.Length; digit++)
        {
            var key = KeyRect(digit);
            HostDrawing.Fill(batch, key, Key);
            HostDrawing.Show(batch, digitPictures[digit]!, key.Center, 1);
        }
        if (entry is not null)
        {
            var below = KeyRect(6).Y;
            HostDrawing.Show(batch, entry, new Vector2(panel.Center.X, (panel.Y + below) / 2), 1,
                IsSayingWrong ? Warning : HostDrawing.Ink);
        }
    }

    private static Rect KeyRect(int digit)
    {
        var (panel, unit) = (HostDrawing.PanelRect(), HostDrawing.Unit);
        var side = Math.Min(96 * unit, (panel.Height - 190 * unit) / 3.3f);
        var gap = side * 0.15f;
        var left = panel.Center.X - (3 * side + 2 * gap) / 2;
        var top = panel.YMax - 146 * unit;
        var (row, column) = Math.DivRem(digit, 3);
        return new Rect(left + column * (side + gap), top - (row + 1) * side - row * gap, side, side);
    }

    // Narrow enough that no line, centred, runs under the close button.
    private static int TextWidth() =>
        (int)(HostDrawing.PanelRect().Width - 2 * (HostDrawing.CloseRect().Width + 24 * HostDrawing.Unit));

    private void Enter(int digit)
    {
        IsSayingWrong = false;
        entered.Add(digit);
        if (entered.Count < Length)
        {
            ShowEntry();
            return;
        }
        if (entered.SequenceEqual(sequence))
        {
            End("1");
            return;
        }
        if (++mistakes == MaxMistakes)
        {
            End("0");
            toast(words.Refused);
            return;
        }
        // The same digits again: a grown-up who slipped need not read a new request.
        entered.Clear();
        IsSayingWrong = true;
        Replace(ref entry, HostDrawing.Picture(words.Wrong, 30, TextWidth(), wrap: true));
    }

    /// <summary>The digits tapped so far, and a dash for each still to come.</summary>
    private void ShowEntry()
    {
        var shown = entered.Select(digit => digit.ToString(CultureInfo.InvariantCulture))
            .Concat(Enumerable.Repeat("–", Length - entered.Count));
        Replace(ref entry, HostDrawing.Picture(string.Join("  ", shown), 36, 0));
    }

    private void NewSequence()
    {
        sequence = [.. Enumerable.Range(0, Length).Select(_ => random.Next(1, 10))];
        entered.Clear();
        IsSayingWrong = false;
        ShowEntry();
        Replace(ref request, HostDrawing.Picture(words.RequestFor(sequence), 34, TextWidth(), wrap: true));
    }

    private void End(string status)
    {
        Replace(ref request, null);
        Replace(ref entry, null);
        messenger.Send("VERIFY_CALLBACK", status);
    }

    private static void Replace(ref Texture2D? picture, Texture2D? next)
    {
        if (picture is not null)
        {
            EngineObject.Destroy(picture);
        }
        picture = next;
    }
}
