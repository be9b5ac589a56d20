using Lumora.App;
using Lumora.Framework.Launcher;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Framework.Scripting;

/// <summary>Serves the development copies of scripts that lie loose in the installed modules' folders.</summary>
public class SubAppFileLoader(string prefix, string suffix = ".lua.txt")
    : ModuleFolderLoader(
        prefix,
        suffix,
        [SpecialProjectCodes.FrameworkCode, SpecialProjectCodes.CommonCode, SubAppInfo.CurrentModuleKey])
{
    protected override byte[]? OnLoad(ref string name)
    {
        if (SubAppSystem.Manager is null)
        {
            return null;
        }
        var root = Path.Join(Application.PersistentDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME);
        return Candidates(root, name).FirstOrDefault(Exists) is { } path ? Read(path) : null;
    }
}
