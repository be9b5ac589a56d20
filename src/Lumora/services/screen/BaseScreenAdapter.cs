using Lumora.App;
using Lumora.Modules.EventListener;
using Omnir;

namespace Lumora.Modules.ScreenAdapter;

/// <summary>Fits something to the screen's size when it wakes, and again whenever a folding screen changes.</summary>
public abstract class BaseScreenAdapter : Behaviour
{
    private const string FoldEvent = "FOLD_SCREEN_CHANGE";

    /// <summary>Checks the application's screen size.</summary>
    public void CheckScreen() => CheckScale(Info.ScreenSize.X, Info.ScreenSize.Y);

    /// <summary>Fits to a screen of that many pixels.</summary>
    public abstract void CheckScale(float width, float height);

    /// <summary>Makes the size the application's, for every reader, and checks it.</summary>
    public virtual void PreCheckScreen(int width, int height)
    {
        Info.ScreenSize = new Vector2(width, height);
        CheckScreen();
    }

    /// <summary>Takes the new size from the host's JSON object with "x" and "y".</summary>
    public virtual void OnFoldScreenChange(string? dataJson)
    {
        if (LMJson.DeserializeSafeMode(dataJson)?.AsDictionary() is not { } size
            || !size.TryGetValue("x", out var x) || !size.TryGetValue("y", out var y))
        {
            return;
        }
        PreCheckScreen((int)Math.Round(x.AsFloat(), MidpointRounding.ToEven),
            (int)Math.Round(y.AsFloat(), MidpointRounding.ToEven));
    }

    /// <summary>Does nothing here; an adapter finds what it adapts.</summary>
    protected virtual void OnAwake()
    {
    }

    protected sealed override void Awake()
    {
        OnAwake();
        CheckScreen();
    }

    protected override void OnEnable() =>
        CustomEventListener.AddEventListener(FoldEvent, OnFoldScreenChange, isGlobal: false);

    protected sealed override void OnDisable() =>
        CustomEventListener.RemoveEventListener(FoldEvent, OnFoldScreenChange, isGlobal: false);
}
