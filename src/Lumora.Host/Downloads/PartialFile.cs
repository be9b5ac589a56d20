using Microsoft.Win32.SafeHandles;

namespace Lumora.Host.Downloads;

/// <summary>The bytes of an unfinished download, beside its target, with a note of where they came from.</summary>
internal sealed class PartialFile(string target, string url) : IDisposable
{
    private readonly string dataPath = target + ".part";
    private readonly string sourcePath = target + ".part.source";
    private SafeFileHandle? handle;

    public long Length { get; private set; }

    /// <summary>Opens what an earlier attempt left.</summary>
    /// <returns>The server's entity tag or date for those bytes; null when there is nothing to resume.</returns>
    public string? Open()
    {
        Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        handle = File.OpenHandle(dataPath, FileMode.OpenOrCreate, FileAccess.Write);
        Length = RandomAccess.GetLength(handle);
        return Length > 0 && File.Exists(sourcePath)
            && File.ReadAllLines(sourcePath) is [var source, { Length: > 0 } validator] && source == url
            ? validator
            : null;
    }

    /// <summary>Starts again from the first byte.</summary>
    public void Reset(string? validator)
    {
        // In this order, so that a crash never leaves old bytes under a new note.
        RandomAccess.SetLength(handle!, Length = 0);
        File.WriteAllLines(sourcePath, [url, validator ?? ""]);
    }

    public void Append(ReadOnlySpan<byte> bytes)
    {
        RandomAccess.Write(handle!, bytes, Length);
        Length += bytes.Length;
    }

    /// <summary>Gives the bytes the target's name, which therefore never holds half a download.</summary>
    public void Finish()
    {
        Dispose();
        File.Move(dataPath, target, overwrite: true);
        File.Delete(sourcePath);
    }

    public void Delete()
    {
        Dispose();
        foreach (var path in new[] { dataPath, sourcePath, target }.Where(File.Exists))
        {
            File.Delete(path);
        }
    }

    public void Dispose() => handle?.Dispose();
}
