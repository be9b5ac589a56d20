using Lumora.Modules.Touch;
using Omnir;

namespace Lumora.Others;

/// <summary>Lights a graphic while its object is touched, and fades it back when the touch ends.</summary>
public sealed class DLFlashGraphic : Behaviour
{
    /// <summary>Seconds of real time that the light takes to fade.</summary>
    public float DecayTime = 0.15f;

    /// <summary>The tint at rest.</summary>
    public Color DefaultColor = new(1, 1, 1, 0);

    /// <summary>The tint while lit.</summary>
    public Color FlashColor = new(1, 1, 1, 1);

    /// <summary>The graphic that lights.</summary>
    public Graphic? Target;

    private bool _isHoldingUntilNextPress;

    /// <summary>The receiver of this object's touches.</summary>
    public TouchEvent? touchEvent { get; private set; }

    /// <summary>Lights at once, then fades; ends a hold.</summary>
    public void Flash()
    {
        _isHoldingUntilNextPress = false;
        Fade(FlashColor, 0);
        Fade(DefaultColor, DecayTime);
    }

    /// <summary>Lights at once and stays lit until the next touch begins.</summary>
    public void FlashAndHoldUntilNextPress()
    {
        _isHoldingUntilNextPress = true;
        Fade(FlashColor, 0);
    }

    protected override void Awake()
    {
        touchEvent = GetComponent<TouchEvent>() ?? SceneObject.AddComponent<TouchEvent>();
        touchEvent.isSleep = false;
        touchEvent.callbackBegan += OnTouchBegan;
        touchEvent.callbackEnded += OnTouchEnded;
    }

    protected override void OnEnable()
    {
        if (!_isHoldingUntilNextPress)
        {
            Fade(DefaultColor, 0);
        }
    }

    protected override void OnDestroy()
    {
        if (touchEvent.IsAlive())
        {
            touchEvent.callbackBegan -= OnTouchBegan;
            touchEvent.callbackEnded -= OnTouchEnded;
        }
    }

    private int OnTouchBegan(float x, float y, int fingerId)
    {
        Fade(FlashColor, 0);
        _isHoldingUntilNextPress = false;
        return 0;
    }

    private int OnTouchEnded(float x, float y, int fingerId)
    {
        if (!_isHoldingUntilNextPress)
        {
            Fade(DefaultColor, DecayTime);
        }
        return 0;
    }

    private void Fade(Color color, float seconds) => Target.OrNull()?.CrossFadeColor(color, seconds);
}
