/*
 * Hooks callbacks to a scene object's lifecycle, frame, pause and gizmo events through relay
 * components that sit on the object itself. Each attaching method goes through Relay, which finds
 * or adds the component that carries the event, and then adds the callback to that event. Each
 * detaching method only looks the component up, and does nothing when there is none. This class
 * keeps no state of its own, so what is hooked is known to the relays alone.
 */
using Lumora.Framework.Events.RelayEvents;
using Omnir;

namespace Lumora.Framework.ExtensionMethods;

// Attaching callbacks to an object's moments. Attaching adds the relay if need be; detaching never does.
public static partial class SceneObjectExtension
{
    public static void HandleStartEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventStart>().StartEvent.AddListener(callback);

    /// <summary>
    /// Without a relay the null-conditional call ends here, so detaching something that was never
    /// attached is harmless.
    /// </summary>
    public static void UnHandleStartEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventStart>()?.StartEvent.RemoveListener(callback);

    public static void HandleUpdateEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventUpdate>().UpdateEvent.AddListener(callback);

    public static void UnHandleUpdateEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventUpdate>()?.UpdateEvent.RemoveListener(callback);

    public static void HandleFixedUpdateEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventFixedUpdate>().FixedUpdateEvent.AddListener(callback);

    public static void UnHandleFixedUpdateEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventFixedUpdate>()?.FixedUpdateEvent.RemoveListener(callback);

    public static void HandleLateUpdateEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventLateUpdate>().LateUpdateEvent.AddListener(callback);

    public static void UnHandleLateUpdateEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventLateUpdate>()?.LateUpdateEvent.RemoveListener(callback);

    public static void HandleOnDestroyEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventOnDestroy>().OnDestroyEvent.AddListener(callback);

    public static void UnHandleOnDestroyEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventOnDestroy>()?.OnDestroyEvent.RemoveListener(callback);

    /// <summary>
    /// Enabling and disabling share one relay type, so hooking both on an object needs a single
    /// component with two events.
    /// </summary>
    public static void HandleOnEnableEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventOnEnableDisable>().OnEnableEvent.AddListener(callback);

    public static void UnHandleOnEnableEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventOnEnableDisable>()?.OnEnableEvent.RemoveListener(callback);

    public static void HandleOnDisableEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventOnEnableDisable>().OnDisableEvent.AddListener(callback);

    /// <summary>
    /// Only the disable event loses its listener; enable callbacks on the same relay stay attached.
    /// </summary>
    public static void UnHandleOnDisableEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventOnEnableDisable>()?.OnDisableEvent.RemoveListener(callback);

    /// <summary>
    /// The callback takes one argument here, unlike the other hooks, so detaching needs a delegate
    /// of this same type.
    /// </summary>
    public static void HandleApplicationPauseEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventOnPause>().OnPauseEvent.AddListener(callback);

    public static void UnHandleApplicationPauseEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventOnPause>()?.OnPauseEvent.RemoveListener(callback);

    public static void HandleOnDrawGizmosEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventOnDrawGizmos>().OnDrawGizmosEvent.AddListener(callback);

    public static void UnHandleOnDrawGizmosEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventOnDrawGizmos>()?.OnDrawGizmosEvent.RemoveListener(callback);

    /// <summary>
    /// Selected and plain gizmo drawing are two events of one relay type, so each must be detached
    /// by its own method.
    /// </summary>
    public static void HandleOnDrawGizmosSelectedEvent(this SceneObject target, Action? callback) =>
        target.Relay<RelayEventOnDrawGizmos>().OnDrawGizmosSelectedEvent.AddListener(callback);

    public static void UnHandleOnDrawGizmosSelectedEvent(this SceneObject target, Action? callback) =>
        target.GetComponent<RelayEventOnDrawGizmos>()?.OnDrawGizmosSelectedEvent.RemoveListener(callback);

    /// <summary>
    /// Looking before adding lets repeated hooks share a component: the first HandleUpdateEvent on
    /// an object adds a RelayEventUpdate, and a second one finds it and adds its callback there.
    /// </summary>
    private static T Relay<T>(this SceneObject target)
        where T : Behaviour => target.GetComponent<T>() ?? target.AddComponent<T>();
}
