using Omnir;

namespace Lumora.Host.Screens;

/// <summary>Short notes at the bottom of the screen, each for a few seconds, the newest above the older.</summary>
internal sealed class Toasts
{
    private const double Seconds = 2.5;

    private readonly Queue<(Texture2D Picture, double Until)> shown = [];

    public void Show(string text)
    {
        var width = (int)Math.Clamp(Screen.Width * 0.8f, 1, 900 * HostDrawing.Unit);
        shown.Enqueue((HostDrawing.Picture(text, 28, width, wrap: true), Time.RealtimeSinceStartup + Seconds));
    }

    /// <summary>Lets go of the toasts whose time is up.</summary>
    public void Tick(double now)
    {
        while (shown.TryPeek(out var toast) && toast.Until <= now)
        {
            EngineObject.Destroy(shown.Dequeue().Picture);
        }
    }

    public void Draw(DrawBatch batch)
    {
        var unit = HostDrawing.Unit;
        var bottom = 60 * unit;
        foreach (var (picture, _) in shown)
        {
            var size = new Vector2(picture.Width + 48 * unit, picture.Height + 24 * unit);
            var box = new Rect((Screen.Width - size.X) / 2, bottom, size.X, size.Y);
            HostDrawing.Fill(batch, box, new Color(0, 0, 0, 0.7f));
            HostDrawing.Show(batch, picture, box.Center, 1);
            bottom += size.Y + 12 * unit;
        }
    }
}
