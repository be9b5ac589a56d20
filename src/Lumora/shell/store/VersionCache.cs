using Lumora.Log;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.App.Cache;

/// <summary>The version records of modules by file path, inside the package and on disk alike.</summary>
public class VersionCache : FileCache<SubAppVersionInfo>
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(VersionCache));

    private static VersionCache? instance;

    public static VersionCache Instance => instance ??= new VersionCache();

    /// <summary>Drops every cached record.</summary>
    public static void ClearEverything() => instance = null;

    protected override SubAppVersionInfo? ParseSource(string sourcePath)
    {
        if (!ValidateSourcePath(sourcePath))
        {
            return null;
        }
        var text = SubAppManageUtil.ReadAllText(sourcePath, SubAppManageUtil.IsStreamingAssetPath(sourcePath));
        Log.Debug("ParseSource:" + sourcePath);
        return SubAppVersionInfo.FromJson(text);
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

    protected override bool ValidateSourcePath(string path) =>
        SubAppManageUtil.FileExists(path, SubAppManageUtil.IsStreamingAssetPath(path));
}
