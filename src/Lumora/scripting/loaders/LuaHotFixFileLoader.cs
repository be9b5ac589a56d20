using Lumora.App;
using Lumora.Framework.Launcher;
using Lumora.Log;
using Lumora.Modules.SubAppSys;

namespace Lumora.Framework.Scripting;

/// <summary>Serves the scripts that were in the host's hot-fix folder when the loader was made.</summary>
public class LuaHotFixFileLoader(string prefix, string suffix = ".lua.txt", string hotFixPath = "")
    : ModuleFolderLoader(
        prefix, suffix, [OwnModule(), SpecialProjectCodes.CommonCode, SpecialProjectCodes.FrameworkCode])
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(LuaHotFixFileLoader));

    private readonly HashSet<string> hotFixFileCaches = SubAppManageUtil.DirectoryExists(hotFixPath, false)
        ? [.. SubAppManageUtil.GetFiles(hotFixPath, false, "*.lua", SearchOption.AllDirectories)]
        : [];

    protected override byte[]? OnLoad(ref string name)
    {
        if (Candidates(hotFixPath, name).Where(hotFixFileCaches.Contains).FirstOrDefault(Exists) is not { } path)
        {
            return null;
        }
        Log.Debug("加载lua文件：" + path);
        return Read(path);
    }

    private static string OwnModule() => SubAppInfo.CurrentModuleKey == SpecialProjectCodes.DevMode
        ? AppConfig.App.GetString("moduleName") ?? ""
        : SubAppInfo.CurrentModuleKey;
}
