using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Switches the input module when the active scene changes, while its canvas is shown.</summary>
public sealed class IMCanvas : TInputModuleTrigger<Canvas>
{
    protected override void OnEnable() => Scenes.ActiveChanged += OnActiveSceneChanged;

    protected override void OnDisable() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene current, Scene next)
    {
        if ((target ?? GetComponent<Canvas>()) is { Enabled: true })
        {
            OnHandle();
        }
    }
}
