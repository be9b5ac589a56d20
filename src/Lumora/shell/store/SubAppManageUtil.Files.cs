using System.Text;
using Lumora.App.Util;
using Lumora.Framework.Utilities;
using Lumora.Union.QSA;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.App;

public static partial class SubAppManageUtil
{
    public static bool IsStreamingAssetPath(string path) => LMFileUtility.IsStreamingAssetPath(path);

    /// <summary>Makes a path inside the package relative to its asset folder, and leaves any other as it is.</summary>
    public static string NormalizePath(string path, bool isStreamingAssets)
    {
        var root = StreamingAssetDataPath;
        return isStreamingAssets && root != "" && path.StartsWith(root, StringComparison.Ordinal)
            ? path[Math.Min(root.Length + 1, path.Length)..]
            : path;
    }

    public static bool FileExists(string path, bool isStreamingAssets) =>
        isStreamingAssets ? QuickStreamingAssetsLoader.FileExists(InPackage(path)) : File.Exists(path);

    public static bool DirectoryExists(string path, bool isStreamingAssets) =>
        isStreamingAssets ? QuickStreamingAssetsLoader.DirectoryExists(InPackage(path)) : Directory.Exists(path);

    public static Stream OpenRead(string path, bool isStreamingAssets) =>
        isStreamingAssets ? QuickStreamingAssetsLoader.OpenRead(InPackage(path)) : File.OpenRead(path);

    public static byte[] ReadAllBytes(string path, bool isStreamingAssets) =>
        isStreamingAssets ? QuickStreamingAssetsLoader.ReadAllBytes(InPackage(path)) : File.ReadAllBytes(path);

    public static string ReadAllText(string path, bool isStreamingAssets)
    {
        using var reader = new StreamReader(OpenRead(path, isStreamingAssets), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The files of a folder; those of the package come relative to its asset folder.</summary>
    public static string[] GetFiles(
        string path,
        bool isStreamingAssets,
        string searchPattern = "*",
        SearchOption searchOption = SearchOption.TopDirectoryOnly) => isStreamingAssets
        ? QuickStreamingAssetsLoader.GetFiles(InPackage(path), searchPattern, searchOption)
        : Directory.GetFiles(path, searchPattern, searchOption);

    /// <summary>The sub-folders of a folder; in the package, only those that directly hold a file.</summary>
    public static string[] GetDirectories(
        string path, string searchPattern, SearchOption searchOption, bool isStreamingAssets) => isStreamingAssets
        ? Array.ConvertAll(
            QuickStreamingAssetsLoader.GetDirectories(InPackage(path), searchPattern, searchOption),
            folder => Path.Join(Application.StreamingAssetsPath, folder.TrimEnd('/')))
        : Directory.GetDirectories(path, searchPattern, searchOption);

    /// <summary>When a file was last written, in Unix seconds; 0 inside the package.</summary>
    public static uint GetLastWriteTime(string path, bool isStreamingAssets) =>
        isStreamingAssets ? 0 : TimeUtilities.ToTimeStamp(File.GetLastWriteTimeUtc(path));

    /// <summary>Every byte that is left in a stream.</summary>
    public static async Task<byte[]> ReadAsStringAsync(Stream stream)
    {
        using var content = new MemoryStream();
        await stream.CopyToAsync(content);
        return content.ToArray();
    }

    private static string InPackage(string path) => NormalizePath(path, isStreamingAssets: true);

    /// <summary>The store's file access, in the form that the script stores take.</summary>
    public class SubAppFileOperations : IFileOperations
    {
        public bool IsStreamingAssetPath(string path) => SubAppManageUtil.IsStreamingAssetPath(path);

        public byte[] ReadAllBytes(string path, bool useStreamingAssetsPath) =>
            SubAppManageUtil.ReadAllBytes(path, useStreamingAssetsPath);

        public string ReadAllText(string path, bool useStreamingAssetsPath) =>
            SubAppManageUtil.ReadAllText(path, useStreamingAssetsPath);

        public bool FileExists(string path, bool useStreamingAssetsPath) =>
            SubAppManageUtil.FileExists(path, useStreamingAssetsPath);

        public Stream OpenRead(string path, bool useStreamingAssetsPath) =>
            SubAppManageUtil.OpenRead(path, useStreamingAssetsPath);

        public List<string> GetFiles(
            string path, bool useStreamingAssetsPath, string pattern, SearchOption searchOption) =>
            [.. SubAppManageUtil.GetFiles(path, useStreamingAssetsPath, pattern, searchOption)];

        public List<string> GetFiles(string path, bool useStreamingAssetsPath) =>
            [.. SubAppManageUtil.GetFiles(path, useStreamingAssetsPath)];

        public bool DirectoryExists(string path, bool useStreamingAssetsPath) =>
            SubAppManageUtil.DirectoryExists(path, useStreamingAssetsPath);
    }
}
