using System.Diagnostics;

namespace Lumora.Testing;

/// <summary>Makes media files with a real encoder.</summary>
public static class Ffmpeg
{
    /// <summary>Runs ffmpeg to write a file, and gives the file's bytes.</summary>
    public static byte[] Make(string path, string arguments)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var process = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-y", .. arguments.Split(' '), path]);
        process.WaitForExit();
        return File.ReadAllBytes(path);
    }
}
