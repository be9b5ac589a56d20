namespace Omnir;

/// <summary>A component that keeps rectangles in shape, after everything else in a frame has moved.</summary>
public abstract class LayoutDriver : UIBehaviour
{
    /// <summary>
    /// Sets the rectangles that it drives. Runs in every frame, and again for as long as shapes change.
    /// </summary>
    protected internal abstract void Arrange();

    protected override void OnEnable() => CanvasSystem.Current.Drivers.Add(this);

    protected override void OnDisable() => CanvasSystem.Current.Drivers.Remove(this);
}
