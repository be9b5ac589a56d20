using Lumora.App;
using Lumora.Log;
using Omnir;

namespace Lumora.Modules.SubAppSys;

/// <summary>The transition scene's component: runs the switch that the scripts asked for.</summary>
public sealed class SubAppTransition : Behaviour
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(SubAppTransition));

    private ISubAppTransition? subAppTransition;

    /// <summary>Starts tearing the old module down.</summary>
    protected override void Start()
    {
        subAppTransition = Info.IsRecommendApp
            ? new SingleRecommendTransition(Transform)
            : new SingleTransition(Transform);
        Run(subAppTransition).Forget();
    }

    /// <summary>Lets go of the transition once the next module's scene has replaced this one.</summary>
    protected override void OnDestroy()
    {
        if (subAppTransition is null)
        {
            // Replaced before it began: nothing is left to wait for.
            SubAppInfo.EndSwitch();
        }
        subAppTransition?.Dispose();
        subAppTransition = null;
    }

    // A transition that runs to its end ends the switch itself, before it tells the scripts that their module is
    // entered: from then on, a switch is theirs to begin.
    private static async Task Run(ISubAppTransition transition)
    {
        try
        {
            await transition.OnPreprocess();
        }
        catch (Exception failure)
        {
            Log.Error("The switch to " + SubAppInfo.NextModuleKey + " failed.", failure);
            SubAppInfo.EndSwitch();
        }
    }
}
