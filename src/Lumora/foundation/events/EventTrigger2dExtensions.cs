using Omnir;

namespace Lumora.Framework.Events;

/// <summary>Gives an object's <see cref="UIEventTrigger"/>, added if it has none.</summary>
public static class EventTrigger2dExtensions
{
    public static UIEventTrigger OnEventTrigger2d(this SceneObject target) =>
        target.GetOrAddComponent<UIEventTrigger>();

    public static UIEventTrigger OnUIEventTrigger(this Transform target) => target.SceneObject.OnEventTrigger2d();
}
