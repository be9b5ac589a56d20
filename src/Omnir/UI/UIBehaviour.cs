namespace Omnir;

/// <summary>A behaviour of an object that has a <see cref="Omnir.LayoutRect"/>.</summary>
[RequiresComponent(typeof(LayoutRect))]
public abstract class UIBehaviour : Behaviour
{
    public LayoutRect LayoutRect => (LayoutRect)Transform;
}
