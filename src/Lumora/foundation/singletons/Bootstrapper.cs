using Lumora.Log;
using Omnir;

namespace Lumora.App.Util;

/// <summary>The bootstrappers that facades run on first use, by module name.</summary>
public static class Bootstrapper
{
    /// <summary>An execution order ahead of every ordinary component, for one that registers bootstrappers.</summary>
    public const int INITIALIZE_EXECUTION_ORDER = -2021;

    private static readonly ILog Log = LogManager.GetLogger(typeof(Bootstrapper));

    private static readonly Dictionary<string, IBootstrapper> Registered = [];

    /// <summary>Registers a bootstrapper in place of any other of that name.</summary>
    public static void AddBootstrapper(string moduleName, IBootstrapper bootstrapper) =>
        Registered[moduleName] = bootstrapper;

    /// <summary>Runs a module's bootstrapper; when it is missing or throws, logs that and answers false.</summary>
    public static bool Execute(string moduleName)
    {
        if (!Registered.TryGetValue(moduleName, out var bootstrapper))
        {
            Log.Error($"无法找到名为{moduleName}的bootstrapper!");
            return false;
        }

        try
        {
            bootstrapper.Execute();
            return true;
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            return false;
        }
    }
}
