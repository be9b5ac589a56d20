using Lumora.Modules.Touch;
using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>
/// Fits the debug console's controls with touch adapters, so that they answer the app's input module, and, where the
/// app runs that module, with the triggers that hand the console the standard one while it is open.
/// </summary>
internal static class ConsoleTouchSetup
{
    private static bool isListening;

    /// <summary>Fits the console made so far, and each part of it made from now on.</summary>
    public static void Start()
    {
        if (!isListening)
        {
            ConsolePanel.ControlsMade += Fit;
            isListening = true;
        }
        if (DevConsole.Panel is { } panel && panel.GetComponentInChildren<TEMultiTapButton>(true) is null)
        {
            Fit(panel.Transform);
        }
    }

    private static void Fit(Transform part)
    {
        var owner = part.SceneObject;
        Add<Button, TEButton>(owner);
        Add<Toggle, TEToggle>(owner);
        Add<MultiTapButton, TEMultiTapButton>(owner);
        Add<LongPressButton, TELongPressButton>(owner);
        Add<FlashGraphic, TEFlashGraphic>(owner);
        Add<InputField, TEInputField>(owner);
        Add<ScrollBar, TEScrollBar>(owner);
        Add<ScrollView, TEScrollRect>(owner);
        foreach (var list in owner.GetComponentsInChildren<VirtualVerticalList>(true))
        {
            // The list's rows come and go, so a clear picture of its own catches the touches for them.
            if (list.GetComponent<Graphic>() is null)
            {
                list.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.002f);
            }
            list.SceneObject.AddComponent<TEVirtualVerticalLayoutGroup>();
            var receiver = list.GetComponent<TouchEvent>() ?? list.SceneObject.AddComponent<TouchEvent>();

            // The scroll view behind must get the same touch, to follow the finger.
            receiver.isSwallowTouch = false;
        }
        if (EventSystem.Current?.GetComponent<LumoraInputModule>() is { Enabled: true })
        {
            AddTriggers(owner);
        }
    }

    private static void Add<TControl, TAdapter>(SceneObject part)
        where TControl : Component where TAdapter : Behaviour
    {
        foreach (var control in part.GetComponentsInChildren<TControl>(true))
        {
            if (control.GetComponent<TAdapter>() is not null)
            {
                continue;
            }

            // The console's receivers are awake: the button and field adapters leave their sleep flag as found.
            if (control.GetComponent<Graphic>() is not null)
            {
                TouchManager.AwakeTouch(control.SceneObject);
            }
            control.SceneObject.AddComponent<TAdapter>();
        }
    }

    private static void AddTriggers(SceneObject part)
    {
        foreach (var trigger in part.GetComponentsInChildren<MultiTapButton>(true))
        {
            trigger.SceneObject.AddComponent<IMMultiTapButton>().ImInputMoudle = IMInputMoudle.StandardInputModule;
        }
        if (part.Transform.Find("Panel/Header/Close") is { } close)
        {
            close.SceneObject.AddComponent<IMButton>().ImInputMoudle = IMInputMoudle.LumoraInputModule;
        }
        if (part.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SceneObject.AddComponent<IMCanvas>().ImInputMoudle = IMInputMoudle.LumoraInputModule;
        }
    }
}
