using Lumora.Log;

namespace Lumora.App.Util;

/// <summary>The lazy start that facades share.</summary>
public static class InitUtil
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(InitUtil));

    /// <summary>Runs the module's bootstrapper unless it has succeeded before.</summary>
    public static bool CheckInit(ref bool initialized, string moduleName) =>
        initialized = initialized || Bootstrapper.Execute(moduleName);

    /// <summary>Logs an error when a bootstrapper has left a service slot empty.</summary>
    public static void CheckNull(object? value, string moduleName, string fieldName)
    {
        if (value is null)
        {
            Log.Error($"{moduleName}模块虽已经初始化完毕，但是{fieldName}的值依然是Null，请检查!");
        }
    }
}
