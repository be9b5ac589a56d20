using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Simulation;

/// <summary>Plays the levels of the sample game Waterworks straight from the content folder.</summary>
internal static class Waterworks
{
    /// <summary>Where the game's scripts are found by their module names.</summary>
    public static string Scripts { get; } = Path.Combine(ContentScene.Content, "Waterworks", "Assets");

    public static string LevelAddress(int level) => $"Assets/MainGame/Waterworks/Level{level}.scene";

    /// <summary>The pixel, counted from the lower left, of a point in the world, which the camera shows 10 units high.</summary>
    public static Vector2 PixelOf(float x, float y) =>
        (new Vector2(Screen.Width, Screen.Height) / 2) + (new Vector2(x, y) * (Screen.Height / 10f));

    /// <summary>Drags the finger through the world points given, a fifth of a unit in each frame.</summary>
    public static void Drag(TestEngine engine, params (float X, float Y)[] path)
    {
        Input.Post(InputEvent.PointerDown(PixelOf(path[0].X, path[0].Y)));
        engine.Step();
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(new(from.X, from.Y), new(to.X, to.Y)) / 0.2f);
            for (var step = 1; step <= steps; step++)
            {
                var share = step / (float)steps;
                Input.Post(InputEvent.PointerMove(
                    PixelOf(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share))));
                engine.Step();
            }
        }
        Input.Post(InputEvent.PointerUp(PixelOf(path[^1].X, path[^1].Y)));
        engine.Step();
    }
}
