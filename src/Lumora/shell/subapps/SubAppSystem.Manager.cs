/*
 * Forwards module queries and commands to the manager role held in Shell, which is looked up
 * afresh at each call, so a manager set later through Configure is used at once. With no manager,
 * yes-or-no queries answer false unless ignoreCheckMD5 decides first, the size is zero and
 * commands do nothing.
 */
using Omnir.Lua;

namespace Lumora.SubAppSys;

// The manager's queries, with the answers that hold while there is no manager.
[LuaExport]
public static partial class SubAppSystem
{
    /// <summary>
    /// Dividing by this drops the remainder: 1,572,864 bytes give 1 and 1,000,000 give 0, so a size
    /// of 0 can still mean bytes to download.
    /// </summary>
    private const int BytesPerMebibyte = 1024 * 1024;

    /// <summary>Makes every module count as current, without asking the manager.</summary>
    public static bool ignoreCheckMD5;

    public static ISubAppManager? Manager => Shell.subAppManager;

    public static ISubAppManager? GetSubAppManager() => Manager;

    public static ISubAppDownloadDetail? Download(string subAppId) => Manager?.Download(subAppId);

    public static bool IsInstalled(string subAppId) => Manager?.IsInstalled(subAppId) ?? false;

    public static void Delete(string subAppId) => Manager?.Delete(subAppId);

    public static void DeleteTemp(string subAppId) => Manager?.DeleteTemp(subAppId);

    public static Task<bool> NeedsUpdate(string subAppId) => Manager?.NeedsUpdate(subAppId) ?? Task.FromResult(false);

    /// <summary>
    /// The flag is tested first, so while it is set the answer is true even without a manager, and
    /// isToast reaches nobody.
    /// </summary>
    public static bool CheckVersion(string subAppId, bool isToast = false) =>
        ignoreCheckMD5 || (Manager?.CheckVersion(subAppId, isToast) ?? false);

    public static bool CheckMD5(string subAppId, bool isToast = false) =>
        ignoreCheckMD5 || (Manager?.CheckMD5(subAppId, isToast) ?? false);

    public static bool IsBuildInModule(string subAppId) => Manager?.IsBuildInModule(subAppId) ?? false;

    public static bool IsForceValid(string subAppId) => Manager?.IsForceValid(subAppId) ?? false;

    /// <summary>
    /// The fallback also covers a manager that answers null, so callers never get null.
    /// </summary>
    public static string LoadVersion(string subAppId) =>
        Manager?.LoadVersion(subAppId) ?? SubAppVersionInfo.EmptyVersion;

    /// <summary>The whole mebibytes still to download.</summary>
    public static int GetModuleSizeMB(string subAppId) =>
        (Manager?.GetModuleSizeByte(subAppId) ?? 0) / BytesPerMebibyte;

    public static string? GetSubAppResourceRoot(string subAppId) => Manager?.GetSubAppResourceRoot(subAppId);

    public static bool IsInstalledByPath(string path) => Manager?.IsInstalledByPath(path) ?? false;

    public static void DeleteByPath(string path) => Manager?.DeleteByPath(path);

    public static Task<bool> NeedsUpdateByPath(string path) =>
        Manager?.NeedsUpdateByPath(path) ?? Task.FromResult(false);
}
