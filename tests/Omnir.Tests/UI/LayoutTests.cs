/*
 * Checks UI layout in a test engine: each test builds a canvas, changes a property, a parent or
 * the window, and compares sizes and corners with expected numbers. World coordinates run right
 * and up from the window's bottom left corner. The grid and the aspect fitter are read after a
 * stepped frame, while the scaler and parent tests step none, so their changes must count at once.
 */
using System.Text;
using Lumora.Testing;

namespace Omnir.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Only the input field is given "Mia"; the Text beside it has no content, so finding it there
    /// proves that Label was linked.
    /// </summary>
    private const string Panel = """
        { "name": "Panel", "components": [
            { "type": "Omnir.LayoutRect", "Anchor": "StretchTop", "SizeDelta": [-20, 80],
              "AnchoredPosition": [0, -10] },
            { "type": "Omnir.Slider", "Value": 7, "MaxValue": 10 } ],
          "children": [
            { "name": "Close", "position": [-5, -5], "components": [
              { "type": "Omnir.Image" },
              { "type": "Omnir.LayoutRect", "Anchor": "TopRight", "Size": [30, 20] },
              { "type": "Omnir.Toggle", "IsOn": true, "Checkmark": "@.", "Interactable": false } ] },
            { "name": "Name", "components": [
              { "type": "Omnir.Text" }, { "type": "Omnir.InputField", "Label": "@.", "Content": "Mia" } ] } ] }
        """;

    [Fact]
    public void A_template_is_built_without_an_engine_and_its_copy_follows_the_window()
    {
        var template = SceneFile.Parse(Encoding.UTF8.GetBytes(Panel), "panel").BuildTemplate((_, _, _) => null);
        using var engine = TestEngine.WithWindow(400, 300);
        var panel = EngineObject.Instantiate(template, TestUI.CreateCanvas().Transform);
        var close = (LayoutRect)panel.Transform.Find("Close")!;

        // The panel spans x 10 to 390 with its top at 290. The button's top right corner is 5
        // inside that, (385, 285), so its bottom left is (355, 265).
        Assert.Equal(new Vector3(355, 265), close.GetWorldCorners()[0]);
        Assert.Equal(7, panel.GetComponent<Slider>()!.Value);
        Assert.Equal("Mia", panel.GetComponentInChildren<Text>()!.Content);

        // The layout must follow the window even while paused: the top right corner moves to (600
        // - 10 - 5, 200 - 10 - 5).
        engine.Engine.SetPaused(true);
        Screen.SetResolution(600, 200);
        engine.Step(2);
        Assert.Equal(new Vector3(585, 185), close.GetWorldCorners()[2]);
        Assert.Equal(new Vector2(580, 80), ((LayoutRect)panel.Transform).Size);
    }

    [Fact]
    public void Moving_the_transform_and_changing_parent_keep_the_anchored_position_true()
    {
        using var engine = new TestEngine();
        var canvas = TestUI.CreateCanvas();
        var (left, right) = (canvas.Add<LayoutRect>(0, 0, 200, 100), canvas.Add<LayoutRect>(300, 0, 400, 100));
        var child = LayoutRect.Create("Child", left);
        child.Anchor = AnchorPreset.Stretch;

        child.Position += new Vector3(10, 0);
        Assert.Equal(new Vector2(10, 0), child.AnchoredPosition);

        // The anchored 10 is kept, so the centre becomes 300 + 400 / 2 + 10 = 510.
        child.SetParent(right, keepWorldPose: false);
        Assert.Equal((new Vector3(510, 50), new Vector2(400, 100)), (child.Position, child.Size));

        // Now the world pose is kept and the offsets change instead: the left edge stays at 510 -
        // 200 = 310.
        child.SetParent(left, keepWorldPose: true);
        Assert.Equal((new Vector3(510, 50), new Vector2(400, 100)), (child.Position, child.Size));
        Assert.Equal(new Vector2(310, 0), child.OffsetMin);
    }

    /// <summary>
    /// The canvas covers 1068 by 600, so the ratios to the reference are 4 and 1. A match of 0.5
    /// gives their geometric mean, 2, not 2.5. Expand takes the smaller ratio and Shrink the
    /// larger, whatever the match says.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.MatchWidthOrHeight, 0, 4)]
    [InlineData(MatchMode.MatchWidthOrHeight, 0.5f, 2)]
    [InlineData(MatchMode.MatchWidthOrHeight, 1, 1)]
    [InlineData(MatchMode.Expand, 0, 1)]
    [InlineData(MatchMode.Shrink, 1, 4)]
    public void The_scaler_sizes_the_canvas_at_once(MatchMode mode, float match, float scale)
    {
        using var engine = new TestEngine();
        var canvas = TestUI.CreateCanvas();
        var scaler = canvas.With<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.MatchMode, scaler.MatchWidthOrHeight) = (new(267, 600), mode, match);

        Near.Equal(new Vector2(1068, 600) / scale, canvas.LayoutRect.Size);
        Near.Equal(new Vector3(1068, 600), canvas.LayoutRect.GetWorldCorners()[2]);
    }

    /// <summary>
    /// The first of six cells is inactive, so the last is the fifth placed. With no counts set, 330
    /// less 10 of padding holds exactly three columns (3 * 100 + 2 * 10), which puts that cell in
    /// the second row and column: x = 5 + 110, y = -(5 + 60).
    /// </summary>
    [Theory]
    [InlineData(0, 0, Axis.Horizontal, false, 115, -65, 110)]
    [InlineData(0, 0, Axis.Horizontal, true, 115, -65, 110)]
    [InlineData(2, 0, Axis.Horizontal, true, 115, -125, 170)]
    [InlineData(0, 1, Axis.Horizontal, false, 445, -5, 50)]
    [InlineData(2, 0, Axis.Vertical, false, 115, -65, 170)]
    public void A_grid_places_its_fifth_cell_and_a_fitter_wraps_it_in_the_same_frame(
        int columns, int rows, Axis start, bool rightToLeft, float x, float y, float cellsHeight)
    {
        using var engine = new TestEngine();
        var grid = TestUI.CreateCanvas().Add<GridLayout>(0, 0, 330, 10);
        (grid.CellSize, grid.Spacing, grid.Padding) = (new(100, 50), new(10, 10), new RectOffset(5, 5, 5, 5));
        (grid.Columns, grid.Rows, grid.StartAxis, grid.RightToLeft) = (columns, rows, start, rightToLeft);
        grid.With<SizeFitter>().FitHeight = true;
        var cells = Enumerable.Range(0, 6).Select(_ => LayoutRect.Create("Cell", grid.Transform)).ToList();
        cells[0].SceneObject.SetActive(false);

        engine.Step();

        // Half a cell is added because the position is that of the cell's centre, not its corner.
        Assert.Equal(new Vector2(x + 50, y - 25), cells[5].AnchoredPosition);
        Assert.Equal(cellsHeight + 10, grid.LayoutRect.Size.Y);
    }

    /// <summary>
    /// The ratio is width over height, and NaN leaves the size of 60 by 40 alone.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.WidthControlsHeight, 2, 60, 30)]
    [InlineData(AspectMode.HeightControlsWidth, 2, 80, 40)]
    [InlineData(AspectMode.FitInParent, 2, 100, 50)]
    [InlineData(AspectMode.CoverParent, 2, 200, 100)]
    [InlineData(AspectMode.CoverParent, float.NaN, 60, 40)]
    public void An_aspect_fitter_keeps_its_ratio(AspectMode mode, float ratio, float width, float height)
    {
        using var engine = new TestEngine();
        var fitter = TestUI.CreateCanvas().Add<LayoutRect>(0, 0, 100, 100).Add<AspectFitter>(0, 0, 60, 40);
        (fitter.Mode, fitter.AspectRatio) = (mode, ratio);
        engine.Step();
        Assert.Equal(new Vector2(width, height), fitter.LayoutRect.Size);
    }
}
