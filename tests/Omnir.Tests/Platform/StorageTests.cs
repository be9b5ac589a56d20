/*
 * Checks what reaches the disk: atomic replacement, paths confined to a folder, and preferences.
 * The tests that write share one temporary folder, deleted in Dispose. Start opens each engine on
 * that same folder, so what one engine saves the next can read.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_that_fails_midway_leaves_the_old_file_and_nothing_else()
    {
        var path = folder.Write("save.dat", "old");
        Assert.Throws<IOException>(() => AtomicFile.Replace(path, file =>
        {
            file.Write("ne"u8);
            throw new IOException();
        }));
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    /// <summary>
    /// The result is the full path or null. "a/../b" never leaves the folder and becomes "/data/b",
    /// while "../data2/b" is refused although "/data2" begins with the same text as "/data".
    /// </summary>
    [Theory]
    [InlineData("a/b.txt", "/data/a/b.txt")]
    [InlineData("a/../b", "/data/b")]
    [InlineData("../data2/b", null)]
    [InlineData("..\\b", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("", null)]
    public void Confines_paths_to_their_folder(string relativePath, string? expected) =>
        Assert.Equal(expected, PathGuard.Confine("/data", relativePath));

    [Fact]
    public void Preferences_outlive_the_engine_and_a_damaged_file_is_set_aside()
    {
        using (Start())
        {
            PlayerPreferences.SetFloat("volume", 0.25f);
        }
        using (Start())
        {
            Assert.Equal(0.25f, PlayerPreferences.GetFloat("volume"));
        }

        // The JSON breaks off before its value, so reading falls back to the caller's default of
        // 1, with one warning.
        folder.Write("persistent/preferences.json", "{ \"volume\": ");
        using var engine = Start();
        Assert.Equal(1, PlayerPreferences.GetFloat("volume", 1));
        Assert.Single(engine.Log.Warnings);
        Assert.True(File.Exists(folder["persistent/preferences.json.damaged"]));
    }

    private TestEngine Start() => new(options => options with { Folders = StorageFolders.Under(folder.Path) });
}
