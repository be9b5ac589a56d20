using Lumora.Log;
using Omnir;

namespace Lumora.Modules.SubAppSys.World;

/// <summary>The panel of the test screen; its buttons do the work.</summary>
public sealed class WorldPanelTest : Behaviour
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(WorldPanelTest));

    /// <summary>The button that the scene places on the panel.</summary>
    public SceneObject? Button { get; set; }

    /// <summary>Notes that the panel is up.</summary>
    protected override void Start() => Log.Debug("WorldPanelTest");
}
