using Omnir;

namespace Lumora.Testing;

/// <summary>Builds small screens and works them with the mouse. On its canvas a unit is a pixel.</summary>
public static class TestUI
{
    /// <summary>An overlay canvas that takes input, with an event system if there is none yet.</summary>
    public static Canvas CreateCanvas()
    {
        _ = EventSystem.Current ?? (Component)new SceneObject("Events").AddComponent<StandardInputModule>();
        return new SceneObject("Canvas", typeof(GraphicRaycaster)).GetComponent<Canvas>()!;
    }

    /// <summary>Adds a child that is placed from its parent's lower-left corner.</summary>
    public static T Add<T>(this Component parent, float x, float y, float width, float height, string name = "Part")
        where T : Component
    {
        var layout = LayoutRect.Create(name, parent.Transform);
        layout.Anchor = AnchorPreset.BottomLeft;
        (layout.AnchoredPosition, layout.Size) = (new(x, y), new(width, height));
        return layout.SceneObject.AddComponent<T>();
    }

    /// <summary>Adds another component to the same object.</summary>
    public static T With<T>(this Component component) where T : Component => component.SceneObject.AddComponent<T>();

    /// <summary>Posts events, and runs a frame after each.</summary>
    public static void Feed(this TestEngine engine, params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Input.Post(input);
            engine.Step();
        }
    }

    /// <summary>Presses at the first point, moves through the others and lets go at the last.</summary>
    public static void Drag(this TestEngine engine, params Vector2[] path) => engine.Feed(
    [
        InputEvent.PointerDown(path[0]),
        .. path.Skip(1).Select(point => InputEvent.PointerMove(point)),
        InputEvent.PointerUp(path[^1]),
    ]);

    public static void Press(this TestEngine engine, params KeyCode[] keys) =>
        engine.Feed([.. keys.SelectMany(key => new[] { InputEvent.KeyDown(key), InputEvent.KeyUp(key) })]);
}
