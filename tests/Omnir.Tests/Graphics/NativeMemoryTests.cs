using Lumora.Testing;

namespace Omnir.Tests;

/// <summary>What the device's driver keeps in the process once pictures have gone.</summary>
public sealed class NativeMemoryTests : IDisposable
{
    // The sizes of a menu's and a game's pictures, from a small button to a backdrop: 30 MiB in all.
    private static readonly (int Width, int Height)[] Sizes =
    [
        (450, 450), (360, 360), (1920, 390), (555, 555), (345, 180), (1800, 1000), (524, 364), (195, 195), (705, 195),
        (2048, 1024), (1600, 1200),
    ];

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_pictures_of_scene_after_scene_leave_the_native_heap_no_larger()
    {
        ShowAndForget(0);
        var settled = NativeHeap.HeapBytes;
        for (var scene = 1; scene <= 6; scene++)
        {
            ShowAndForget(scene);
        }
        // The pictures of a scene must not stay behind in the heap once it has gone; a little growth is other code's.
        Assert.InRange(NativeHeap.HeapBytes - settled, long.MinValue, 8L << 20);
        Assert.Empty(stage.Engine.Log.Errors);
    }

    // Each scene shows its pictures in another order, as scenes do.
    private void ShowAndForget(int scene)
    {
        var shown = Sizes.Select((size, index) => Sizes[(index + scene) % Sizes.Length])
            .Select(size => Stage.Show(Pictures.Solid(Color.Red, size.Width, size.Height)))
            .ToList();
        stage.Engine.Step();
        foreach (var renderer in shown)
        {
            EngineObject.Destroy(renderer.Sprite!.Texture);
            EngineObject.Destroy(renderer.SceneObject);
        }
        stage.Engine.Step(2);
    }
}
