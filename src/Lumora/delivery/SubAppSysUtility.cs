using Lumora.App;
using Lumora.Framework.Utilities;
using Lumora.Log;
using Lumora.Modules.Native;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>What sub-app delivery asks of the host and tells it.</summary>
[LuaExport]
public static class SubAppSysUtility
{
    private const string ChildPackages = "child_package_list";

    private static readonly ILog Log = LogManager.GetLogger(typeof(SubAppSysUtility));

    /// <summary>The child's age as the host knows it, or -1.</summary>
    public static int GetAge4Umeng() => OpenProtocol.Invoke("util/getAge4Umeng").data?.To<int>() ?? -1;

    /// <summary>Marks a module as opened in the host's child-package records; none means the running one.</summary>
    public static void ModuleEnter(string? moduleId = null) => Mark(moduleId, isOpen: true);

    /// <summary>Marks a module as closed in the host's child-package records; none means the running one.</summary>
    public static void ModuleExit(string? moduleId = null) => Mark(moduleId, isOpen: false);

    private static void Mark(string? moduleId, bool isOpen)
    {
        var id = moduleId ?? SubAppInfo.CurrentModuleKey;
        if (string.IsNullOrEmpty(id) || BuildInModulesCtrl.IsBuildInModule(id) || !Global.IsSpaceManagementEnabled)
        {
            return;
        }
        try
        {
            var records = LMJson.Deserialize(NativeProtocol.GetSharedPreferences(ChildPackages, "{}"))?.AsDictionary()
                ?? [];
            var record = records.GetValueOrDefault(id)?.AsDictionary() ?? [];
            if (isOpen)
            {
                record["timestamp"] = new LMJsonObject(
                    TimeUtilities.GetUtcNowTimeStamp().ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            record["isOpen"] = new LMJsonObject(isOpen ? "1" : "0");
            records[id] = new LMJsonObject(record);
            NativeProtocol.SetSharedPreferences(ChildPackages, LMJson.Serialize(records));
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or NotSupportedException)
        {
            Log.Error("序列化json失败", failure);
        }
    }
}
