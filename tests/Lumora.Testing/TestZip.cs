using System.IO.Compression;

namespace Lumora.Testing;

/// <summary>Writes small zip archives: app packages, whose entries start with "assets/", and module archives.</summary>
public static class TestZip
{
    /// <summary>Writes an archive of text files, creating its folder, and gives its path.</summary>
    public static string Write(string path, params (string Name, string Text)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
        return path;
    }
}
