using Lumora.App;
using Lumora.Modules.ScreenAdapter;

/// <summary>
/// Fits a UI container into the area that cut-outs and rounded corners leave free, or into a fixed inset on very
/// wide or tall screens.
/// </summary>
public sealed class SafeAreaContainer : BaseScreenAdapter
{
    /// <summary>The framework's inset, in design pixels, at the left and right.</summary>
    public const float DISTANCE_TO_EDGE = 66;

    private ISafeAreaContainer? _safeAreaContainer;
    private bool _isInitialized;

    /// <summary>Which axes follow the safe area.</summary>
    public enum FitMode
    {
        All,
        Width,
        Height,
    }

    /// <summary>Where the safe area comes from.</summary>
    public enum EditorTestMode
    {
        /// <summary>The area that the device reports.</summary>
        Omnir安全区域,

        /// <summary>The framework's inset.</summary>
        框架默认,
    }

    /// <summary>Raised after the container has been fitted again.</summary>
    public event Action? OnSafeAreaChange;

    public FitMode fitMode { get; set; }

    public EditorTestMode testMode { get; set; } = EditorTestMode.框架默认;

    /// <summary>Chooses the fitting for the product that launched the app.</summary>
    public void InitializeSafeAreaContainer()
    {
        _safeAreaContainer = Info.LoadGameData?.graftType == "GRAFT_MEADOW"
            ? new PallexSafeAreaContainer(this)
            : new SingleSafeAreaContainer(this);
        _isInitialized = true;
    }

    public void TryInitialize()
    {
        if (!_isInitialized)
        {
            InitializeSafeAreaContainer();
        }
    }

    public void OnHandleSafeAreaChange() => OnSafeAreaChange?.Invoke();

    public override void CheckScale(float width, float height)
    {
        TryInitialize();
        _safeAreaContainer!.MakeSafeArea(width, height);
    }

    protected override void OnAwake() => TryInitialize();
}
