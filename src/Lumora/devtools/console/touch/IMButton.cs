using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Switches the input module whenever its button is clicked.</summary>
public sealed class IMButton : TInputModuleTrigger<Button>
{
    protected override void Start()
    {
        base.Start();
        target?.OnClick.AddListener(OnHandle);
    }

    protected override void OnDestroy() => target?.OnClick.RemoveListener(OnHandle);
}
