/*
 * Holds at most one frame. Sending sets the size and replaces a frame not yet read; reading hands
 * the frame out once, then gives false until the next is sent.
 */
using Omnir;

namespace Lumora.Testing;

/// <summary>Sends red and green along the bottom row, and blue above, so that a flip shows.</summary>
public sealed class SyntheticFeed : ICameraFeed
{
    private Color32[]? next;

    public int Width { get; set; }

    public int Height { get; set; }

    public int Rotation => 0;

    public bool IsMirroredVertically => false;

    public bool IsDenied { get; set; }

    public bool IsDisposed { get; private set; }

    public void Send(int width, int height)
    {
        (Width, Height) = (width, height);
        // For 3 by 2, indexes 0 and 1 are red, 2 is green and 3 to 5 are blue.
        next = [.. Enumerable.Range(0, width * height).Select(index => (Color32)(index / width > 0 ? Color.Blue
            : index % width == width - 1 ? Color.Green : Color.Red))];
    }

    public bool TryRead(Span<Color32> pixels)
    {
        if (next is null)
        {
            return false;
        }
        // Throws if the span is shorter than the frame, which then stays unread.
        next.CopyTo(pixels);
        next = null;
        return true;
    }

    public void Dispose() => IsDisposed = true;
}
