namespace Lumora.App;

/// <summary>Registers the network modules' start-up, which runs on their first use.</summary>
public static class BootstrapStarter
{
    /// <summary>Registers "DL" and "Request".</summary>
    public static void Execute()
    {
        Util.Bootstrapper.AddBootstrapper("DL", new DownLoad.Bootstrapper());
        Util.Bootstrapper.AddBootstrapper("Request", new Net.Bootstrapper());
    }
}
