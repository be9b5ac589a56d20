using Lumora.Framework.Assets;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>One download of <see cref="ServerFileDownload"/>, as a script sees it.</summary>
[LuaExport]
public sealed class DownloadItem
{
    /// <summary>The URL.</summary>
    public string key = "";

    /// <summary>Whether the file was written; set when the download ends.</summary>
    public bool success;

    /// <summary>Why the download failed, or null.</summary>
    public string? errorCode { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float progress => isDone ? 1 : Requester?.progress ?? 0;

    public bool isDone { get; private set; }

    internal ResourceWebRequester? Requester { get; set; }

    /// <summary>Keeps the outcome, since the requester goes back to its pool and on to other downloads.</summary>
    internal void End(string? error)
    {
        (isDone, success, errorCode) = (true, error is null, error);
        Requester?.Dispose();
        Requester = null;
    }
}
