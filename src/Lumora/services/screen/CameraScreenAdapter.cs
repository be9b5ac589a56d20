using Lumora.Framework.Utilities;
using Omnir;

namespace Lumora.Modules.ScreenAdapter;

/// <summary>
/// Widens or heightens an orthographic camera so that all of the design stays in sight, keeping one edge in place.
/// </summary>
[RequiresComponent(typeof(Camera))]
public sealed class CameraScreenAdapter : BaseScreenAdapter
{
    private const float DesignPixelsPerUnit = 100;

    private Camera? _camera;
    private bool isRecordPosition;
    private Vector3 basePosition;

    /// <summary>The canvas whose scaler gives the design size; unset, the root canvas.</summary>
    public SceneObject? canvas { get; set; }

    /// <summary>The design size in design pixels; an x of 0 takes it from the canvas.</summary>
    public Vector2 devScreen { get; set; }

    /// <summary>Which edge stays put on each axis: -1 the left or bottom, 0 the centre, 1 the right or top.</summary>
    public Vector2 pivot { get; set; } = new(0, -1);

    /// <summary>
    /// The older form of <see cref="pivot"/>; an x of -2 leaves it unset. A stored one is taken over as the object
    /// wakes, unless a pivot was stored too.
    /// </summary>
    public Vector2 anchor { get; set; } = new(0, -1);

    public bool isPivot { get; set; }

    /// <summary>The orthographic size at the design's aspect; 0 or less takes the camera's own as it wakes.</summary>
    public float defaultSize { get; set; }

    /// <summary>Copies an older <see cref="anchor"/> into <see cref="pivot"/>, once.</summary>
    public void FixAnchor()
    {
        if (!isPivot && anchor.X != -2)
        {
            (pivot, isPivot) = (anchor, true);
        }
    }

    public override void CheckScale(float width, float height)
    {
        if (_camera is null || width <= 0 || height <= 0)
        {
            return;
        }
        devScreen = DesignSize();
        var design = devScreen.X / devScreen.Y;
        var screen = width / height;
        var size = defaultSize * Math.Max(1, design / screen);
        AnchorCenter(size, defaultSize, screen, design);
        EngineLog.Info("new orthographicSize = " + size.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _camera.OrthographicSize = size;
    }

    protected override void OnAwake()
    {
        // Only now are all stored settings in place, whatever order they were read in.
        FixAnchor();
        _camera = GetComponent<Camera>();
        if (defaultSize <= 0 && _camera is not null)
        {
            defaultSize = _camera.OrthographicSize;
        }
    }

    private Vector2 DesignSize()
    {
        if (devScreen.X != 0)
        {
            return devScreen;
        }
        var owner = canvas ?? GameUtility.GetRootCanvas()?.SceneObject;
        if (owner is null)
        {
            EngineLog.Warning("CameraScreenAdapter: canvas 为空-" + Name);
            return new Vector2(1068, 600);
        }
        if (owner.GetComponent<CanvasScaler>() is not { } scaler)
        {
            EngineLog.Warning("CameraScreenAdapter: canvasScaler 为空-" + Name);
            return new Vector2(1068, 600);
        }
        return scaler.ReferenceResolution;
    }

    /// <summary>Moves the camera by the growth of its view, in hundredths of a unit, so that the pivot's edge stays.</summary>
    private void AnchorCenter(float newSize, float oldSize, float screen, float design)
    {
        var dx = MathF.Round((screen * newSize - design * oldSize) * DesignPixelsPerUnit, MidpointRounding.ToEven);
        var dy = MathF.Round((newSize - oldSize) * DesignPixelsPerUnit, MidpointRounding.ToEven);
        if (!isRecordPosition)
        {
            (basePosition, isRecordPosition) = (Transform.Position, true);
        }
        Transform.Position = new Vector3(basePosition.X - dx / DesignPixelsPerUnit * pivot.X,
            basePosition.Y - dy / DesignPixelsPerUnit * pivot.Y, basePosition.Z);
    }
}
