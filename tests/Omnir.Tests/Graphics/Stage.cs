/*
 * Gives the drawing tests a small window in which world units and pixels coincide, so that a test
 * can name a place once for both. A test makes the stage, adds things with the static helpers,
 * calls Draw to get the picture and disposes the stage, which shuts the engine down. The helpers
 * take no engine, so the stage has to exist before they are called.
 */
using Lumora.Testing;

namespace Omnir.Tests;

/// <summary>
/// A drawing engine of 100 x 100 pixels, whose black camera puts one unit on each and the origin in the corner.
/// </summary>
internal sealed class Stage : IDisposable
{
    public const int Size = 100;

    public Stage(Func<EngineOptions, EngineOptions>? configure = null)
    {
        Engine = TestEngine.WithWindow(Size, Size, configure);
        Camera = AddCamera();
        // AddCamera leaves the tag alone, so cameras that a test adds do not compete with this one
        // for the main tag.
        Camera.Tag = Camera.MainTag;
    }

    public TestEngine Engine { get; }

    public Camera Camera { get; }

    public static Camera AddCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // This is half the height of the view: 50 units above and below the centre at 50 show 0 to
        // 100.
        camera.OrthographicSize = Size / 2f;
        camera.Transform.Position = new Vector3(Size / 2f, Size / 2f, -10);
        return camera;
    }

    /// <summary>A sprite stretched to a square around a place.</summary>
    public static SpriteRenderer Show(Texture2D texture, float x = 50, float y = 50, float size = 20)
    {
        var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        // The scale comes from the width: 64 pixels at a size of 20 give 3.2 pixels per unit.
        // Height uses the same scale, so the result is square when the texture is.
        renderer.Sprite = Sprite.Create(texture, pixelsPerUnit: texture.Width / size);
        renderer.Transform.Position = new Vector3(x, y);
        return renderer;
    }

    public static SpriteRenderer Show(Color color, float x = 50, float y = 50, float size = 20)
    {
        // White multiplied by the tint gives the tint itself.
        var renderer = Show(Texture2D.White, x, y, size);
        renderer.Color = color;
        return renderer;
    }

    public static IOverlay Overlay(Action<DrawBatch> draw, int order = 0, OverlayStage stage = OverlayStage.Game)
    {
        var overlay = new DelegateOverlay(draw, order);
        Graphics.AddOverlay(overlay, stage);
        return overlay;
    }

    public Texture2D Draw() => Engine.Draw();

    public void Dispose() => Engine.Dispose();

    /// <summary>
    /// Being a record, it compares by delegate and order, not by identity.
    /// </summary>
    private sealed record DelegateOverlay(Action<DrawBatch> Draw, int SortingOrder) : IOverlay
    {
        public void DrawOverlay(DrawBatch batch) => Draw(batch);
    }
}
