/*
 * Runs LMFileUtility's copy and move calls against real files in a temporary folder, for both the
 * direct and the async form. The constructor first writes a small package archive and then starts
 * an engine that takes it as its PackagePath, so a test can read a packed asset through the
 * streaming assets path. CopyOrMoveFile hands back something the engine has to await, so results
 * and exceptions are observed through engine.Await.
 */
using Lumora.App.Util;
using Lumora.Testing;
using Lumora.Union.QSA;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class FileUtilityTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TestEngine engine;

    public FileUtilityTests()
    {
        var package = TestZip.Write(folder["app/base.apk"], ("assets/Q2dApp/M/res#lang_de/a", "packed"));
        engine = new TestEngine(options => options with { PackagePath = package, Host = new FakeHost() });
    }

    public void Dispose()
    {
        // The engine goes first because its package lies in the folder that is deleted next.
        engine.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Replaces_the_destination_only_when_the_source_is_there(bool copy, bool isAsync)
    {
        var (from, to) = (folder["from"], folder.Write("to", "old"));

        // With no source the call reports false and logs one error, and the old destination must
        // survive.
        Assert.False(engine.Await(LMFileUtility.CopyOrMoveFile(from, to, copy, isAsync)));
        Assert.Equal("old", File.ReadAllText(to));
        Assert.Single(engine.Log.Errors);

        folder.Write("from", "new");
        Assert.True(engine.Await(LMFileUtility.CopyOrMoveFile(from, to, copy, isAsync)));
        Assert.True(engine.Await(LMFileUtility.CopyOrMoveFile(to, to, copy, isAsync)));
        Assert.Equal("new", File.ReadAllText(to));
        // GetFiles lists the top level alone, so the package under app/ does not count. A copy
        // leaves both files, a move only the destination, and the call from a file onto itself
        // must not have deleted it.
        Assert.Equal(copy ? [from, to] : [to], Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void Moves_over_a_file_on_another_file_system()
    {
        // /dev/shm is a memory file system on Linux, so a plain rename into the temporary folder
        // cannot work and the content has to be copied across.
        var (from, to) = ($"/dev/shm/{Path.GetRandomFileName()}", folder.Write("to", "old"));
        File.WriteAllText(from, "new");

        LMFileUtility.MoveFile(from, to);

        Assert.Equal(("new", false), (File.ReadAllText(to), File.Exists(from)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Files_of_the_package_are_copied_out_but_never_moved(bool isAsync)
    {
        QuickStreamingAssetsLoader.Initialize();
        var (from, to) = (Application.StreamingAssetsPath + "/Q2dApp/M/res#lang_de/a", folder["new/a"]);

        engine.Await(LMFileUtility.CopyOrMoveFile(from, to, copy: true, isAsync));

        // The destination still holds the text of the first copy, so the last assertion shows that
        // neither failing call touched it.
        Assert.Throws<NotSupportedException>(
            () => engine.Await(LMFileUtility.CopyOrMoveFile(from, to, false, isAsync)));
        Assert.Throws<FileNotFoundException>(
            () => engine.Await(LMFileUtility.CopyOrMoveFile(from + "b", to, true, isAsync)));
        Assert.Equal("packed", File.ReadAllText(to));
    }
}
