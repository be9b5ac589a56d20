using System.Globalization;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Screens;

/// <summary>
/// Asks for four digits spelt out in words. A child who cannot read yet has one chance in 6,561 a try, and after
/// three wrong tries the check gives up. The verdict goes to the framework as "VERIFY_CALLBACK": "1" passed, "0" not.
/// </summary>
internal sealed class ParentalCheck(HostMessenger messenger)
{
    private const int MaxMistakes = 3;

    private static readonly string[] DigitNames =
        ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    private static readonly Color Key = new(0.27f, 0.52f, 0.93f, 1);

    private readonly Random random = new();
    private readonly Texture2D?[] digitPictures = new Texture2D?[DigitNames.Length];

    private Texture2D? closePicture;
    private Texture2D? request;
    private int[] sequence = [];
    private int matched;
    private int mistakes;

    public bool IsShown => request is not null;

    /// <summary>The digits that a grown-up must tap, in order, while the check stands.</summary>
    public IReadOnlyList<int> Sequence => sequence;

    /// <summary>Where the key of a digit from 1 to 9 is, while the check stands.</summary>
    public static Rect KeyFor(int digit) => KeyRect(digit - 1);

    public void Show()
    {
        mistakes = 0;
        NewSequence();
        closePicture ??= HostDrawing.ClosePicture();
        for (var digit = 0; digit < digitPictures.Length; digit++)
        {
            digitPictures[digit] ??= HostDrawing.Picture((digit + 1).ToString(CultureInfo.InvariantCulture), 56, 0);
        }
    }

    public void Press(Vector2 point)
    {
        if (HostDrawing.CloseRect().Contains(point))
        {
            End("0");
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
                    End("0");
                    return;
                }
                NewSequence();
            }
            else if (++matched == sequence.Length)
            {
                End("1");
            }
            return;
        }
    }

    public void Draw(DrawBatch batch)
    {
        if (request is null)
        {
            return;
        }
        HostDrawing.DrawDialog(batch, closePicture!);
        var panel = HostDrawing.PanelRect();
        HostDrawing.Show(batch, request, new Vector2(panel.Center.X, panel.YMax - 70 * HostDrawing.Unit), 1,
            HostDrawing.Ink);
        for (var digit = 0; digit < digitPictures.Length; digit++)
        {
            var key = KeyRect(digit);
            HostDrawing.Fill(batch, key, Key);
            HostDrawing.Show(batch, digitPictures[digit]!, key.Center, 1);
        }
    }

    private static Rect KeyRect(int digit)
    {
        var (panel, unit) = (HostDrawing.PanelRect(), HostDrawing.Unit);
        var side = Math.Min(96 * unit, (panel.Height - 170 * unit) / 3.3f);
        var gap = side * 0.15f;
        var left = panel.Center.X - (3 * side + 2 * gap) / 2;
        var top = panel.YMax - 140 * unit;
        var (row, column) = Math.DivRem(digit, 3);
        return new Rect(left + column * (side + gap), top - (row + 1) * side - row * gap, side, side);
    }

    private void NewSequence()
    {
        sequence = [random.Next(1, 10), random.Next(1, 10), random.Next(1, 10), random.Next(1, 10)];
        matched = 0;
        var words = string.Join(", ", sequence.Select(digit => DigitNames[digit - 1]));
        if (request is { } old)
        {
            EngineObject.Destroy(old);
        }
        // Narrow enough that no line, centred, runs under the close button.
        var width = (int)(HostDrawing.PanelRect().Width - 2 * (HostDrawing.CloseRect().Width + 24 * HostDrawing.Unit));
        request = HostDrawing.Picture($"For grown-ups: tap {words}", 34, width, wrap: true);
    }

    private void End(string status)
    {
        EngineObject.Destroy(request);
        request = null;
        messenger.Send("VERIFY_CALLBACK", status);
    }
}
