/*
 * Checks how touch input and the debug console share one event object whose input module can be
 * swapped. Opening the console or handling a canvas trigger replaces the module, and closing the
 * console brings back the earlier type; exactly one module may remain afterwards. Other tests
 * click and drag on controls with touch receivers, under the plain or the extended module, and
 * count what each tap did.
 */
using Lumora.Modules.DebugConsole;
using Lumora.Modules.Touch;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.DevTools;

public sealed class ConsoleTouchTests : IDisposable
{
    /// <summary>
    /// A point 32 units short of the default width and height, where the taps that open the console
    /// go.
    /// </summary>
    private static readonly Vector2 Corner = new(Screen.DefaultWidth - 32, Screen.DefaultHeight - 32);

    private readonly TestEngine engine = new();
    private readonly SceneObject events = new("Events");

    /// <summary>
    /// The event object has to survive the scene load in the last test, which inspects its modules
    /// afterwards.
    /// </summary>
    public ConsoleTouchTests() => EngineObject.KeepAcrossScenes(events);

    public void Dispose() => engine.Dispose();

    /// <param name="ex">Whether the scene runs the extended module, which clicks controls itself too.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_opens_on_the_third_tap_hands_itself_the_standard_module_and_gives_the_same_back(bool ex)
    {
        var own = ex ? events.AddComponent<LumoraInputModuleEx>() : events.AddComponent<LumoraInputModule>();
        DebugConsoleManager.Init();
        engine.Step();

        engine.Click(Corner);
        engine.Click(Corner);
        // Two taps are not enough; only the third one below opens the console.
        Assert.False(DevConsole.IsShown);
        engine.Click(Corner);
        engine.StepFor(0.5f);
        Assert.True(DevConsole.IsShown);
        Assert.IsType<StandardInputModule>(EventSystem.Current!.CurrentModule);

        var close = DevConsole.Panel!.Transform.Find("Panel/Header/Close")!;
        engine.Click(Center(close));
        engine.StepFor(0.5f);
        Assert.False(DevConsole.IsShown);
        // IsType demands the exact type, so getting back the plain module in place of the extended
        // one, or the reverse, would fail.
        Assert.IsType(own.GetType(), EventSystem.Current!.CurrentModule);
        // The modules must have been exchanged, with none left over beside the restored one.
        Assert.Single(events.GetComponents<InputModule>());
    }

    /// <param name="ex">Whether the scene runs the extended module, which clicks controls itself too.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_tap_works_a_console_control_once_and_a_sleeping_receiver_adds_no_click(bool ex)
    {
        _ = ex ? events.AddComponent<LumoraInputModuleEx>() : events.AddComponent<LumoraInputModule>();
        var canvas = TestUI.CreateCanvas();
        // The sleeping button adds 1 and the awake one 10, so the sum shows which was clicked and
        // how often: 11 is one click each, and 20 would be a double click on the awake one.
        var clicks = 0;
        var sleeping = canvas.Add<Image>(0, 0, 100, 100).With<Button>();
        sleeping.OnClick.AddListener(() => clicks++);
        // This receiver gets no AwakeTouch call, unlike the next button's, and that is what makes
        // it the sleeping one.
        sleeping.With<TEButton>();
        var awake = canvas.Add<Image>(200, 0, 100, 100).With<Button>();
        awake.OnClick.AddListener(() => clicks += 10);
        TouchManager.AwakeTouch(awake.SceneObject);
        awake.With<TEButton>();
        var toggle = canvas.Add<Image>(400, 0, 100, 100).With<Toggle>();
        toggle.With<TEToggle>();
        var field = canvas.Add<Image>(600, 0, 200, 60).With<InputField>();
        TouchManager.AwakeTouch(field.SceneObject);
        field.With<TEInputField>();
        engine.Step();

        engine.Click(new(50, 50));
        engine.Click(new(250, 50));
        engine.Click(new(450, 50));
        // The drag starts and ends inside the field, and must leave it focused.
        engine.Drag(new(650, 30), new(700, 30));

        // The extended module clicks the sleeping one too: it works controls whatever their receivers.
        Assert.Equal(ex ? 11 : 10, clicks);
        Assert.True(toggle.IsOn);
        Assert.True(field.IsFocused);
    }

    /// <summary>
    /// The list's top is at y 300 and its three items are 30 high each. 2.5 items down is y 225,
    /// inside index 2; 0.2 is y 294, inside index 0; 3.5 is y 195, below the list's lower edge at
    /// 210, so nothing is selected.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(0.2f, 0)]
    [InlineData(3.5f, null)]
    public void A_touch_on_the_virtual_list_selects_the_item_under_it(float itemsDown, int? selected)
    {
        events.AddComponent<LumoraInputModule>();
        var canvas = TestUI.CreateCanvas();
        var list = canvas.Add<Image>(0, 0, 300, 90).With<VirtualVerticalList>();
        // With the pivot at the top left, the anchored position is the list's upper left corner,
        // from which the clicks are measured.
        list.LayoutRect.Pivot = new Vector2(0, 1);
        list.LayoutRect.AnchoredPosition = new Vector2(0, 300);
        list.ItemHeight = 30;
        foreach (var item in new[] { "a", "b", "c" })
        {
            list.AddItem(item);
        }
        list.With<TEVirtualVerticalLayoutGroup>();
        TouchManager.AwakeTouch(list.SceneObject);
        engine.Step();

        engine.Click(new(10, 300 - itemsDown * 30));

        Assert.Equal(selected is { } index ? list.Items[index] : null, list.SelectedItem);
    }

    [Fact]
    public void A_trigger_switches_to_one_standard_module_and_a_hidden_canvas_switches_nothing()
    {
        events.AddComponent<LumoraInputModule>();
        var trigger = new SceneObject("Trigger").AddComponent<IMCanvas>();
        trigger.ImInputMoudle = IMInputMoudle.StandardInputModule;
        trigger.OnHandle();
        // Handling the trigger a second time must not add a second standard module.
        trigger.OnHandle();
        engine.Step();
        Assert.IsType<StandardInputModule>(Assert.Single(events.GetComponents<InputModule>()));

        var canvas = TestUI.CreateCanvas().With<IMCanvas>();
        // The hidden canvas asks for the other module, so a switch it caused would show as a
        // changed type below.
        canvas.ImInputMoudle = IMInputMoudle.LumoraInputModule;
        canvas.GetComponent<Canvas>()!.Enabled = false;
        Scenes.Register("Next", () => [SceneObject.CreateTemplate("Thing")]);
        Scenes.Load("Next");
        engine.Step(2);
        Assert.IsType<StandardInputModule>(Assert.Single(events.GetComponents<InputModule>()));
    }

    /// <summary>
    /// The rectangle's centre is relative to the transform, so adding the position gives the point
    /// to click. The cast throws if the transform is not a LayoutRect.
    /// </summary>
    private static Vector2 Center(Transform transform) => (Vector2)((LayoutRect)transform).Rect.Center
        + (Vector2)transform.Position;
}
