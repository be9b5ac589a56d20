using Omnir;

namespace Lumora.Host.Screens;

/// <summary>The placeholder banner: a pale strip at the top centre, over the game.</summary>
internal sealed class Banner
{
    // 84 design pixels high and 7.64 times as wide, on a 600-pixel design.
    private const float Height = 84;
    private const float Aspect = 7.64f;

    private Texture2D? picture;

    public bool IsShown { get; private set; }

    public void Show(bool isShown)
    {
        IsShown = isShown;
        picture ??= HostDrawing.Picture("Advertisement", 30, 0);
    }

    /// <summary>Whether a point falls on the strip while it shows; such a tap is the ad's, not the game's.</summary>
    public bool Covers(Vector2 point) => IsShown && Strip().Contains(point);

    public void Draw(DrawBatch batch)
    {
        if (!IsShown || picture is null)
        {
            return;
        }
        var unit = HostDrawing.Unit;
        var strip = Strip();
        HostDrawing.Fill(batch, strip, new Color(1, 1, 1, 0.92f));
        HostDrawing.Fill(batch, new Rect(strip.X, strip.Y, strip.Width, 3 * unit), new Color(0.8f, 0.8f, 0.85f, 1));
        // The text is drawn white, as the toasts need it; on the pale strip it is darkened to be read.
        HostDrawing.Show(batch, picture, strip.Center, unit / 1.8f, new Color(0.42f, 0.42f, 0.48f, 1));
    }

    private static Rect Strip()
    {
        var unit = HostDrawing.Unit;
        var width = MathF.Ceiling(Height * unit * Aspect);
        return new Rect((Screen.Width - width) / 2, Screen.Height - Height * unit, width, Height * unit);
    }
}
