using Lumora.App.Util;

namespace Lumora.Framework.Utilities;

public static partial class GameUtility
{
    /// <summary>Turns every backslash into a slash.</summary>
    public static string FormatToOmnirPath(string path) => path.Replace('\\', '/');

    /// <summary>Turns every slash into a backslash.</summary>
    public static string FormatToSysFilePath(string path) => path.Replace('/', '\\');

    /// <summary>Uses the platform's separator throughout, and no doubled ones.</summary>
    public static string Normalize(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return path;
        }
        var separator = Path.DirectorySeparatorChar;
        var text = path.Replace(separator == '/' ? '\\' : '/', separator);
        var doubled = new string(separator, 2);
        while (text.Contains(doubled, StringComparison.Ordinal))
        {
            text = text.Replace(doubled, separator.ToString(), StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>A path under the project's data folder as an asset path beginning "Assets"; null for others.</summary>
    public static string? FullPathToAssetPath(string full_path)
    {
        var path = FormatToOmnirPath(full_path);
        var data = FormatToOmnirPath(Omnir.Application.DataPath);
        return data.Length > 0 && path.StartsWith(data, StringComparison.Ordinal)
            ? "Assets" + path.Replace(data, "", StringComparison.Ordinal)
            : null;
    }

    /// <summary>The extension with its dot, in lower case.</summary>
    public static string GetFileExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    /// <summary>The files under a folder and its subfolders, kept or left out by their extension.</summary>
    public static string[]? GetSpecifyFilesInFolder(string path, string[]? extensions = null, bool exclude = false)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        var files = Directory.GetFiles(path, "*.*", SearchOption.AllDirectories);
        return extensions is null
            ? files
            : [.. files.Where(file => extensions.Contains(GetFileExtension(file)) != exclude)];
    }

    /// <summary>The files under a folder and its subfolders that match a pattern such as "*.png".</summary>
    public static string[]? GetSpecifyFilesInFolder(string path, string pattern) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetFiles(path, pattern, SearchOption.AllDirectories);

    public static string[]? GetAllFilesInFolder(string path) => GetSpecifyFilesInFolder(path, null, false);

    public static string[]? GetAllDirsInFolder(string path) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetDirectories(path, "*", SearchOption.AllDirectories);

    /// <summary>Creates the folder of a file, and its parents.</summary>
    public static void CheckFileAndCreateDirWhenNeeded(string filePath)
    {
        if (!string.IsNullOrEmpty(filePath) && Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }
    }

    public static void CheckDirAndCreateWhenNeeded(string folderPath)
    {
        if (!string.IsNullOrEmpty(folderPath) && !Directory.Exists(folderPath))
        {
            Directory.CreateDirectory(folderPath);
        }
    }

    /// <summary>Writes a file, creating its folder; false after logging why it failed.</summary>
    public static bool SafeWriteAllBytes(string outFile, byte[] outBytes)
    {
        if (string.IsNullOrEmpty(outFile))
        {
            return false;
        }
        try
        {
            CheckFileAndCreateDirWhenNeeded(outFile);
            File.WriteAllBytes(outFile, outBytes);
            return true;
        }
        catch (Exception error) when (error.Message.StartsWith("Disk Full", StringComparison.OrdinalIgnoreCase))
        {
            Log.Warn($"{error.Message}\n{error.StackTrace}");
            return false;
        }
        catch (Exception error)
        {
            Log.Error($"SafeWriteAllBytes failed! path = {outFile} with err = {error.Message}");
            return false;
        }
    }

    public static bool SafeWriteAllLines(string outFile, string[] outLines) =>
        Attempt(outFile, "SafeWriteAllLines", () => File.WriteAllLines(outFile, outLines));

    public static bool AppendAllLines(string outFile, string[] outLines) =>
        Attempt(outFile, "AppendAllLines", () => File.AppendAllLines(outFile, outLines));

    public static bool SafeWriteAllText(string outFile, string text) =>
        Attempt(outFile, "SafeWriteAllText", () => File.WriteAllText(outFile, text));

    /// <summary>A file's bytes; null for an empty path, a missing file or a failure, which is logged.</summary>
    public static byte[]? SafeReadAllBytes(string inFile) => Read(inFile, "SafeReadAllBytes", File.ReadAllBytes);

    public static string[]? SafeReadAllLines(string inFile) => Read(inFile, "SafeReadAllLines", File.ReadAllLines);

    public static string? SafeReadAllText(string inFile) => Read(inFile, "SafeReadAllText", File.ReadAllText);

    /// <summary>Deletes the files of a folder, then its subfolders the same way, then the folder.</summary>
    public static void DeleteDirectory(string dirPath)
    {
        foreach (var file in Directory.GetFiles(dirPath))
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
        foreach (var folder in Directory.GetDirectories(dirPath))
        {
            DeleteDirectory(folder);
        }
        Directory.Delete(dirPath, recursive: false);
    }

    /// <summary>Empties a folder by deleting and creating it again.</summary>
    public static bool SafeClearDir(string folderPath)
    {
        if (string.IsNullOrEmpty(folderPath))
        {
            return true;
        }
        try
        {
            if (Directory.Exists(folderPath))
            {
                DeleteDirectory(folderPath);
            }
            Directory.CreateDirectory(folderPath);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"SafeClearDir failed! path = {folderPath} with err = {error.Message}");
            return false;
        }
    }

    public static bool SafeDeleteDir(string folderPath)
    {
        try
        {
            if (!string.IsNullOrEmpty(folderPath) && Directory.Exists(folderPath))
            {
                DeleteDirectory(folderPath);
            }
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"SafeDeleteDir failed! path = {folderPath} with err: {error.Message}");
            return false;
        }
    }

    public static bool SafeDeleteFile(string filePath)
    {
        try
        {
            if (!string.IsNullOrEmpty(filePath) && File.Exists(filePath))
            {
                File.SetAttributes(filePath, FileAttributes.Normal);
                File.Delete(filePath);
            }
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"SafeDeleteFile failed! path = {filePath} with err: {error.Message}");
            return false;
        }
    }

    /// <summary>Moves a file over another; a failure leaves both as they were.</summary>
    public static bool SafeRenameFile(string sourceFileName, string destFileName)
    {
        if (string.IsNullOrEmpty(sourceFileName))
        {
            return false;
        }
        try
        {
            // Replaces the target in one step, where deleting it first would lose it when the move then fails.
            LMFileUtility.MoveFile(sourceFileName, destFileName);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"SafeRenameFile failed! path = {sourceFileName} with err: {error.Message}");
            return false;
        }
    }

    /// <summary>Copies a file over another, creating its folder; a failure leaves the target as it was.</summary>
    public static bool SafeCopyFile(string fromFile, string toFile)
    {
        if (string.IsNullOrEmpty(fromFile) || !File.Exists(fromFile))
        {
            return false;
        }
        try
        {
            CheckFileAndCreateDirWhenNeeded(toFile);
            LMFileUtility.CopyFile(fromFile, toFile);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"SafeCopyFile failed! formFile = {fromFile}, toFile = {toFile}, with err = {error.Message}");
            return false;
        }
    }

    private static bool Attempt(string path, string operation, Action write)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }
        try
        {
            CheckFileAndCreateDirWhenNeeded(path);
            write();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{operation} failed! path = {path} with err = {error.Message}");
            return false;
        }
    }

    private static T? Read<T>(string path, string operation, Func<string, T> read) where T : class
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path))
        {
            return null;
        }
        try
        {
            return read(path);
        }
        catch (Exception error)
        {
            Log.Error($"{operation} failed! path = {path} with err = {error.Message}");
            return null;
        }
    }
}
