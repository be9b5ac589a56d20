using Lumora.Framework.Assets;
using Omnir;

namespace Lumora.Modules.SubAppSys;

// The one-switch guard: whatever its road, one module switch runs at a time.
public static partial class SubAppInfo
{
    // Completed when the running switch ends, so that a road the host drives can wait for it; null while none runs.
    private static TaskCompletionSource? runningSwitch;

    // The entry scene that the running switch loads, and the scene that was shown when it began to.
    private static (string Address, Scene From)? entering;

    /// <summary>Whether a module switch, on any road, has begun and not yet shown its module's scene.</summary>
    public static bool IsSwitching => runningSwitch is not null && !HasShownItsScene;

    // Once the entry scene is shown, the module's scripts run in it (they hear of its loading before the switch
    // has had its last step), so what they ask for is the next switch, not a second one.
    private static bool HasShownItsScene =>
        entering is var (address, from) && Scenes.Active != from && Scenes.Active.Path == address;

    /// <summary>
    /// Waits until no switch runs, then begins one that holds off every other until <see cref="EndSwitch"/>. For
    /// the roads that the host drives: its command must not be lost, where a script's second tap may be.
    /// </summary>
    internal static async Task BeginSwitchWhenFreeAsync()
    {
        // Several may wait for the same end; the first to resume takes the next turn and the others wait again.
        while (runningSwitch is { } running)
        {
            await running.Task;
        }
        TakeTurn();
    }

    /// <summary>Lets the next switch begin, once the running one has entered its module or given up.</summary>
    internal static void EndSwitch()
    {
        var ended = runningSwitch;
        (runningSwitch, entering) = (null, null);
        ended?.TrySetResult();
    }

    /// <summary>Loads the running switch's entry scene; once it is shown, the switch is over for the scripts.</summary>
    internal static AssetHandle<SceneInstance> LoadEntryScene(string address)
    {
        entering = (address, Scenes.Active);
        return AddressablesManager.LoadSceneAsync(address, LoadSceneMode.Single, activateOnLoad: true, priority: 100);
    }

    // One switch at a time, whatever its road: a second one would tear down the module whose scene the first is
    // still loading, overwrite the next module the first is about to launch, or replace its transition scene
    // before it ran. One that the new module's scripts ask for once its scene is shown waits the last steps out.
    private static async Task<bool> TryBeginSwitchAsync(string? next)
    {
        while (runningSwitch is { } running)
        {
            if (!HasShownItsScene)
            {
                Log.Info("A switch to " + NextModuleKey + " is under way; the switch to " + next + " is dropped.");
                return false;
            }
            await running.Task;
        }
        TakeTurn();
        return true;
    }

    private static void TakeTurn() =>
        (runningSwitch, entering) =
            (new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), null);
}
