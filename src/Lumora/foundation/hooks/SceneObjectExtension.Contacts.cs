/*
 * Connects callbacks to physics contacts through relay components on the object. There is one
 * relay type for collisions and one for trigger overlaps, and a 2D counterpart of both; each is
 * used here through its enter, stay and exit events. A Handle... method obtains the relay through
 * Relay and adds the callback to one event, and the UnHandle... method of the same name removes it
 * from that event. Attaching and detaching must therefore name the same contact type, phase and
 * dimension.
 */
using Lumora.Framework.Events.RelayEvents;
using Omnir;

namespace Lumora.Framework.ExtensionMethods;

// Attaching callbacks to an object's collisions and trigger overlaps.
public static partial class SceneObjectExtension
{
    /// <summary>
    /// The callback's parameter is typed as object?, so the callback has to test or cast what it
    /// receives.
    /// </summary>
    public static void HandleOnCollisionEnterEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsCollision>().OnCollisionEnterEvent.AddListener(callback);

    /// <summary>
    /// Looks the relay up with GetComponent instead of Relay, so that detaching from an object
    /// without one does nothing. Keep the delegate given to the Handle method, since the listener
    /// to remove is named by passing it here.
    /// </summary>
    public static void UnHandleOnCollisionEnterEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsCollision>()?.OnCollisionEnterEvent.RemoveListener(callback);

    public static void HandleOnCollisionStayEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsCollision>().OnCollisionStayEvent.AddListener(callback);

    /// <summary>
    /// The three phases are separate events. A callback attached to enter and stay needs both
    /// UnHandle calls; this one leaves the enter listener in place.
    /// </summary>
    public static void UnHandleOnCollisionStayEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsCollision>()?.OnCollisionStayEvent.RemoveListener(callback);

    public static void HandleOnCollisionExitEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsCollision>().OnCollisionExitEvent.AddListener(callback);

    /// <summary>
    /// Takes out the listener and does not destroy the relay, which the enter and stay listeners
    /// share.
    /// </summary>
    public static void UnHandleOnCollisionExitEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsCollision>()?.OnCollisionExitEvent.RemoveListener(callback);

    /// <summary>
    /// Overlaps come through a different relay from collisions, so an object watched for both is
    /// served by two components.
    /// </summary>
    public static void HandleOnTriggerEnterEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsTrigger>().OnTriggerEnterEvent.AddListener(callback);

    /// <summary>
    /// Has no effect on a callback attached by HandleOnCollisionEnterEvent, even if it is the same
    /// delegate, because that one sits on the collision relay.
    /// </summary>
    public static void UnHandleOnTriggerEnterEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsTrigger>()?.OnTriggerEnterEvent.RemoveListener(callback);

    public static void HandleOnTriggerStayEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsTrigger>().OnTriggerStayEvent.AddListener(callback);

    public static void UnHandleOnTriggerStayEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsTrigger>()?.OnTriggerStayEvent.RemoveListener(callback);

    public static void HandleOnTriggerExitEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsTrigger>().OnTriggerExitEvent.AddListener(callback);

    public static void UnHandleOnTriggerExitEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsTrigger>()?.OnTriggerExitEvent.RemoveListener(callback);

    /// <summary>
    /// The 2D relays are types of their own. A callback attached here is not found by
    /// UnHandleOnCollisionEnterEvent, which looks for the relay without the 2D suffix.
    /// </summary>
    public static void HandleOnCollisionEnter2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsCollision2D>().OnCollisionEnter2DEvent.AddListener(callback);

    public static void UnHandleOnCollisionEnter2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsCollision2D>()?.OnCollisionEnter2DEvent.RemoveListener(callback);

    public static void HandleOnCollisionStay2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsCollision2D>().OnCollisionStay2DEvent.AddListener(callback);

    public static void UnHandleOnCollisionStay2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsCollision2D>()?.OnCollisionStay2DEvent.RemoveListener(callback);

    public static void HandleOnCollisionExit2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsCollision2D>().OnCollisionExit2DEvent.AddListener(callback);

    /// <summary>
    /// When copying this pattern for a new event, change the relay type and the event together in
    /// both methods of the pair. A detach that looks for another relay type would quietly do
    /// nothing where that relay is absent.
    /// </summary>
    public static void UnHandleOnCollisionExit2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsCollision2D>()?.OnCollisionExit2DEvent.RemoveListener(callback);

    /// <summary>
    /// Shares its relay with the 2D stay and exit overlaps, but not with the 2D collisions.
    /// </summary>
    public static void HandleOnTriggerEnter2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsTrigger2D>().OnTriggerEnter2DEvent.AddListener(callback);

    public static void UnHandleOnTriggerEnter2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsTrigger2D>()?.OnTriggerEnter2DEvent.RemoveListener(callback);

    public static void HandleOnTriggerStay2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsTrigger2D>().OnTriggerStay2DEvent.AddListener(callback);

    public static void UnHandleOnTriggerStay2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsTrigger2D>()?.OnTriggerStay2DEvent.RemoveListener(callback);

    public static void HandleOnTriggerExit2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.Relay<RelayEventPhysicsTrigger2D>().OnTriggerExit2DEvent.AddListener(callback);

    /// <summary>
    /// As with the other detaching methods, the null test covers the relay and not the target,
    /// which must be an existing object.
    /// </summary>
    public static void UnHandleOnTriggerExit2DEvent(this SceneObject target, Action<object?>? callback) =>
        target.GetComponent<RelayEventPhysicsTrigger2D>()?.OnTriggerExit2DEvent.RemoveListener(callback);
}
