/*
 * Registers a scene under a fixed name and loads it at once, so that there is something to show
 * without content from a pack. Build is the scene's recipe: it yields the camera, then the sun,
 * the hill and the balls. All of these but the camera are one white disc, painted in memory by
 * PaintDisc and then coloured and stretched by Disc. Bounce moves each ball afterwards.
 */
using Omnir;

namespace Lumora.Cli;

/// <summary>What "lumora play" shows by itself: a sun and a row of bouncing balls over a hill.</summary>
internal static class WelcomeScene
{
    private const string Name = "Welcome";
    private const int DiscPixels = 256;
    private const int BallCount = 7;

    public static void Load()
    {
        Scenes.Register(Name, Build);
        Scenes.Load(Name);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var eye = SceneObject.CreateTemplate("Camera");
        (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new Vector3(0, 0, -10));
        var camera = eye.AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor) = (3, Color.Parse("#8ED6FF"));
        yield return eye;

        var disc = Sprite.Create(PaintDisc(), pixelsPerUnit: DiscPixels);
        yield return Disc(disc, Color.Parse("#FFD93B"), new Vector3(3, 2), new Vector3(1.4f, 1.4f));
        yield return Disc(disc, Color.Parse("#6BCB5B"), new Vector3(0, -3), new Vector3(20, 3));
        for (var index = 0; index < BallCount; index++)
        {
            // The integer division gives 3, so the seven balls stand at x = -3 to 3, centred on
            // the camera.
            var place = new Vector3(index - BallCount / 2, -1.4f);
            var ball = Disc(disc, Color.FromHsv(index / (float)BallCount, 0.7f, 1), place, new Vector3(0.7f, 0.7f));
            ball.AddComponent<Bounce>();
            yield return ball;
        }
    }

    /// <summary>
    /// The sprite is 256 pixels at 256 per unit, hence one unit wide, so size is the diameter in
    /// units: the hill is 20 by 3.
    /// </summary>
    private static SceneObject Disc(Sprite sprite, Color color, Vector3 position, Vector3 size)
    {
        var disc = SceneObject.CreateTemplate("Disc");
        (disc.Transform.Position, disc.Transform.LocalScale) = (position, size with { Z = 1 });
        var renderer = disc.AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.Color) = (sprite, color);
        return disc;
    }

    private static Texture2D PaintDisc()
    {
        const float Radius = DiscPixels / 2f;
        var texture = new Texture2D(DiscPixels, DiscPixels, hasMips: true);
        texture.SetPixels([.. Enumerable.Range(0, DiscPixels * DiscPixels).Select(index =>
        {
            // The half moves from a pixel's corner to its middle, so that the disc is symmetric.
            var fromCenter = new Vector2(index % DiscPixels + 0.5f - Radius, index / DiscPixels + 0.5f - Radius);
            // Alpha falls from 1 to 0 between 126 and 127 pixels out, which smooths the edge.
            // Nearer in it exceeds 1 and farther out it is negative; nothing here clamps it.
            return Color.White.WithAlpha(Radius - 1 - fromCenter.Magnitude);
        })]);
        return texture;
    }

    private sealed class Bounce : Behaviour
    {
        private Vector3 ground;

        protected override void Start() => ground = Transform.Position;

        /// <summary>
        /// Reckoned from the resting place, not the last position, so errors never add up. The
        /// height stays between 0 and 1, and neighbours, one unit apart, are half a radian out of
        /// step, which makes a wave.
        /// </summary>
        protected override void Update() =>
            Transform.Position = ground + Vector3.Up * MathF.Abs(MathF.Sin((float)Time.Now * 3 + ground.X / 2));
    }
}
