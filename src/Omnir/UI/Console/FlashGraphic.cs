namespace Omnir;

/// <summary>Lights a graphic while it is pressed and lets the light fade when the press ends.</summary>
public class FlashGraphic : UIBehaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool isHolding;

    /// <summary>The graphic that lights; unless it is set, the one on this object.</summary>
    public Graphic? Target
    {
        get => field.OrNull() ?? GetComponent<Graphic>();
        set
        {
            field = value;
            if (IsActiveAndEnabled && !isHolding)
            {
                value?.CrossFadeColor(DefaultColor, 0);
            }
        }
    }

    /// <summary>The unscaled seconds that the light takes to fade.</summary>
    public float DecayTime { get; set; } = 0.15f;

    /// <summary>The tint at rest.</summary>
    public Color DefaultColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>The tint while lit.</summary>
    public Color FlashColor { get; set; } = Color.White;

    /// <summary>Lights at once.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        isHolding = false;
        Target?.CrossFadeColor(FlashColor, 0);
    }

    /// <summary>Fades, unless a hold keeps the light on.</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!isHolding)
        {
            Target?.CrossFadeColor(DefaultColor, DecayTime);
        }
    }

    /// <summary>Lights at once and fades; ends a hold.</summary>
    public void Flash()
    {
        isHolding = false;
        Target?.CrossFadeColor(FlashColor, 0);
        Target?.CrossFadeColor(DefaultColor, DecayTime);
    }

    /// <summary>Lights and stays lit until the next press begins.</summary>
    public void FlashAndHoldUntilNextPress()
    {
        isHolding = true;
        Target?.CrossFadeColor(FlashColor, 0);
    }

    protected override void OnEnable()
    {
        if (!isHolding)
        {
            Target?.CrossFadeColor(DefaultColor, 0);
        }
    }
}
