using Lumora.App;
using Lumora.Modules.Native;
using Omnir;

namespace Lumora.Modules.SubAppSys;

// The tips, and the move of modules out of the store's old folder.
public partial class SubAppDownloadManager
{
    /// <summary>Tells that there is no network; the voice plays in silent mode too.</summary>
    public void NoNetWork()
    {
        if (!SubAppDownloadTips.IsSoundPlaying(SubAppDownloadTips.NoNetWorkSndPath(null)))
        {
            ShowToast(SubAppDownloadTips.NoNetWorkWord(null));
            SubAppDownloadTips.PlayTipSound(SubAppDownloadTips.NoNetWorkSndPath(null));
        }
    }

    /// <summary>Tells that a download is under way.</summary>
    public void DownloadingTip() =>
        PlayTip(SubAppDownloadTips.DownloadingWord(null), SubAppDownloadTips.DownloadingSndPath(null));

    /// <summary>Whether the device lacks the space for a download, telling so when it does.</summary>
    public bool IsUnEnough()
    {
        var free = SubAppSysUtility.GetSDAvailableSizeByte();
        if (free < 0 || free >= LeastFreeBytes)
        {
            return false;
        }
        PlayTip(SubAppDownloadTips.UnEnoughWord(null), SubAppDownloadTips.UnEnoughSndPath(null));
        return true;
    }

    /// <summary>Moves each module of the old store folder that the new one lacks, and mends the host's list.</summary>
    public void MoveOldModuleToNewPath()
    {
        var persistent = SubAppManageUtil.PersistantDataPath is { Length: > 0 } root
            ? root
            : Application.PersistentDataPath.Replace('\\', '/');
        var old = persistent + "/" + SubAppManageUtil.OLD_SUB_APP_FOLDER_NAME;
        var moved = persistent + "/" + SubAppManageUtil.SUB_APP_FOLDER_NAME;
        if (!Directory.Exists(old))
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(moved);
            foreach (var folder in Directory.GetDirectories(old))
            {
                var target = Path.Join(moved, Path.GetFileName(folder));
                if (!Directory.Exists(target))
                {
                    Directory.Move(folder, target);
                }
            }
            var list = SubAppSysUtility.GetSharedPreferences(SubAppSysUtility.ChildPackageListKey, "[]");
            SubAppSysUtility.SetSharedPreferences(SubAppSysUtility.ChildPackageListKey, list.Replace(old, moved));
            Directory.Delete(old, recursive: true);
        }
        catch (IOException failure)
        {
            log.Warn($"The modules in {old} cannot all be moved.", failure);
        }
    }

    private void DownfailTip()
    {
        log.Info("下载失败");
        PlayTip(SubAppDownloadTips.DownloadFailWord(null), SubAppDownloadTips.DownloadFailSndPath(null));
    }

    private void PlayTip(string text, string voice)
    {
        if (IsSilentMode || SubAppDownloadTips.IsSoundPlaying(voice))
        {
            return;
        }
        ShowToast(text);
        SubAppDownloadTips.PlayTipSound(voice);
    }

    private void ShowToast(string text)
    {
        if (!IsSilentMode)
        {
            NativeProtocol.ShowToast(text);
        }
    }
}
