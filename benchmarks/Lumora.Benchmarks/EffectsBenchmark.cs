/*
 * Measures a ripple step, a stamp of the brush and the draw calls of 200 small sprites, one after
 * another in a single engine. Run builds the pond and the canvas, measures local functions that
 * work on them, and then deactivates both so that they add nothing to the sprites' draw calls.
 * SmallSpriteCalls counts once without and once with the atlas and removes what it made before it
 * returns. The error count is read last and so covers all the stages.
 */
using Lumora.Modules.Effect;
using Lumora.Testing;
using Omnir;
using Quillo;

namespace Lumora.Benchmarks;

/// <summary>What the ripple, the brush and the atlas cost: time and memory of a step, and draw calls saved.</summary>
internal sealed class EffectsBenchmark : IBenchmark
{
    private const int SmallSprites = 200;

    public string Name => "effects";

    public IEnumerable<Figure> Run()
    {
        using var engine = new TestEngine(options => options with { Window = new DiscardingWindow() });
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);

        var ripple = Pond();
        Measure.WarmUp(Step);
        yield return Figure.AtMost(
            "Ripple step on 1068 x 600, time", Measure.MedianMilliseconds(500, Step), "ms", 0.2);
        yield return Figure.AtMost("Ripple step on 1068 x 600, allocated", Measure.AllocatedBytes(500, Step), "B", 0);

        var (drawing, brush) = Canvas();
        Measure.WarmUp(Stamp);
        yield return Figure.AtMost("A stamp of the brush, allocated", Measure.AllocatedBytes(500, Stamp), "B", 0);

        // Only the small sprites are drawn from here on.
        ripple.SceneObject.SetActive(false);
        drawing.SceneObject.SetActive(false);
        brush.SetActive(false);
        var plain = SmallSpriteCalls(engine, inAtlas: false);
        var gathered = SmallSpriteCalls(engine, inAtlas: true);
        // The limit allows one call for each sprite; the atlas has to bring the same sprites down
        // to a single call.
        yield return Figure.AtMost(
            $"{SmallSprites} small sprites, draw calls without an atlas", plain, "", SmallSprites);
        yield return Figure.AtMost($"{SmallSprites} small sprites, draw calls in an atlas", gathered, "", 1);
        yield return Figure.AtMost("Errors logged", engine.Log.Errors.Count, "", 0);

        // The touch is at the middle of the picture, 1068 / 2 and 600 / 2, and gives each update a
        // new disturbance; its own cost is part of the figures.
        void Step()
        {
            ripple.DoTouch(new Vector2(534, 300));
            ripple.UpdateOnce();
        }

        void Stamp() => drawing.Draw(brush);
    }

    private static EffectRipple Pond()
    {
        var pond = new SceneObject("Pond");
        pond.AddComponent<MeshFilter>();
        pond.AddComponent<MeshRenderer>();
        // Added last, so that the mesh filter and renderer are already on the object when the
        // ripple is created.
        var ripple = pond.AddComponent<EffectRipple>();
        ripple.SetTexture(Pictures.Solid(Color.Blue, Screen.DefaultWidth, Screen.DefaultHeight));
        return ripple;
    }

    private static (DrawTexture Drawing, SceneObject Brush) Canvas()
    {
        var area = new SceneObject("Drawing");
        area.AddComponent<SpriteRenderer>();
        var drawing = area.AddComponent<DrawTexture>();
        drawing.size = new Vector2(10.68f, 6);
        drawing.Init();
        var brush = new SceneObject("Brush").AddComponent<SpriteRenderer>();
        brush.Sprite = Sprite.Create(Pictures.Solid(Color.Red, 32, 32));
        return (drawing, brush.SceneObject);
    }

    private static int SmallSpriteCalls(TestEngine engine, bool inAtlas)
    {
        var holder = new SceneObject("Sprites");
        for (var index = 0; index < SmallSprites; index++)
        {
            var picture = Pictures.Solid(Color.Lerp(Color.Red, Color.Blue, index / (float)SmallSprites), 8, 8);
            // The flag keeps the names of the two passes apart, as in small-False-0 and
            // small-True-0.
            picture.Name = $"small-{inAtlas}-{index}";
            var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
            renderer.Transform.SetParent(holder.Transform);
            renderer.Sprite = Sprite.Create(picture);
            // Lays out rows of 20, 0.4 apart: index 25 is column 5 of row 1, at (-2, -1.6), and
            // the last, 199, is at (3.6, 1.6).
            renderer.Transform.Position = new Vector3(index % 20 * 0.4f - 4, index / 20 * 0.4f - 2, 0);
            if (inAtlas)
            {
                renderer.SceneObject.AddComponent<DynamicSprite>().atlasGroup = DynamicAtlasGroup.Size_512;
            }
        }
        engine.Step(2);
        // Read before the clean-up, while the count still belongs to a frame with the sprites.
        var calls = Graphics.DrawCalls;
        // Destroyed at once rather than later, so that the next pass doesn't draw these sprites
        // too.
        EngineObject.DestroyImmediate(holder);
        DynamicAtlasMgr.S.Dispose(DynamicAtlasGroup.Size_512);
        return calls;
    }
}
