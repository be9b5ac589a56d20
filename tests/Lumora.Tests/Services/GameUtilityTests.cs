/*
 * Checks the file helpers and the lookup of the topmost canvas. The file tests work in the test
 * engine's own folder and go by return values: the helpers report failure as false or null instead
 * of throwing, and a failed rename also shows in the engine's error log. The canvas test builds
 * competing canvases and then shows a toast, whose sorting order follows from the canvas found.
 */
using Lumora.Framework.Utilities;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class GameUtilityTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_rename_or_copy_that_fails_keeps_the_target()
    {
        var target = Path.Join(engine.Folder.Path, "keep.txt");
        File.WriteAllText(target, "old");

        // The source is missing, so both calls return false, and the target must still hold its
        // old text: it may not be removed before the source is known to be usable.
        Assert.False(GameUtility.SafeRenameFile(Path.Join(engine.Folder.Path, "missing.txt"), target));
        Assert.False(GameUtility.SafeCopyFile(Path.Join(engine.Folder.Path, "missing.txt"), target));
        Assert.Equal("old", File.ReadAllText(target));

        var source = Path.Join(engine.Folder.Path, "new.txt");
        File.WriteAllText(source, "new");
        // With a source present, both calls replace an existing target. The copy leaves the
        // source, the rename takes it away.
        Assert.True(GameUtility.SafeCopyFile(source, target));
        Assert.Equal("new", File.ReadAllText(target));
        File.WriteAllText(source, "newer");
        Assert.True(GameUtility.SafeRenameFile(source, target));
        Assert.Equal(("newer", false), (File.ReadAllText(target), File.Exists(source)));
        Assert.Contains(engine.Log.Errors, line => line.Contains("SafeRenameFile failed!", StringComparison.Ordinal));
    }

    [Fact]
    public void Files_are_written_into_new_folders_and_listed_by_lower_case_extension()
    {
        var folder = Path.Join(engine.Folder.Path, "a", "b");
        Assert.True(GameUtility.SafeWriteAllBytes(Path.Join(folder, "x.PNG"), [1]));
        Assert.True(GameUtility.SafeWriteAllText(Path.Join(folder, "y.txt"), "y"));
        // Deleting a file that does not exist counts as success.
        Assert.True(GameUtility.SafeDeleteFile(Path.Join(folder, "none.txt")));

        // The search goes down into a/b. x.PNG is left out by ".png" because its extension is
        // compared in lower case.
        var others = GameUtility.GetSpecifyFilesInFolder(engine.Folder.Path, [".png"], exclude: true)!;
        Assert.Equal(["y.txt"], others.Select(Path.GetFileName));
        Assert.Null(GameUtility.SafeReadAllText(Path.Join(folder, "none.txt")));
    }

    [Fact]
    public void The_root_canvas_is_the_highest_overlay_and_a_toast_draws_above_all()
    {
        var low = new SceneObject("low").AddComponent<Canvas>();
        var high = new SceneObject("high").AddComponent<Canvas>();
        (low.SortingOrder, high.SortingOrder) = (3, 5);
        new SceneObject("camera").AddComponent<Canvas>().RenderMode = RenderMode.Camera;

        Assert.Same(high, GameUtility.GetRootCanvas());

        var toast = Lumora.Framework.Tools.ToastSystem.Show("hello", 1)!;
        // One above the highest overlay canvas: 5 + 1.
        Assert.Equal(6, toast.GetComponent<Canvas>()!.SortingOrder);
        // Longer than the toast's one second, so it must be gone.
        engine.StepFor(1.5f);
        Assert.False(toast.IsAlive());
    }
}
