using System.Globalization;
using Lumora.App;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Modules.Native;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>What sub-app delivery asks of the host and tells it, and the rules of its child-package list.</summary>
[LuaExport]
public static class SubAppSysUtility
{
    /// <summary>The host preference that holds the child-package list, read and written by both sides.</summary>
    public const string ChildPackageListKey = "child_package_list";

    private const string VerifyEvent = "VERIFY_CALLBACK";
    private const string LocalGroup = "Local";

    private static readonly ILog Log = LogManager.GetLogger(typeof(SubAppSysUtility));

    public static void ShowToast(string value) => NativeProtocol.ShowToast(value);

    /// <summary>Shows the host's parental check; only the newest callback hears the answer, "1" approving.</summary>
    public static void ShowVerify(int kind, string place, Action<string?>? callback, int showAdState)
    {
        CustomEventListener.RemoveCoreEventListener(LocalGroup, VerifyEvent);
        CustomEventListener.AddCoreEventListener(LocalGroup, VerifyEvent, callback);

        // A host that cannot show the check will never answer it, and nobody may wait for ever: that is a refusal.
        if (!OpenProtocol.Invoke("business/showVerify", new { kind, place, showAdState }).ok)
        {
            CustomEventListener.RemoveCoreEventListener(LocalGroup, VerifyEvent);
            callback?.Invoke("0");
        }
    }

    /// <summary>The child's age as the host knows it, or -1.</summary>
    public static int GetAge4Umeng() => OpenProtocol.Invoke("util/getAge4Umeng").data?.To<int>() ?? -1;

    /// <summary>The free bytes of the module store, or -1 when the host gives no answer.</summary>
    public static float GetSDAvailableSizeByte() =>
        OpenProtocol.Invoke("util/getSDAvailableSizeByte") is (true, { } size) && size.Raw is long or double
            ? size.AsFloat()
            : -1;

    public static void SetSharedPreferences(string key, string? value) =>
        NativeProtocol.SetSharedPreferences(key, value);

    /// <summary>A host preference, or the default when the call fails or the value is empty.</summary>
    public static string GetSharedPreferences(string key, string defaultValue) =>
        NativeProtocol.GetSharedPreferences(key, defaultValue);

    /// <summary>Merges one record, given as JSON, into the child-package list.</summary>
    /// <returns>False when space management is off or the record is not JSON; nothing is written then.</returns>
    public static bool SetSubModuleInfo(string? id, string? keyValueObject)
    {
        if (!Global.IsSpaceManagementEnabled || keyValueObject is null || string.IsNullOrEmpty(id))
        {
            return false;
        }
        if (Parse(keyValueObject) is not { } record)
        {
            return false;
        }
        Write(MergeSubModuleInfo(id, record, Read()));
        return true;
    }

    /// <summary>Merges several records, by module id, with one read and one write; none when one is not JSON.</summary>
    public static bool SetSubModuleInfos(Dictionary<string, string>? infos)
    {
        if (!Global.IsSpaceManagementEnabled || infos is not { Count: > 0 })
        {
            return false;
        }
        var records = new List<(string Id, StorageData.StorageInfo Record)>();
        foreach (var (id, text) in infos)
        {
            if (Parse(text) is not { } record)
            {
                return false;
            }
            records.Add((id, record));
        }
        var list = Read();
        records.ForEach(entry => MergeSubModuleInfo(entry.Id, entry.Record, list));
        Write(list);
        return true;
    }

    /// <summary>Merges a record into a loaded list, and its folders and open flag into its parent's.</summary>
    public static StorageData MergeSubModuleInfo(string id, StorageData.StorageInfo newItem, StorageData storageData)
    {
        var record = storageData.GetStorageInfo(id) ?? new StorageData.StorageInfo { id = id };
        record.Merge(newItem);
        if (!string.IsNullOrEmpty(newItem.parent))
        {
            var parent = storageData.GetStorageInfo(newItem.parent)
                ?? new StorageData.StorageInfo { id = newItem.parent };
            parent.subpkgPath = StorageData.StorageInfo.Joined(parent.subpkgPath, newItem.subpkgPath);
            parent.subsoundPath = StorageData.StorageInfo.Joined(parent.subsoundPath, newItem.subsoundPath);
            if (!string.IsNullOrEmpty(newItem.isOpen))
            {
                parent.isOpen = newItem.isOpen;
            }
            storageData.AddStorageInfo(parent);
        }
        storageData.AddStorageInfo(record);
        return storageData;
    }

