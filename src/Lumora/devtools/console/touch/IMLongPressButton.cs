using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Switches the input module whenever its button is held long.</summary>
public sealed class IMLongPressButton : TInputModuleTrigger<LongPressButton>
{
    protected override void Start()
    {
        base.Start();
        target?.OnLongPress.AddListener(OnHandle);
    }

    protected override void OnDestroy() => target?.OnLongPress.RemoveListener(OnHandle);
}
