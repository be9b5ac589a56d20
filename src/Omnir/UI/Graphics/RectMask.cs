namespace Omnir;

/// <summary>Shows its children, and lets them be hit, only inside its upright rectangle.</summary>
public class RectMask : UIBehaviour
{
    internal virtual bool ShowsGraphic => true;

    internal virtual void Begin(DrawBatch batch, Graphic? graphic) => batch.PushClip(LayoutRect.Rect, Transform.Matrix);

    internal virtual void End(DrawBatch batch) => batch.PopClip();
}
