using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Switches the input module whenever its multi-tap button clicks.</summary>
public sealed class IMMultiTapButton : TInputModuleTrigger<MultiTapButton>
{
    protected override void Start()
    {
        base.Start();
        target?.OnClick.AddListener(OnHandle);
    }

    protected override void OnDestroy() => target?.OnClick.RemoveListener(OnHandle);
}
