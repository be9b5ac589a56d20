using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lumora.Union.Sampler;
using Omnir;

namespace Lumora.Union.QSA;

/// <summary>Reads the files inside the installed app package by their path below its asset folder.</summary>
/// <remarks>Main thread only. Files are found ignoring case, directories are not.</remarks>
public static class QuickStreamingAssetsLoader
{
    private static ApkImpl Package => Engine.Current.GetSystem<ApkImpl>();

    /// <summary>Loads the index from its cache file, or builds it; does nothing once it has succeeded.</summary>
    public static void Initialize()
    {
        if (Package.IsInitialized)
        {
            return;
        }

        using (TimeSampler.Get("[QSA] Initialize"))
        {
            Package.Initialize(Application.DataPath);
        }
    }

    public static bool FileExists(string path) => Package.TryGetEntry(path, out _);

    public static bool DirectoryExists(string path) => Package.DirectoryExists(path);

    public static Stream OpenRead(string path) => Package.OpenRead(RequirePath(path));

    public static StreamReader OpenText(string path) => new(OpenRead(path), Encoding.UTF8);

    public static string ReadAllText(string path)
    {
        using var reader = OpenText(path);
        return reader.ReadToEnd();
    }

    public static byte[] ReadAllBytes(string path) => Package.ReadAllBytes(RequirePath(path));

    /// <summary>The files below a directory whose names fit the pattern, each starting with the path given.</summary>
    public static string[] GetFiles(
        string path, string? searchPattern = null, SearchOption searchOption = SearchOption.TopDirectoryOnly) =>
        Package.GetFiles(path, searchPattern, searchOption);

    /// <summary>The sub-directories that directly hold a file, each ending with "/".</summary>
    public static string[] GetDirectories(string path, string? searchPattern, SearchOption searchOption) =>
        Package.GetDirectories(path, searchPattern, searchOption);

    public static ReadInfo GetInfoOrThrow(string path)
    {
        if (!Package.TryGetInfo(path, out var info))
        {
            ThrowFileNotFound(path);
        }
        return info;
    }

    [DoesNotReturn]
    public static void ThrowFileNotFound(string path) => throw new FileNotFoundException("File not found", path);

    private static string RequirePath(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return path.Length > 0 ? path : throw new ArgumentException("Empty path", nameof(path));
    }
}
