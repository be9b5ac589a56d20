namespace Lumora.Modules.SubAppSys;

/// <summary>The step that a download report tells of, in <see cref="DownLoadState.actionId"/>.</summary>
public enum DownLoadAction
{
    Start = 1,
    Progress = 2,
    Success = 3,
    Error = 4,
    TimeOut = 5,
    Suspend = 6,
    UnEnough = 7,
    WifiVertify = 8,
    WeakNetWork = 9,
}
