namespace Omnir;

/// <summary>The state of one finger or mouse button, from its press to its release.</summary>
public sealed class PointerEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    /// <summary>A finger's id, or -1, -2 and -3 for the mouse's buttons.</summary>
    public int PointerId { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>In pixels from the screen's lower-left corner.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>What is in front under the pointer now.</summary>
    public RaycastResult CurrentHit { get; set; }

    /// <summary>What was in front under the pointer as it went down.</summary>
    public RaycastResult PressHit { get; set; }

    /// <summary>The object that the pointer last came over.</summary>
    public SceneObject? Entered { get; set; }

    /// <summary>The object that took the press: the one hit, or one above it.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that the press hit, whether or not it handles anything.</summary>
    public SceneObject? RawPressed { get; set; }

    /// <summary>The object that gets the click if the press ends on it.</summary>
    public SceneObject? ClickTarget { get; set; }

    /// <summary>The object that is dragged, or will be once the pointer moves.</summary>
    public SceneObject? DragTarget { get; set; }

    public bool IsEligibleForClick { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Cleared by a handler whose drag should begin with the first pixel.</summary>
    public bool UsesDragThreshold { get; set; } = true;

    /// <summary>How many presses in quick succession this one makes.</summary>
    public int ClickCount { get; set; }

    /// <summary>The unscaled time of the last press.</summary>
    public double ClickTime { get; set; }

    /// <summary>The camera through which the pressed object is seen; null on an overlay canvas.</summary>
    public Camera? PressCamera => PressHit.Raycaster.OrNull()?.EventCamera;

    /// <summary><see cref="Entered"/> and its ancestors, as they were when they were told.</summary>
    internal List<SceneObject> Hovered { get; } = [];

    /// <summary>Whether the handlers of its release are running.</summary>
    internal bool IsReleasing { get; set; }

    public override string ToString() =>
        $"Pointer {PointerId} at {Position}, over {CurrentHit.SceneObject}, pressing {Pressed}, dragging {DragTarget}";
}
