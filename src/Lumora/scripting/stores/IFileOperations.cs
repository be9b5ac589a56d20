namespace Vexo.LuaBundle;

/// <summary>The file access of the script stores, alike for the installed package and the file system.</summary>
public interface IFileOperations
{
    bool IsStreamingAssetPath(string path);

    byte[] ReadAllBytes(string path, bool useStreamingAssetsPath);

    string ReadAllText(string path, bool useStreamingAssetsPath);

    bool FileExists(string path, bool useStreamingAssetsPath);

    Stream OpenRead(string path, bool useStreamingAssetsPath);

    List<string> GetFiles(string path, bool useStreamingAssetsPath, string pattern, SearchOption searchOption);

    bool DirectoryExists(string path, bool useStreamingAssetsPath);
}
