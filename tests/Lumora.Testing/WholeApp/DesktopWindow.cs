using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Omnir;

namespace Lumora.Testing;

/// <summary>
/// A window on a <see cref="VirtualDisplay"/>, worked with a real pointer and keyboard. Places are pixels from its
/// lower-left corner, as the engine counts them. Nothing here waits for the app to react.
/// </summary>
public sealed class DesktopWindow
{
    private readonly string display;
    private readonly string id;

    internal DesktopWindow(string display, string id)
    {
        (this.display, this.id) = (display, id);
        Send($"windowmove {id} 0 0 windowfocus {id}");
    }

    public (int Width, int Height) Size
    {
        get
        {
            var lines = Encoding.ASCII.GetString(Send($"getwindowgeometry --shell {id}")).Split('\n');
            return (Value("WIDTH="), Value("HEIGHT="));

            int Value(string key) => int.Parse(
                lines.Single(line => line.StartsWith(key, StringComparison.Ordinal))[key.Length..],
                CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Presses and lets go at once, which is far quicker than a frame.</summary>
    public void Click(int x, int y) => Send($"{Moves((x, y))} mousedown 1 mouseup 1");

    public void Press(int x, int y) => Send($"{Moves((x, y))} mousedown 1");

    public void MoveTo(int x, int y) => Send($"{Moves((x, y))}");

    public void Release() => Send($"mouseup 1");

    /// <summary>Presses at the first place, moves through the others at about one a frame, and lets go.</summary>
    public void Drag(params (int X, int Y)[] path) =>
        Send($"{Moves(path[0])} mousedown 1 {Moves(path[1..])} mouseup 1");

    /// <summary>Taps a place some times over in one burst, as a finger does that means a triple tap.</summary>
    public void Taps((int X, int Y) place, int taps) =>
        Send($"{Moves(place)} {string.Join(' ', Enumerable.Repeat("mousedown 1 mouseup 1", taps))}");

    /// <summary>
    /// Taps a place, then a key, each some times over, in one burst: far quicker than the app can answer them.
    /// </summary>
    public void TapsThenKeys((int X, int Y) place, int taps, string key, int presses)
    {
        var tapping = string.Join(' ', Enumerable.Repeat("mousedown 1 mouseup 1", taps));
        var pressing = string.Join(' ', Enumerable.Repeat("key " + key, presses));
        Send($"{Moves(place)} {tapping} {pressing}");
    }

    /// <summary>Taps a key or a chord by its X name, such as "Escape" or "ctrl+a".</summary>
    public void Key(string name) => Send($"key {name}");

    public void Type(string text) => Tool.Run("xdotool", display, "type", "--", text);

    /// <summary>Gives the keyboard focus to the window.</summary>
    public void Focus() => Send($"windowfocus {id}");

    /// <summary>Takes the keyboard focus away, to the display's root, as switching to another app would.</summary>
    public void LoseFocus() => Tool.Run("xdotool", display, "search", "--maxdepth", "0", "", "windowfocus");

    public void Resize(int width, int height) => Send($"windowsize {id} {width} {height} windowmove {id} 0 0");

    /// <summary>What the display shows of the window now.</summary>
    public Texture2D Screenshot() => ReadDump(Tool.Run("xwd", display, "-silent", "-nobdrs", "-id", id));

    /// <summary>Takes screenshots until one meets a condition, and gives that one.</summary>
    public Texture2D WaitForPicture(Func<Texture2D, bool> condition, string what) =>
        Wait.For(() => Screenshot() is var picture && condition(picture) ? picture : null, what);

    /// <summary>
    /// Reads an X window dump: big-endian header words, a colour table, then rows of BGR from the top.
    /// </summary>
    private static Texture2D ReadDump(byte[] dump)
    {
        const int ColorEntrySize = 12;
        var (width, height, pixelSize, rowSize) = (Word(4), Word(5), Word(11) / 8, Word(12));
        var start = Word(0) + Word(19) * ColorEntrySize;
        var pixels = new Color32[width * height];
        for (var index = 0; index < pixels.Length; index++)
        {
            var at = start + (height - 1 - index / width) * rowSize + index % width * pixelSize;
            pixels[index] = new Color32(dump[at + 2], dump[at + 1], dump[at]);
        }
        var picture = new Texture2D(width, height);
        picture.SetPixels32(pixels);
        return picture;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    private string Moves(params (int X, int Y)[] path)
    {
        var lastRow = Size.Height - 1;
        return string.Join(" sleep 0.016 ", path.Select(
            place => FormattableString.Invariant($"mousemove --window {id} -- {place.X} {lastRow - place.Y}")));
    }

    private byte[] Send(FormattableString commands) => Tool.Run(
        "xdotool", display, FormattableString.Invariant(commands).Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