    /// <summary>Marks a downloaded module as entered now.</summary>
    public static void ModuleEnter(string? moduleId = null)
    {
        var id = string.IsNullOrEmpty(moduleId) ? SubAppInfo.CurrentModuleKey : moduleId;
        if (!BuildInModulesCtrl.IsBuildInModule(id))
        {
            var now = ((ulong)DateTimeOffset.UtcNow.ToUnixTimeSeconds()).ToString(CultureInfo.InvariantCulture);
            SetSubModuleInfo(id, LMJson.Serialize(new { timestamp = now, isOpen = "1" }));
        }
    }

    /// <summary>Marks a downloaded module as left.</summary>
    public static void ModuleExit(string? moduleId = null)
    {
        var id = string.IsNullOrEmpty(moduleId) ? SubAppInfo.CurrentModuleKey : moduleId;
        if (!BuildInModulesCtrl.IsBuildInModule(id))
        {
            SetSubModuleInfo(id, LMJson.Serialize(new { isOpen = "0" }));
        }
    }

    /// <summary>Whether a built-in module still reads from the package and has no current copy.</summary>
    public static bool IsNeedCopyBuildInModule(string moduleId) =>
        BuildInModulesCtrl.GetBuildInModule(moduleId) is { UseStreamingAssetsPath: true } module
        && !module.CheckPer2SteamVersion(isRevision: true);

    /// <summary>Copies a built-in module out of the package.</summary>
    /// <returns>Whether the module no longer reads from the package, or never needed to be copied.</returns>
    public static async Task<bool> CopyBuildInModule(string moduleId, Action<bool>? onComplete = null)
    {
        var result = true;
        if (IsNeedCopyBuildInModule(moduleId) && BuildInModulesCtrl.GetBuildInModule(moduleId) is { } module)
        {
            module.UseStreamingAssetsPath = await module.CopyFromStreamingAssets();
            result = !module.UseStreamingAssetsPath;
        }
        onComplete?.Invoke(result);
        return result;
    }

    /// <summary>Asks the host to open a downloaded module in its own runner.</summary>
    public static void OpenCocosData(Dictionary<string, string> infos)
    {
        var parameters = LMJson.Serialize(infos);
        var (ok, data) = OpenProtocol.Invoke(
            "lumora://game/openGame", new Dictionary<string, string> { ["params"] = parameters });
        Log.Info(ok ? "OpenModule success " : "OpenModule fail ");
        Global.ErrorLogger?.WriteLog($"url:game/openGame, params:{parameters}, result:{data}");
    }

    // A malformed stored list is not ours to mend: its exception reaches the caller.
    private static StorageData Read() => new()
    {
        storageInfos = LMJson.Deserialize(GetSharedPreferences(ChildPackageListKey, "[]"))?
            .AsArray<StorageData.StorageInfo>() ?? [],
    };

    private static void Write(StorageData list) =>
        SetSharedPreferences(ChildPackageListKey, LMJson.Serialize(list.storageInfos));

    private static StorageData.StorageInfo? Parse(string text)
    {
        try
        {
            // The lenient reader makes nothing of much that is not JSON: a record must be an object.
            return LMJson.Deserialize(text) is { IsDictionary: true } record
                ? record.To(typeof(StorageData.StorageInfo)) as StorageData.StorageInfo ?? new StorageData.StorageInfo()
                : throw new FormatException($"A child package's record is not a JSON object: {text}");
        }
        catch (Exception failure)
        {
            Log.Error("序列化json失败", failure);
            return null;
        }
    }
}
