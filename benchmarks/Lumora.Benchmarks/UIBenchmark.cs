/*
 * Builds one screen, steps the engine until it has warmed up, then measures the same unchanging
 * frame several ways. Run is an iterator, so each measurement happens only when its figure is
 * asked for, in the order written, and the engine lives until the enumeration ends. The pointer is
 * moved once, before the warm-up, so no input is posted while measuring.
 */
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>What a still screen of 500 images and 100 labels costs the engine, with the mouse resting on it.</summary>
internal sealed class UIBenchmark : IBenchmark
{
    private static readonly string[] Words = ["Play", "نجمة", "สวัสดี", "<color=red>你好</color>", "Давай играть вместе"];

    public string Name => "ui";

    public IEnumerable<Figure> Run()
    {
        using var engine = new TestEngine(options => options with { Window = new DiscardingWindow() });
        BuildScreen();
        Input.Post(InputEvent.PointerMove(new Vector2(300, 300)));
        Measure.WarmUp(Frame);

        var shaped = TextLayout.ShapeCount;
        yield return Figure.AtMost("Still screen, allocated in a frame", Measure.AllocatedBytes(300, Frame), "B", 0);
        // Covers only the allocation run above, since the timing run has not started when this is
        // evaluated; the count was taken after the warm-up, which leaves out the first shaping.
        yield return Figure.AtMost("Still screen, texts shaped again", TextLayout.ShapeCount - shaped, "", 0);
        yield return Figure.AtMost("Still screen, time of a frame", Measure.MedianMilliseconds(300, Frame), "ms", 1);
        yield return Figure.AtMost("Still screen, errors logged", engine.Log.Errors.Count, "", 0);

        void Frame() => engine.Step();
    }

    private static void BuildScreen()
    {
        var sprite = Sprite.Create(Pictures.Quarters(8), new Rect(0, 0, 8, 8), Vector2.Zero, border: Vector4.One * 2);
        var view = TestUI.CreateCanvas().With<CanvasScaler>().Add<RectMask>(0, 0, 1068, 600).With<ScrollView>();
        var grid = view.Add<GridLayout>(0, 0, 1068, 600);
        (view.Content, grid.CellSize) = (grid.LayoutRect, new Vector2(100, 60));
        grid.With<SizeFitter>().FitHeight = true;
        for (var index = 0; index < 100; index++)
        {
            var card = grid.Add<Image>(0, 0, 100, 60);
            (card.Sprite, card.Type) = (sprite, ImageType.Sliced);
            card.With<Button>();
            // With the card itself this makes five images, hence 500 for 100 cards; the last star
            // spans x 60 to 76.
            for (var star = 0; star < 4; star++)
            {
                card.Add<Image>(star * 20, 0, 16, 16).Sprite = sprite;
            }
            var label = card.Add<Text>(0, 16, 100, 44);
            (label.Content, label.ShrinkToFit) = ($"{Words[index % Words.Length]} {index}", true);
        }
    }
}
