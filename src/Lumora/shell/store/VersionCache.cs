using System.Text.Json;
using Lumora.Log;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.App.Cache;

/// <summary>The version records of modules by file path, inside the package and on disk alike.</summary>
public class VersionCache : FileCache<SubAppVersionInfo>
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(VersionCache));

    private static VersionCache? instance;

    // The damaged files already told of, each with the time it was written, so that a mended file is judged anew.
    private readonly Dictionary<string, DateTime> toldDamage = [];

    public static VersionCache Instance => instance ??= new VersionCache();

    /// <summary>Drops every cached record.</summary>
    public static void ClearEverything() => instance = null;

    protected override SubAppVersionInfo? ParseSource(string sourcePath)
    {
        if (!ValidateSourcePath(sourcePath))
        {
            return null;
        }
        var isInPackage = SubAppManageUtil.IsStreamingAssetPath(sourcePath);
        var text = SubAppManageUtil.ReadAllText(sourcePath, isInPackage);
        Log.Debug("ParseSource:" + sourcePath);
        try
        {
            return SubAppVersionInfo.FromJson(text);
        }
        catch (JsonException damage) when (!isInPackage)
        {
            // A downloaded module's record can be cut short or overwritten; the module then counts as not installed,
            // and downloading it again writes a new record. The package's own records are no such case.
            TellDamage(sourcePath, damage);
            return null;
        }
    }

    protected override void WriteToSource(string sourcePath, SubAppVersionInfo data)
    {
        if (SubAppManageUtil.IsStreamingAssetPath(sourcePath))
        {
            Log.Warn("StreamingAssets路径不允许写入！");
            return;
        }
        Log.Debug("WriteToSource:" + sourcePath);
        AtomicFile.Replace(sourcePath, data.ToJson());
    }

    private void TellDamage(string path, JsonException damage)
    {
        var written = File.GetLastWriteTimeUtc(path);
        lock (toldDamage)
        {
            if (toldDamage.TryGetValue(path, out var told) && told == written)
            {
                return;
            }
            toldDamage[path] = written;
        }
        Log.Warn($"{path} is damaged ({damage.Message}): "
            + "the module counts as not installed until it is downloaded again.");
    }

    protected override bool ValidateSourcePath(string path) =>
        SubAppManageUtil.FileExists(path, SubAppManageUtil.IsStreamingAssetPath(path));
}
