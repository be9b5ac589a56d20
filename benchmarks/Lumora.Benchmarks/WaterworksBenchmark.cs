using Lumora.Modules.External.Fluvia;
using Lumora.Modules.External.Slice2D;
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>
/// The first level of the sample game while a finger digs without pause: every frame steps the liquid, draws its
/// drops and cuts the earth once more.
/// </summary>
internal sealed class WaterworksBenchmark : IBenchmark
{
    private const float BrushRadius = 0.42f;
    private const int Frames = 600;

    public string Name => "waterworks";

    public IEnumerable<Figure> Run()
    {
        using var engine = new TestEngine(options => options with { Window = new DiscardingWindow(1280, 720) });
        Time.FixedDeltaTime = 1 / 60f;
        // Without the scene's start, which asks the app's package, and without the game's script: the finger digs.
        ContentScene.Open("Assets/MainGame/Waterworks/Level1.scene", "Scene", "Game");
        engine.Step(2);
        var knife = SceneObject.Find("Physics")!.GetComponent<SliceManager>()!;
        var water = SceneObject.Find("Water")!.GetComponent<FvParticleSystem>()!;

        // To and fro along the top of the earth, where the drops lie, so that each cut meets the hole it grows.
        var frame = 0;
        void DigAndStep()
        {
            var (from, to) = (Along(frame), Along(frame + 1));
            knife.Slice(Stadium(from, to), "Default");
            engine.Step();
            frame++;
        }
        Measure.WarmUp(engine.Engine.Step);
        var drops = water.Drawers[0].activePool.Count;
        var time = Measure.MedianMilliseconds(Frames, DigAndStep);
        yield return Figure.AtMost(
            FormattableString.Invariant($"a frame of {drops:N0} drops and a dig, before GL"), time, "ms", 8);
        yield return Figure.AtMost("errors logged", engine.Log.Errors.Count, "", 0);
    }

    /// <summary>A point that runs down through the earth and back, a tenth of a unit a frame.</summary>
    private static Vector2 Along(int frame)
    {
        var share = frame % 120 / 60f;
        var (x, y) = (-5.8f + 4 * MathF.Min(share, 2 - share), 0.4f - 1.6f * MathF.Min(share, 2 - share));
        return new Vector2(x, y);
    }

    private static List<Vector3> Stadium(Vector2 from, Vector2 to)
    {
        const int Sides = 8;
        var heading = MathF.Atan2(to.Y - from.Y, to.X - from.X);
        var corners = new List<Vector3>(2 * Sides + 2);
        foreach (var (centre, start) in new[] { (to, heading - MathF.PI / 2), (from, heading + MathF.PI / 2) })
        {
            for (var i = 0; i <= Sides; i++)
            {
                var angle = start + MathF.PI * i / Sides;
                corners.Add(new(centre.X + BrushRadius * MathF.Cos(angle), centre.Y + BrushRadius * MathF.Sin(angle)));
            }
        }
        return corners;
    }
}
