using System.Globalization;
using Omnir;

namespace Lumora.DownLoad.Default;

/// <summary>Reads and writes head files: three lines holding the section count, the size and the entity tag.</summary>
public static class MFSHeadHelper
{
    public const string HEAD_FILE_SUFFIX = ".head";

    /// <summary>The file's record, or null when there is no such file.</summary>
    /// <exception cref="NotSupportedException">The file is damaged.</exception>
    public static MFSHeadData? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        return File.ReadAllLines(path) is [var first, var second, var eTag, ..]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var threadCount)
            && long.TryParse(second, CultureInfo.InvariantCulture, out var size)
                ? new MFSHeadData(threadCount, size, eTag)
                : throw new NotSupportedException("目标文件无法读取");
    }

    public static void Write(string path, MFSHeadData data)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            throw new ArgumentNullException(nameof(path));
        }
        // Half a head file would refuse every later multi-section transfer of this target.
        AtomicFile.Replace(path, FormattableString.Invariant($"{data.ThreadCount}\n{data.Size}\n{data.ETag}\n"));
    }
}
