/*
 * Unpacks archives through the host's file/unZip call and checks both the event it reports and
 * what is left on disk. Each test builds its archive in the rig's folder, beside the target folder
 * "game", and hands it to Unzip. That helper steps the engine until the answer arrives and returns
 * it as "group/action". The failure tests then list the folder to show that a refused archive left
 * nothing behind.
 */
using System.IO.Compression;
using Lumora.Testing;
using static Lumora.Host.Tests.HostRig;

namespace Lumora.Host.Tests.Archives;

public sealed class UnzipTests
{
    [Fact]
    public void Unzips_over_what_is_there_and_names_the_archive_in_its_report()
    {
        using var rig = new HostRig();
        // The old text is the longer one on purpose: writing "new" over it without cutting the
        // file short would leave "newer and longer".
        rig.Folder.Write("game/a/b.txt", "older and longer");
        rig.Folder.Write("game/kept.txt", "kept");
        var archive = TestZip.Write(rig.Folder["game.zip"], ("empty/", ""), ("a/b.txt", "new"));

        Assert.Equal("CommonCallback/UnZip_End", Unzip(rig, archive));

        Assert.Contains(archive, (string?)rig.Events[0]["params"]);
        Assert.Equal("new", File.ReadAllText(rig.Folder["game/a/b.txt"]));
        Assert.True(File.Exists(rig.Folder["game/kept.txt"]) && Directory.Exists(rig.Folder["game/empty"]));
    }

    /// <summary>
    /// The second name resolves to "game-2", a neighbour whose path also begins with the text of
    /// "game", so comparing bare prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData("../evil.txt")]
    [InlineData("a/../../game-2/evil.txt")]
    [InlineData("..\\evil.txt")]
    [InlineData("/tmp/evil.txt")]
    public void Writes_nothing_of_an_archive_that_leads_outside_its_folder(string name)
    {
        using var rig = new HostRig();
        // The harmless entry comes first, so a host that checked names only while writing would
        // already have left good.txt behind.
        var archive = TestZip.Write(rig.Folder["game.zip"], ("good.txt", ""), (name, ""));

        Assert.Equal("CommonCallback/UnZip_Error", Unzip(rig, archive));
        Assert.Equal([archive], Directory.GetFiles(rig.Folder.Path, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Reports_a_missing_truncated_or_corrupt_archive_and_goes_on()
    {
        using var rig = new HostRig();
        var archive = rig.Folder["good.zip"];
        using (var zip = ZipFile.Open(archive, ZipArchiveMode.Create))
        {
            // Stored without compression, the word "payload" stands in the archive byte for byte,
            // which lets the search below find it.
            zip.CreateEntryFromFile(rig.Folder.Write("a.txt", "payload"), "a.txt", CompressionLevel.NoCompression);
        }
        var bytes = File.ReadAllBytes(archive);
        // Flipping the lowest bit turns the "p" into a "q". The archive's structure stays
        // readable, but the data no longer matches its checksum.
        bytes[bytes.AsSpan().IndexOf("payload"u8)] ^= 1;

        Assert.EndsWith("Error", Unzip(rig, rig.Folder["missing.zip"]));
        // The last ten bytes belong to the record that closes a zip file and leads to its
        // directory, so the reader cannot find the entries.
        Assert.EndsWith("Error", Unzip(rig, rig.Folder.Write("short.zip", bytes[..^10])));
        Assert.EndsWith("Error", Unzip(rig, rig.Folder.Write("corrupt.zip", bytes)));
        Assert.EndsWith("End", Unzip(rig, archive));
    }

    [Theory]
    [InlineData("more than the disk has")]
    [InlineData("all but the margin")]
    [InlineData("past its declared size")]
    public void Writes_nothing_of_an_archive_that_the_disk_cannot_take_or_that_grows_past_its_word(string fault)
    {
        using var rig = new HostRig();
        rig.Folder.Write("game/kept.txt", "kept");
        var before = Directory.GetFiles(rig.Folder.Path, "*", SearchOption.AllDirectories);
        // Measured before the archive is made. The first case declares 1 GiB more than is free;
        // the second declares 1 MiB less, which would fit, yet must be refused too.
        var free = new DriveInfo(rig.Folder.Path).AvailableFreeSpace;
        var archive = fault switch
        {
            "more than the disk has" => TestZip.Declaring(rig.Folder["big.zip"], free + (1L << 30)),
            "all but the margin" => TestZip.Declaring(rig.Folder["big.zip"], free - (1L << 20)),
            _ => TestZip.Bomb(rig.Folder["bomb.zip"]),
        };

        Assert.Equal("CommonCallback/UnZip_Error", Unzip(rig, archive));
        Assert.Equal(
            [.. before.Append(archive).Order()],
            Directory.GetFiles(rig.Folder.Path, "*", SearchOption.AllDirectories).Order());
        // The listing above sees files only; this one would also catch an empty folder left in the
        // target.
        Assert.Equal(["kept.txt"], Directory.EnumerateFileSystemEntries(rig.Folder["game"]).Select(Path.GetFileName));
    }

    private static string Unzip(HostRig rig, string filePath)
    {
        // An event left from an earlier call would end the wait at once and break the check for a
        // single answer; one test unzips four times with the same rig.
        rig.Events.Clear();
        Call("file/unZip", new { filePath, desPath = rig.Folder["game"], callbackName = "CommonCallback" });
        rig.Engine.StepUntil(() => rig.Events.Count > 0);
        return Assert.Single(rig.Actions);
    }
}
