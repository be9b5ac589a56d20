using Lumora.App;
using Lumora.Log;
using Omnir;

namespace Lumora;

/// <summary>Sits in the first scene and starts the framework, once per process.</summary>
public class InitializationLoader : Behaviour
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(InitializationLoader));
    private static bool isDone;

    private LaunchGame2DWarp? launchGame2DWarp;

    /// <summary>Starts the pre-launch phase unless it has run in this process.</summary>
    protected override void Awake() => OnCreated();

    /// <summary>What the component does when it is made.</summary>
    protected virtual async void OnCreated()
    {
        if (isDone)
        {
            return;
        }
        isDone = true;
        launchGame2DWarp = new LaunchGame2DWarp();
        try
        {
            await launchGame2DWarp.Initialize();
        }
        catch (Exception failure)
        {
            Log.Error("The framework did not start.", failure);
        }
    }
}
