using Lumora.Union.QSA;
using Omnir;

namespace Lumora.App.Util;

/// <summary>Copies and moves files, out of the installed package too. A failure keeps the destination.</summary>
public static class LMFileUtility
{
    /// <summary>The ending of a copy that is not complete yet.</summary>
    public const string TEMP = ".temp";

    private const string PackageMarker = "!/assets/";

    public static bool IsStreamingAssetPath(string path) => path.Contains(PackageMarker, StringComparison.Ordinal);

    /// <summary>Makes a path inside the package relative to its asset folder, and leaves any other as it is.</summary>
    public static string NormalizePath(string path, out bool isStreamingAssetsPath)
    {
        isStreamingAssetsPath = IsStreamingAssetPath(path);
        return path.Split(PackageMarker, 2)[^1];
    }

    public static void CreateDirectory(string path)
    {
        if (IsStreamingAssetPath(path))
        {
            throw new NotSupportedException("StreamingAssets文件夹是只读的");
        }
        Directory.CreateDirectory(path);
    }

    public static void CopyFile(string from, string to) => Replace(to, temp => File.Copy(from, temp, overwrite: true));

    public static void MoveFile(string from, string to)
    {
        if (!File.Exists(to) || Path.GetFullPath(from) == Path.GetFullPath(to))
        {
            File.Move(from, to, overwrite: true);
            return;
        }

        try
        {
            // Unlike a move, this only ever renames: it never writes over the destination piece by piece.
            File.Replace(from, to, destinationBackupFileName: null);
        }
        catch (IOException) when (File.Exists(from))
        {
            // The two lie on different file systems.
            CopyFile(from, to);
            File.Delete(from);
        }
    }

    /// <summary>Copies or moves one file, creating the destination's folder.</summary>
    /// <param name="isAsync">Whether a pool thread does the work, rather than the caller's.</param>
    /// <returns>False, after logging why, when an ordinary file failed. A file of the package fails the task.</returns>
    public static async Task<bool> CopyOrMoveFile(string from, string to, bool copy, bool isAsync = false)
    {
        var source = NormalizePath(from, out var isPackaged);
        if (isPackaged)
        {
            await (copy
                ? CopyOutOfPackage(source, from, to, isAsync)
                : throw new NotSupportedException("StreamingAssets路径下的资源不支持移动")).ConfigureAwait(false);
            return true;
        }

        try
        {
            CreateFolderOf(to);
            await Run(copy ? () => CopyFile(source, to) : () => MoveFile(source, to), isAsync).ConfigureAwait(false);
            return true;
        }
        catch (Exception failure)
        {
            EngineLog.Error(failure);
            return false;
        }
    }

    private static async Task CopyOutOfPackage(string source, string from, string to, bool isAsync)
    {
        CreateFolderOf(to);
        var location = QuickStreamingAssetsLoader.GetInfoOrThrow(source).readPath;

        try
        {
            await Run(() => Replace(to, Extract), isAsync).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"{failure.Message}, {location.ToUWRUrl()}\nCopy failed from \"{from}\" to \"{to}\"", failure);
        }

        void Extract(string temp)
        {
            using var output = File.Create(temp);
            if (isAsync)
            {
                // The package reader's open archives belong to the main thread, so a pool thread opens its own.
                AssetFile.Read(location, (input, length) =>
                {
                    input.CopyTo(output);
                    return length;
                });
                return;
            }
            using var entry = QuickStreamingAssetsLoader.OpenRead(source);
            entry.CopyTo(output);
        }
    }

    // Beside the destination, because a rename is atomic only within one file system.
    private static void Replace(string destination, Action<string> write)
    {
        var temp = destination + TEMP;
        try
        {
            write(temp);
            File.Move(temp, destination, overwrite: true);
        }
        catch when (File.Exists(temp))
        {
            File.Delete(temp);
            throw;
        }
    }

    private static void CreateFolderOf(string file)
    {
        if (Path.GetDirectoryName(file) is { Length: > 0 } folder)
        {
            CreateDirectory(folder);
        }
    }

    private static Task Run(Action work, bool isAsync)
    {
        if (isAsync)
        {
            return Task.Run(work);
        }
        work();
        return Task.CompletedTask;
    }
}
