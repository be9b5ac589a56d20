namespace Omnir;

/// <summary>Fits the canvases to the screen and lets the layout drivers work, once nothing else will move.</summary>
internal sealed class CanvasSystem : EngineSystem
{
    // A fitter may resize what a grid has just arranged, and so on; drivers that fight must not hang a frame.
    private const int MaxPasses = 8;

    public CanvasSystem()
    {
        Engine.Current.On(FramePhase.Layout, Update);

        // The layout phase rests during a pause, but the window can still be resized.
        Screen.Resized += (_, _) => Update();
    }

    public static CanvasSystem Current => Engine.Current.GetSystem<CanvasSystem>();

    public List<Canvas> Canvases { get; } = [];

    public List<LayoutDriver> Drivers { get; } = [];

    public List<Selectable> Selectables { get; } = [];

    /// <summary>How many times a canvas has been enabled.</summary>
    public int EnableCount { get; set; }

    public void Update()
    {
        foreach (var canvas in Canvases)
        {
            canvas.Fit();
        }
        int? settled = null;
        for (var pass = 0; pass < MaxPasses && settled != LayoutRect.ShapeVersion; pass++)
        {
            settled = LayoutRect.ShapeVersion;
            for (var index = 0; index < Drivers.Count; index++)
            {
                EngineLog.Guard(static driver => driver.Arrange(), Drivers[index]);
            }
        }
    }
}
