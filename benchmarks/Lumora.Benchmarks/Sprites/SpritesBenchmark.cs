/*
 * Measures the cost of ten thousand moving sprites in three ways: complete frames against
 * BareSpriteLoop, the engine's work with a DiscardingWindow, and the same kind of work with the
 * movement done by a Lua script. Each way builds its own engine and scene, warms up before it
 * measures, and disposes of the engine before the next begins. Swarm supplies the size, picture
 * and colours throughout; in the first two ways the nested Mover also copies its positions to the
 * transforms.
 */
using Lumora.Testing;
using Omnir;
using Omnir.Lua;
using Omnir.Sdl;

namespace Lumora.Benchmarks;

/// <summary>Ten thousand moving sprites, against a bare OpenGL loop that draws the same quads.</summary>
internal sealed class SpritesBenchmark : IBenchmark
{
    private const int Frames = 60;

    public string Name => "sprites";

    /// <summary>
    /// The spreads run all three measurements, in this order, before the caller receives the first
    /// figure.
    /// </summary>
    public IEnumerable<Figure> Run() => [.. AgainstBareLoop(), .. OwnWork(), .. MovedFromLua()];

    private static Figure[] AgainstBareLoop()
    {
        using var engine = TestEngine.WithWindow(Swarm.Width, Swarm.Height);
        BuildScene();
        // The bare loop shares the engine's GL context, so both sides draw with the same driver
        // and to the same target. The cast requires the test engine's window to be an SdlWindow.
        var bare = new BareSpriteLoop(((SdlWindow)engine.Engine.Options.Window!).Gl, Swarm.Picture());
        // Both sides are warmed up before either is timed, so that first-use costs fall on
        // neither.
        Measure.WarmUp(engine.Engine.Step);
        Measure.WarmUp(bare.DrawFrame);

        var (frame, reference) = Measure.ByTurns(Frames, engine.Engine.Step, bare.DrawFrame);
        // The elements are evaluated in order: DrawCalls is read after the timed frames and before
        // the allocation count steps the engine again.
        return
        [
            Figure.Ratio("10,000 moving sprites, a frame", frame, reference, "ms", 1.1),
            Figure.AtMost("draw calls a frame", Graphics.DrawCalls, "calls", 1),
            Figure.AtMost("allocated in a frame", Measure.AllocatedBytes(Frames, engine.Engine.Step), "bytes", 0),
        ];
    }

    private static Figure[] OwnWork()
    {
        using var engine = new TestEngine(
            options => options with { Window = new DiscardingWindow(Swarm.Width, Swarm.Height) });
        BuildScene();
        Measure.WarmUp(engine.Engine.Step);
        // Ten times the frames of the comparison, 600, since this time stands against a fixed
        // limit in milliseconds and not against a reference measured beside it.
        var time = Measure.MedianMilliseconds(10 * Frames, engine.Engine.Step);
        return [Figure.AtMost("the engine's own work before GL", time, "ms", 1)];
    }

    // The same swarm, moved by a script the way a game would move it: one SetXY for each sprite and frame.
    private static Figure[] MovedFromLua()
    {
        using var engine = new TestEngine(
            options => options with { Window = new DiscardingWindow(Swarm.Width, Swarm.Height) });
        PlaceCamera();
        var env = new LuaEnv(LuaBindings.Exports);
        // Only the colours of this swarm are used; its Move is never called here, because the
        // script keeps positions and speeds of its own.
        var swarm = new Swarm();
        var sprite = Sprite.Create(Swarm.Picture(), pixelsPerUnit: 1);
        var members = new Transform[Swarm.Count];
        for (var index = 0; index < members.Length; index++)
        {
            var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
            (renderer.Sprite, renderer.Color) = (sprite, swarm.Colors[index]);
            members[index] = renderer.Transform;
        }
        // Has to be set before DoString, whose chunk reads members at once to fill its local
        // tables.
        env.Global.Set("members", members);
        // The outer chunk runs once and returns the function that runs each frame. It copies the
        // transforms out of the zero-based C# array into a one-based Lua table, hence
        // members[index - 1], so a frame does not index the C# array. The inner function works on
        // those locals and crosses into C# once for each sprite, through SetXY. Speeds lie between
        // -2 and 2 units a frame and are reversed after a point passes an edge, as in Swarm.Move.
        var move = ((LuaFunction)env.DoString($$"""
            local count, width, height = #members, {{Swarm.Width}}, {{Swarm.Height}}
            local transforms, x, y, dx, dy = {}, {}, {}, {}, {}
            for index = 1, count do
              transforms[index] = members[index - 1]
              x[index], y[index] = math.random() * width, math.random() * height
              dx[index], dy[index] = math.random() * 4 - 2, math.random() * 4 - 2
            end
            return function()
              for index = 1, count do
                local px, py = x[index] + dx[index], y[index] + dy[index]
                if px < 0 or px > width then dx[index] = -dx[index] end
                if py < 0 or py > height then dy[index] = -dy[index] end
                x[index], y[index] = px, py
                transforms[index]:SetXY(px, py)
              end
            end
            """)[0]!).As<Action>();
        // Move is assigned before the first Step, so the warm-up already runs the script.
        new SceneObject("Script").AddComponent<ScriptedMover>().Move = move;
        Measure.WarmUp(engine.Engine.Step);
        var time = Measure.MedianMilliseconds(10 * Frames, engine.Engine.Step);
        var allocated = Measure.AllocatedBytes(Frames, engine.Engine.Step);
        return
        [
            Figure.AtMost("10,000 sprites moved from Lua by SetXY, before GL", time, "ms", 2),
            Figure.AtMost("allocated in a frame of them", allocated, "bytes", 0),
        ];
    }

    /// <summary>
    /// Sets up the same view as BuildScene but adds no Mover, leaving the script alone to move the
    /// sprites.
    /// </summary>
    private static void PlaceCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = Swarm.Height / 2f;
        camera.Transform.Position = new Vector3(Swarm.Width / 2f, Swarm.Height / 2f, -10);
    }

    private static void BuildScene()
    {
        // One unit to a pixel, with the origin in the lower-left corner.
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The size is half the visible height: 360 units around the centre (640, 360) show y from
        // 0 to 720, and x from 0 to 1280 at this window's shape.
        camera.OrthographicSize = Swarm.Height / 2f;
        camera.Transform.Position = new Vector3(Swarm.Width / 2f, Swarm.Height / 2f, -10);
        new SceneObject("Swarm").AddComponent<Mover>();
    }

    private sealed class ScriptedMover : Behaviour
    {
        public Action? Move { get; set; }

        protected override void Update() => Move?.Invoke();
    }

    private sealed class Mover : Behaviour
    {
        private readonly Swarm swarm = new();
        private readonly Transform[] members = new Transform[Swarm.Count];

        /// <summary>
        /// Creates one object for each point and keeps its transform at the point's index, the
        /// pairing that Update relies on. All of them share one sprite, and so one picture.
        /// </summary>
        protected override void Awake()
        {
            var sprite = Sprite.Create(Swarm.Picture(), pixelsPerUnit: 1);
            for (var index = 0; index < members.Length; index++)
            {
                var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
                (renderer.Sprite, renderer.Color) = (sprite, swarm.Colors[index]);
                members[index] = renderer.Transform;
            }
        }

        protected override void Update()
        {
            swarm.Move();
            for (var index = 0; index < members.Length; index++)
            {
                members[index].Position = swarm.Positions[index];
            }
        }
    }
}
