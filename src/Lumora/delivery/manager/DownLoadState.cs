using Lumora.App;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>The one record passed with every download report; a report overwrites only the fields it sets.</summary>
[LuaExport]
public class DownLoadState
{
    /// <summary>The step reported, a <see cref="DownLoadAction"/>.</summary>
    public int actionId = (int)DownLoadAction.Start;

    /// <summary>The text of a weak-network report.</summary>
    public string message = "";

    public string moduleId = "";

    /// <summary>The completion code of an error report: 1 error, 2 cancelled.</summary>
    public int errorCode;

    /// <summary>Overall progress from 0 to 1.</summary>
    public float progress;

    public bool success;

    /// <summary>The modules waiting, as they were at the report.</summary>
    public BundleSubAppDataModel.SubAppModel[]? downloadArray;

    /// <summary>Sets the module id and nothing else.</summary>
    public void Reset(string moduleID) => moduleId = moduleID;
}
