/*
 * Once a frame, in the Events phase, finds the nearest object under the mouse and turns changes
 * since the last frame into mouse moments. Hover is handled before the button, and both rely on
 * the object remembered from earlier frames. The collider list also serves ColliderRaycaster.
 */
namespace Omnir;

/// <summary>Follows the mouse over the colliders whose objects have an <see cref="IMouseHandler"/>.</summary>
internal sealed class MousePicker : EngineSystem
{
    private SceneObject? hovered;
    private SceneObject? pressed;

    public MousePicker() => Engine.Current.On(FramePhase.Events, Update);

    public List<ColliderBase> Colliders { get; } = [];

    private static void Tell(SceneObject? target, MouseMoment moment) =>
        Handlers<IMouseHandler>.Call(target, moment, static (handler, moment) => handler.OnMouse(moment));

    private void Update()
    {
        var under = Pick();
        // Either side may be null, and telling null does nothing: moving off into empty space
        // sends only Exit.
        if (under != hovered)
        {
            Tell(hovered, MouseMoment.Exit);
            Tell(hovered = under, MouseMoment.Enter);
        }
        Tell(under, MouseMoment.Over);

        if (Input.GetMouseButtonDown(0))
        {
            Tell(pressed = under, MouseMoment.Down);
        }
        else if (Input.GetMouseButton(0))
        {
            Tell(pressed, MouseMoment.Drag);
        }
        else
        {
            // Pressing on A and letting go over B sends A only Up. This branch also runs while the
            // button is idle, when pressed is null and nothing is sent.
            Tell(pressed == under ? pressed : null, MouseMoment.UpAsButton);
            Tell(pressed, MouseMoment.Up);
            pressed = null;
        }
    }

    private SceneObject? Pick()
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        var (nearest, least) = ((SceneObject?)null, float.PositiveInfinity);
        foreach (var collider in Colliders)
        {
            // Objects without a handler are skipped, so they do not block one behind them.
            if (collider.Owner is var owner && owner.Layer != LayerMask.IgnoreRaycastLayer
                && owner.GetComponent<IMouseHandler>() is not null && collider.Pick(ray) is { } distance
                && distance <= least)
            {
                (nearest, least) = (owner, distance);
            }
        }
        return nearest;
    }
}
