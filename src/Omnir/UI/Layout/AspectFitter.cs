/*
 * Derives one side of the object's rectangle from the other, or both from the parent's, each time
 * the layout pass calls Arrange, so other code's changes to the driven values do not last.
 */
namespace Omnir;

/// <summary>Keeps its object's width and height in a fixed ratio.</summary>
public sealed class AspectFitter : LayoutDriver
{
    public AspectMode Mode { get; set; }

    /// <summary>Width over height. Anything but a positive number leaves the object alone.</summary>
    public float AspectRatio { get; set; } = 1;

    protected internal override void Arrange()
    {
        var layout = LayoutRect;
        // NaN fails the comparison too, and None matches no case, so nothing is written.
        switch (AspectRatio > 0 && float.IsFinite(AspectRatio) ? Mode : AspectMode.None)
        {
            case AspectMode.WidthControlsHeight:
                layout.SetSize(Axis.Vertical, layout.Rect.Width / AspectRatio);
                break;
            case AspectMode.HeightControlsWidth:
                layout.SetSize(Axis.Horizontal, layout.Rect.Height * AspectRatio);
                break;
            case AspectMode.FitInParent or AspectMode.CoverParent:
                var room = layout.ParentRect;
                // In a 200 by 100 parent with ratio 1, fitting gives 100 by 100 and covering 200
                // by 200.
                var width = Mode == AspectMode.FitInParent
                    ? MathF.Min(room.Width, room.Height * AspectRatio)
                    : MathF.Max(room.Width, room.Height * AspectRatio);
                (layout.AnchorMin, layout.AnchorMax) = (Vector2.Zero, Vector2.One);
                // With stretched anchors, zero offset makes the pivot divide the spare or
                // overhanging space.
                layout.AnchoredPosition = Vector2.Zero;
                layout.Size = new Vector2(width, width / AspectRatio);
                break;
        }
    }
}
