using System.Security.Cryptography;
using Omnir;

namespace Lumora.Packer;

/// <summary>
/// The bytes of a packed file: in memory when small, else in a file that is read only as it is written out, so that
/// a pack holds no large file in memory.
/// </summary>
internal abstract class FileContent
{
    public abstract long Length { get; }

    public static implicit operator FileContent(byte[] bytes) => new InMemory(bytes);

    /// <summary>A file of the author's, which is only ever read.</summary>
    public static FileContent Source(string path) => new OnDisk(path, isStaged: false);

    /// <summary>A file that the pack wrote in its staging folder, and may move into place.</summary>
    public static FileContent Staged(string path) => new OnDisk(path, isStaged: true);

    public abstract Stream Open();

    public byte[] ToArray()
    {
        using var stream = Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public void AppendTo(IncrementalHash hash)
    {
        using var stream = Open();
        var buffer = new byte[81920];
        while (stream.Read(buffer) is > 0 and var count)
        {
            hash.AppendData(buffer, 0, count);
        }
    }

    /// <summary>Whether a file on disk holds these very bytes.</summary>
    public bool IsIn(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length != Length)
        {
            return false;
        }
        using var mine = Open();
        using var theirs = File.OpenRead(path);
        var (a, b) = (new byte[81920], new byte[81920]);
        while (mine.ReadAtLeast(a, a.Length, throwOnEndOfStream: false) is > 0 and var count)
        {
            if (theirs.ReadAtLeast(b, count, throwOnEndOfStream: false) != count
                || !a.AsSpan(0, count).SequenceEqual(b.AsSpan(0, count)))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Puts the bytes at a path, whole or not at all: a staged file is moved, the rest written.</summary>
    public abstract void PlaceAt(string path);

    private sealed class InMemory(byte[] bytes) : FileContent
    {
        public override long Length => bytes.Length;

        public override Stream Open() => new MemoryStream(bytes, writable: false);

        public override void PlaceAt(string path) => AtomicFile.Replace(path, bytes);
    }

    private sealed class OnDisk(string path, bool isStaged) : FileContent
    {
        public override long Length => new FileInfo(path).Length;

        public override Stream Open() => File.OpenRead(path);

        public override void PlaceAt(string target)
        {
            if (!isStaged)
            {
                throw new InvalidOperationException($"{path} is the author's own, and is not moved.");
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(path, target, overwrite: true);
        }
    }
}
