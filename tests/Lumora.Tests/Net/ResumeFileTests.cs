/*
 * Pins the on-disk form of a download kept as a head file plus numbered part files, and checks the
 * checksum verifiers. The stream tests share one target path, around which the head and parts are
 * named, inside a folder owned by the test instance. xUnit makes an instance per case and disposes
 * it afterwards, so cases do not see each other's files.
 */
using System.Text;
using Lumora.DownLoad.Default;
using Lumora.Testing;

namespace Lumora.Tests.Net;

public sealed class ResumeFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Target => folder["a.zip"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Lays_out_the_head_and_the_parts_as_stored_files_have_them()
    {
        using (var stream = new MultiFileStream(Target, new(3, 10, "\"t\"")))
        {
            stream.Write(0, "abcde"u8.ToArray(), 0, 5);
        }

        // Three parts of ten bytes hold 4, 4 and 2, so the five bytes written split into "abcd"
        // and "e".
        Assert.Equal("3\n10\n\"t\"\n"u8, File.ReadAllBytes(Target + ".head"));
        // After "XDL" come the part's start and its length, each as eight little-endian bytes,
        // then one byte for the tag's length, the tag and the data.
        Assert.Equal("XDL\0\0\0\0\0\0\0\0\x04\0\0\0\0\0\0\0\x03\"t\"abcd"u8, File.ReadAllBytes(Target + ".0"));
        Assert.Equal("XDL\x04\0\0\0\0\0\0\0\x04\0\0\0\0\0\0\0\x03\"t\"e"u8, File.ReadAllBytes(Target + ".1"));
        Assert.Equal("XDL\x08\0\0\0\0\0\0\0\x02\0\0\0\0\0\0\0\x03\"t\""u8, File.ReadAllBytes(Target + ".2"));
    }

    [Fact]
    public void Reads_and_joins_missing_bytes_as_zeros()
    {
        using var stream = new MultiFileStream(Target, new(3, 10, null));
        stream.Write("abcde"u8);
        stream.Seek(-2, SeekOrigin.End);
        stream.Write("y"u8);
        var buffer = "????????????"u8.ToArray();

        // Only 8 of the 11 bytes asked for lie between position 2 and the end at 10.
        Assert.Equal(8, stream.Read(2, buffer, 1, 11));
        Assert.Equal("?cde\0\0\0y\0???"u8, buffer);
        Assert.Throws<IndexOutOfRangeException>(() => stream.Write(10, buffer, 0, 1));

        // An existing target stops this export, whereas Finish replaces it and removes the head
        // and parts.
        File.WriteAllText(Target, "older");
        Assert.Equal("文件已存在", Assert.Throws<IOException>(() => stream.ExportToDisk(true, false)).Message);
        stream.Finish();
        Assert.Equal("abcde\0\0\0y\0"u8, File.ReadAllBytes(Target));
        Assert.Equal([Target], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void Refuses_what_it_cannot_store_or_trust()
    {
        // One length byte caps the tag at 255; a part without data is then 3 + 8 + 8 + 1 + 255 =
        // 275 bytes.
        new MultiFileStream(Target, new(2, 10, new string('t', 255))).Dispose();
        Assert.Equal(275, new FileInfo(Target + ".0").Length);

        Assert.Throws<FileLoadException>(() => new MultiFileStream(Target, new(2, 10, "other")));
        Assert.Throws<NotSupportedException>(() => new MultiFileStream(Target, new(2, 10, new('t', 256)), true));
        Assert.Throws<FileNotFoundException>(() => new MultiFileStream(folder["none"], null));

        File.WriteAllText(Target + ".head", "2\nten\ntag\n");
        var damaged = Assert.Throws<NotSupportedException>(() => new MultiFileStream(Target, new(2, 10, "tag"), true));
        Assert.Equal("目标文件无法读取", damaged.Message);
    }

    /// <summary>
    /// The CRC32 rows fix a form without final inversion (empty input gives ffffffff) and without
    /// zero padding (seven digits).
    /// </summary>
    [Theory]
    [InlineData(typeof(ChecksumVerifierMD5), "a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData(typeof(ChecksumVerifierSHA1), "abc", "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData(typeof(ChecksumVerifierCRC32), "123456789", "376e6e7")]
    [InlineData(typeof(ChecksumVerifierCRC32), "", "ffffffff")]
    public void Verifiers_give_the_published_digests(Type kind, string text, string digest)
    {
        // The registry outlives each row, so registering the name again needs overwrite; names
        // ignore case.
        ChecksumVerifyRegistry.Register("Under Test", kind, overwrite: true);
        Assert.Throws<InvalidOperationException>(() => ChecksumVerifyRegistry.Register("UNDER TEST", kind));
        var verifier = ChecksumVerifyRegistry.GetVerifier("under test")!;
        var bytes = Encoding.ASCII.GetBytes(text);

        // Single-byte writes show that state carries over between calls.
        for (var offset = 0; offset < bytes.Length; offset++)
        {
            verifier.Write(bytes, offset, 1);
        }

        Assert.Equal(digest, verifier.GetResult());
    }
}
