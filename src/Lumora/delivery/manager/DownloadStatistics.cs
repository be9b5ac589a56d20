/*
 * Sends the statistics events for the start, success and failure of an archive's download, and
 * marks a module's begin and success in the native layer as crash tag and game state. The archive
 * key picks one of two event families through Of, and Send passes the chosen id and name on with
 * two labels. No changing state is held here, so the caller must keep the key that a later failure
 * needs.
 */
using Lumora.Framework.Utilities;
using Lumora.Modules.Native;

namespace Lumora.Modules.SubAppSys;

/// <summary>The statistics events, crash tags and game states of module downloads.</summary>
internal static class DownloadStatistics
{
    public const string CancelMessage = "取消下载";
    public const string TimeoutMessage = "下载超时";

    private static readonly Family Package = new(
        ("1AFC685F-143D-956B-B0FD-2A9824ECDE01", "公共统计-超级app-子包开始下载"),
        ("015CBAEA-1B28-D06F-703D-97776FA074D6", "公共统计-超级app-子包下载成功"),
        ("CCF94059-717D-D50F-CD50-A94FA8D1B496", "公共统计-超级app-子包下载失败 "));

    private static readonly Family VoicePack = new(
        ("12221981-9738-EB5A-2FEF-C5B7B11BCDAD", "公共统计-超级app-语音包开始下载"),
        ("5892BAAC-D4F3-3B2E-2B07-532369AE7B33", "公共统计-超级app-语音包下载成功"),
        ("9529EB8E-2D94-F7D9-F735-40DC95CB3946", "公共统计-超级app-语音包下载失败"));

    public static void StepStarted(string key, bool isSilent, string moduleId) =>
        Send(Of(key).Start, SilentLabel(isSilent), moduleId);

    public static void StepCompleted(string key, bool isSilent, string moduleId) =>
        Send(Of(key).Success, SilentLabel(isSilent), moduleId);

    /// <summary>
    /// The caller passes the key of the step started last, because a module's completion code names
    /// no archive.
    /// </summary>
    public static void Failed(string lastKey, string moduleId, string message) =>
        Send(Of(lastKey).Failure, moduleId, message);

    public static void ModuleBegins(string moduleId)
    {
        NativeProtocol.SetCrashTag("Custom", "Download_Module_Begin_" + moduleId);
        NativeProtocol.SetGameState("DonwnloadModuleBegin", moduleId);
    }

    public static void ModuleSucceeded(string moduleId)
    {
        NativeProtocol.SetCrashTag("Custom", "Download_Module_Success_" + moduleId);
        NativeProtocol.SetGameState("DonwnloadModuleSuccess", moduleId);
    }

    // Only the base archive counts as the sub-package; its code and languages count as voice packs.
    private static Family Of(string key) => key == "base" ? Package : VoicePack;

    private static string SilentLabel(bool isSilent) => isSilent ? "JMXZ" : "SDXZ";

    /// <summary>
    /// Start and success events put the silent label first and the module id second; a failure puts
    /// the module id first and the message second.
    /// </summary>
    private static void Send((string Id, string Name) statistic, string first, string second) =>
        DataStatisticsUtilities.SendDataStatistics(statistic.Id, statistic.Name, first, second);

    private sealed record Family((string, string) Start, (string, string) Success, (string, string) Failure);
}
