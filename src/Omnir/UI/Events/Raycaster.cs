namespace Omnir;

/// <summary>Tells the event system which objects of some kind are under a pointer.</summary>
public abstract class Raycaster : Behaviour
{
    /// <summary>The camera that its objects are seen through; null for an overlay.</summary>
    public abstract Camera? EventCamera { get; }

    /// <summary>Adds everything under the pointer to the list, in any order.</summary>
    public abstract void Raycast(PointerEventData eventData, List<RaycastResult> results);

    protected override void OnEnable() => EventLoop.Current.Raycasters.Add(this);

    protected override void OnDisable() => EventLoop.Current.Raycasters.Remove(this);
}
