namespace Omnir;

/// <summary>A transform with a rectangle, which follows its parent's rectangle through two anchors.</summary>
/// <remarks>
/// The anchors are fractions of the parent's rectangle, and the pivot a fraction of this one. With both anchors in
/// one place <see cref="SizeDelta"/> is the size; with them apart it is added to the size of the box between them.
/// </remarks>
public sealed class LayoutRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 anchoredPosition;
    private Rect rect = new(-50, -50, 100, 100);

    // Where the last placement measured from and where it put the object. A local position that differs from the
    // latter was set through the transform since, and then decides the anchored position.
    private Vector2 origin;
    private Vector2 placedAt;

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Rect Rect
    {
        get
        {
            ThrowIfDestroyed();
            return rect;
        }
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            ThrowIfDestroyed();
            FollowLocalPosition();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    [NotCopied]
    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition.X, AnchoredPosition.Y, LocalPosition.Z);
        set => (LocalPosition, AnchoredPosition) = (LocalPosition with { Z = value.Z }, value);
    }

    /// <summary>
    /// Sets both anchors and the pivot at once. Along a stretched axis it then fits its parent exactly.
    /// </summary>
    [NotCopied]
    public AnchorPreset Anchor
    {
        get
        {
            var preset = AnchorPreset.TopLeft;
            while (preset < AnchorPreset.Custom && AnchorsOf(preset) != (anchorMin, anchorMax))
            {
                preset++;
            }
            return preset;
        }
        set
        {
            if (value != AnchorPreset.Custom)
            {
                (AnchorMin, AnchorMax) = AnchorsOf(value);
                Pivot = (anchorMin + anchorMax) / 2;
                SizeDelta *= Vector2.One - (anchorMax - anchorMin);
            }
        }
    }

    /// <summary>The size as it is drawn, wherever the anchors are.</summary>
    [NotCopied]
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>
    /// The lower-left corner's offset from the lower-left anchor. Setting it leaves the opposite corner.
    /// </summary>
    [NotCopied]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    [NotCopied]
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>A number that is different after any rectangle has changed its shape.</summary>
    internal static int ShapeVersion { get; private set; }

    /// <summary>The parent's rectangle; a point at zero when the parent has none.</summary>
    internal Rect ParentRect => (ParentOrNull as LayoutRect)?.rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    /// <summary>Makes an object with a rectangle, at the centre of a parent and on the parent's layer.</summary>
    public static LayoutRect Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name) { Layer = parent?.SceneObject.Layer ?? LayerMask.UILayer };
        var layout = created.AddComponent<LayoutRect>();
        layout.SetParent(parent, keepWorldPose: false);
        return layout;
    }

    /// <summary>Sets the drawn size along one axis, wherever the anchors are.</summary>
    public void SetSize(Axis axis, float size) => SizeDelta = axis == Axis.Horizontal
        ? sizeDelta with { X = size - AnchorSpan.X }
        : sizeDelta with { Y = size - AnchorSpan.Y };

    /// <summary>The corners in the world, clockwise from the lower left.</summary>
    public Vector3[] GetWorldCorners() =>
    [
        TransformPoint(Rect.Min),
        TransformPoint(new Vector3(rect.XMin, rect.YMax)),
        TransformPoint(rect.Max),
        TransformPoint(new Vector3(rect.XMax, rect.YMin)),
    ];

    protected override void OnReparented(Transform? oldParent, bool keepWorldPose)
    {
        FollowLocalPosition();
        if (keepWorldPose)
        {
            sizeDelta = rect.Size - AnchorSpan;
            anchoredPosition = placedAt - FindOrigin();
        }
        Place();

        // Had it just taken a plain transform's place, its children have not seen its rectangle yet.
        PlaceChildren();
    }

    private static (Vector2 Min, Vector2 Max) AnchorsOf(AnchorPreset preset) => preset switch
    {
        AnchorPreset.Stretch => (Vector2.Zero, Vector2.One),
        AnchorPreset.StretchTop => (Vector2.Up, Vector2.One),
        AnchorPreset.StretchBottom => (Vector2.Zero, Vector2.Right),
        AnchorPreset.StretchLeft => (Vector2.Zero, Vector2.Up),
        AnchorPreset.StretchRight => (Vector2.Right, Vector2.One),
        _ => (((Alignment)preset).ToFractions(), ((Alignment)preset).ToFractions()),
    };

    private void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        ThrowIfDestroyed();
        FollowLocalPosition();
        if (setting != value)
        {
            setting = value;
            Place();
        }
    }

    private void FollowLocalPosition()
    {
        if ((Vector2)LocalPosition != placedAt)
        {
            placedAt = LocalPosition;
            anchoredPosition = placedAt - origin;
        }
    }

    private Vector2 FindOrigin() => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    private void Place()
    {
        origin = FindOrigin();
        placedAt = origin + anchoredPosition;
        LocalPosition = new Vector3(placedAt.X, placedAt.Y, LocalPosition.Z);

        var size = AnchorSpan + sizeDelta;
        var placed = new Rect(-size * pivot, size);
        if (placed != rect)
        {
            rect = placed;
            ShapeVersion++;
            PlaceChildren();
        }
    }

    private void PlaceChildren()
    {
        foreach (var child in ChildSpan)
        {
            if (child is LayoutRect layout)
            {
                layout.FollowLocalPosition();
                layout.Place();
            }
        }
    }
}
