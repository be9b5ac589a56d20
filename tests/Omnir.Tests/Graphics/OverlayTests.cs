/*
 * Adds overlays that draw rectangles and lines over the cameras' picture, then checks which
 * colours end up on top or how many pixels each one fills. Overlay registers a drawing callback,
 * and nothing is drawn until Stage steps or draws a frame. The tests cover the order of overlays,
 * nested masks and clips, recovery after a callback fails, and gizmos.
 */
using Lumora.Testing;
using static Omnir.Tests.Stage;

namespace Omnir.Tests;

public sealed class OverlayTests
{
    private static readonly Rect Everything = new(0, 0, Size, Size);

    [Fact]
    public void Overlays_cover_cameras_in_order_and_the_hosts_stay_out_of_the_games_captures()
    {
        using var stage = new Stage();
        Show(Color.White, size: 100);
        // The host's stage outranks the order: even at -9 this blue lies above the green at 1.
        Overlay(batch => batch.AddRect(new Rect(0, 0, 10, 10), Color.Blue), order: -9, OverlayStage.Host);
        Overlay(batch => batch.AddRect(new Rect(0, 0, 20, 20), Color.Green), order: 1);
        var lowest = Overlay(batch => batch.AddRect(new Rect(0, 0, 30, 30), Color.Red));
        Texture2D? captured = null;
        // The routine sets the picture at the end of the frame that Draw runs, so it can be read
        // only after that. Its corner is green, as the host's blue is left out.
        stage.Camera.StartRoutine(CaptureAtEndOfFrame());

        stage.Draw().AssertShows((5, 5, Color.Blue), (15, 15, Color.Green), (29, 29, Color.Red), (30, 30, Color.White));
        captured!.AssertShows((5, 5, Color.Green));

        Graphics.RemoveOverlay(lowest);
        stage.Draw().AssertShows((29, 29, Color.White));

        System.Collections.IEnumerator CaptureAtEndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            captured = Screen.Capture();
        }
    }

    [Fact]
    public void Masks_and_clips_nest_and_leave_nothing_behind()
    {
        using var stage = new Stage();
        var lowerLeftCutOut = Pictures.Painted(2, 2, (x, y) => x + y == 0 ? Color.Clear : Color.White);
        Overlay(batch =>
        {
            Mask(batch, new Rect(10, 10, 60, 60), lowerLeftCutOut);
            // Both masks apply, leaving 30 to 70 across and 10 to 50 up, less the first one's
            // cut-out below 40 on both axes: 30 * 40 + 10 * 10 red pixels.
            Mask(batch, new Rect(30, 0, 70, 50), null);
            batch.AddRect(Everything, Color.Red);
            batch.PopMask();
            // The matrix doubles the clip's height, to 60 to 100 up. With the first mask, which
            // ends at 70, that leaves 40 * 10 green pixels.
            batch.PushClip(new Rect(0, 30, 50, 20), Matrix4x4.Scale(new Vector3(1, 2, 1)));
            batch.AddRect(Everything, Color.Green);
            batch.PopClip();
            batch.PopMask();

            // This square reaches beyond the first mask, so a mask left behind would cut into the
            // blue.
            Mask(batch, new Rect(60, 60, 20, 20), null);
            batch.AddRect(Everything, Color.Blue);
            batch.PopMask();
            batch.AddRect(new Rect(90, 90, 10, 10), Color.White);
        });
        // A frame drawn beforehand would bring to light anything that carries over to the next
        // one.
        stage.Engine.Step();

        var picture = stage.Draw();

        Assert.Equal(
            [30 * 40 + 10 * 10, 40 * 10, 20 * 20, 10 * 10],
            new[] { Color.Red, Color.Green, Color.Blue, Color.White }.Select(color => picture.Count(color)));

        // The shape's alpha makes the mask, not the clear colour of the rectangle, and without a
        // shape the whole rectangle counts. The caller has to pop the mask.
        static void Mask(DrawBatch batch, Rect rect, Texture? shape)
        {
            batch.BeginMask();
            batch.Use(shape);
            batch.AddRect(rect, Color.Clear);
            batch.EndMask();
            batch.Use(null);
        }
    }

    [Fact]
    public void An_overlay_that_fails_inside_a_mask_spoils_nothing_after_it()
    {
        using var stage = new Stage();
        Overlay(batch =>
        {
            batch.PushClip(new PixelRect(0, 0, 1, 1));
            batch.BeginMask();
            // Index 3 is one past the three vertices, so this throws while the clip of one pixel
            // and the mask are still open. Both have to be dropped for red to fill the picture.
            batch.AddTriangles(new Vertex[3], [0, 1, 3]);
        });
        Overlay(_ => Graphics.Clear(Color.Blue));
        Overlay(batch => batch.AddRect(Everything, Color.Red));

        Assert.Equal(Size * Size, stage.Draw().Count(Color.Red));
        Assert.Equal(2, stage.Engine.Log.Errors.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gizmos_show_in_development_mode_only(bool isDevelopment)
    {
        using var stage = new Stage(options => options with { IsDevelopment = isDevelopment });
        Gizmos.Selected = new SceneObject("Marked", typeof(Marker));

        stage.Draw().AssertShows(
            (50, 20, isDevelopment ? Color.Red : Color.Black), (70, 50, isDevelopment ? Color.Green : Color.Black));
    }

    private sealed class Marker : Behaviour
    {
        /// <summary>
        /// The half puts the line through the centres of pixel row 20; likewise the circle below
        /// reaches 50.5 + 20 = 70.5, the centre of pixel 70.
        /// </summary>
        protected override void OnDrawGizmos() =>
            Gizmos.DrawLine(new Vector3(0, 20.5f), new Vector3(100, 20.5f), Color.Red);

        protected override void OnDrawGizmosSelected()
        {
            Gizmos.Color = Color.Green;
            Gizmos.DrawCircle(new Vector3(50.5f, 50.5f), 20);
        }
    }
}
