namespace Lumora.Testing;

/// <summary>An empty folder that is deleted, with all in it, when the test is over.</summary>
public sealed class TemporaryFolder : IDisposable
{
    private const int DeleteAttempts = 40;
    private static readonly TimeSpan DeletePause = TimeSpan.FromMilliseconds(25);

    public string Path { get; } = Directory.CreateTempSubdirectory("lumora-").FullName;

    /// <summary>The full path of something inside the folder.</summary>
    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    /// <summary>Writes a file, creating its folders, and gives its full path.</summary>
    public string Write(string relativePath, string text) =>
        Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public string Write(string relativePath, byte[] content)
    {
        var path = this[relativePath];
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return path;
    }

    // A transfer that a test stopped closes its files on the pool, and may still write one as the folder goes: the
    // deletion is tried again for a moment before it fails the test.
    public void Dispose()
    {
        for (var attempt = 1; Directory.Exists(Path); attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (IOException) when (attempt < DeleteAttempts)
            {
                Thread.Sleep(DeletePause);
            }
        }
    }

}
