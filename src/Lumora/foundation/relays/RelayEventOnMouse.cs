using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners what the pointer does over its object's collider.</summary>
public sealed class RelayEventOnMouse : Behaviour, IMouseHandler
{
    private readonly SimpleEvent[] events = [.. Enum.GetValues<MouseMoment>().Select(_ => new SimpleEvent())];

    public SimpleEvent OnMouseDownEvent => events[(int)MouseMoment.Down];

    public SimpleEvent OnMouseDragEvent => events[(int)MouseMoment.Drag];

    public SimpleEvent OnMouseEnterEvent => events[(int)MouseMoment.Enter];

    public SimpleEvent OnMouseExitEvent => events[(int)MouseMoment.Exit];

    public SimpleEvent OnMouseOverEvent => events[(int)MouseMoment.Over];

    public SimpleEvent OnMouseUpEvent => events[(int)MouseMoment.Up];

    public SimpleEvent OnMouseUpAsButtonEvent => events[(int)MouseMoment.UpAsButton];

    void IMouseHandler.OnMouse(MouseMoment moment) => events[(int)moment].Trigger();

    protected override void ReleaseResources() => Array.ForEach(events, listeners => listeners.RemoveAllListeners());
}
