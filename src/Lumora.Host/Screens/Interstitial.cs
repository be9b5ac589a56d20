/*
 * Puts a dialog over the app for about five seconds at most. The text picture doubles as the shown
 * flag: Show creates it and pauses the engine, and Close destroys it and resumes. Close is reached
 * from a press on the close button or from the first Tick at or past the deadline.
 */
using Omnir;

namespace Lumora.Host.Screens;

/// <summary>
/// The placeholder interstitial, which pauses the app while it stands, until it is closed or its time is up.
/// </summary>
internal sealed class Interstitial(Engine engine)
{
    private const double Seconds = 5;

    private Texture2D? picture;
    private Texture2D? closePicture;
    private double until;

    public bool IsShown => picture is not null;

    public void Show()
    {
        if (IsShown)
        {
            return;
        }
        picture = HostDrawing.Picture("Advertisement\nThe game goes on when this closes.", 40, 900);
        closePicture ??= HostDrawing.ClosePicture();
        // The same clock whose reading HostScreen passes to Tick, so the two compare.
        until = Time.RealtimeSinceStartup + Seconds;
        engine.SetPaused(true);
    }

    public void Tick(double now)
    {
        if (IsShown && now >= until)
        {
            Close();
        }
    }

    public void Press(Vector2 point)
    {
        if (HostDrawing.CloseRect().Contains(point))
        {
            Close();
        }
    }

    public void Draw(DrawBatch batch)
    {
        if (picture is null)
        {
            return;
        }
        HostDrawing.DrawDialog(batch, closePicture!);
        HostDrawing.Show(batch, picture, HostDrawing.PanelRect().Center, 1, HostDrawing.Ink);
    }

    private void Close()
    {
        EngineObject.Destroy(picture);
        // Without this, IsShown would stay true and the next Tick past the deadline would close
        // again.
        picture = null;
        engine.SetPaused(false);
    }
}
