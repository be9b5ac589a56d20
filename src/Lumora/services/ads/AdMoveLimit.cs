using System.Collections;
using Lumora.Framework.App;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>
/// Keeps a draggable object inside the screen's margins and, while a banner is shown, out of the banner's strip.
/// </summary>
[LuaExport]
public sealed class AdMoveLimit : Behaviour
{
    private const float DesignHeight = 600;
    private const float BannerHeight = 84;
    private const float BannerAspect = 7.64f;

    private bool _hasInit;
    private Bounds _bannerBounds;

    /// <summary>Margins from the screen's edges, in design pixels.</summary>
    public float marginLeft { get; set; }

    public float marginRight { get; set; }

    public float marginTop { get; set; }

    public float marginBottom { get; set; }

    /// <summary>With a banner: whether the object stays wholly below its strip, rather than also beside it.</summary>
    public bool isLimitRect { get; set; } = true;

    public Vector2 offset { get; set; }

    /// <summary>The bounding rectangle's size without a collider; with one, factors on the collider's extents.</summary>
    public Vector2 size { get; set; } = Vector2.One;

    public Vector2 boundingOffset { get; private set; }

    public Rect boundingRect { get; private set; }

    /// <summary>The positions at which the object may stand.</summary>
    public List<Bounds> limitArea { get; } = [];

    public bool isAddAD { get; private set; }

    public bool isIgnoreCollider { get; private set; }

    /// <summary>Works out the areas one physics step from now, when the object is active.</summary>
    public void Init(bool ignoreCollider)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(InitRectDelay(ignoreCollider));
        }
    }

    public IEnumerator InitRectDelay(bool ignoreCollider)
    {
        yield return new WaitForFixedUpdate();
        InitRect(ignoreCollider);
    }

    /// <summary>Works out the bounding rectangle and the areas where it lies inside the allowed parts of the screen.</summary>
    public void InitRect(bool ignoreCollider)
    {
        (_hasInit, isIgnoreCollider, isAddAD) = (true, ignoreCollider, SceneInit.hasAd);
        var position = Transform.Position;
        if (!ignoreCollider && (GetComponent<BoxCollider2D>() as ColliderBase ?? GetComponent<BoxCollider>()) is { } box)
        {
            var (center, extents) = ((Vector2)box.Bounds.Center, (Vector2)box.Bounds.Extents);
            boundingRect = new Rect(offset + center - extents * size, 2 * extents * size);
            boundingOffset = offset + center - (Vector2)position;
        }
        else
        {
            boundingRect = new Rect(position.X + offset.X, position.Y + offset.Y, size.X, size.Y);
            boundingOffset = offset;
        }
        limitArea.Clear();
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var (a, width, height) = (Screen.Height / DesignHeight, (float)Screen.Width, (float)Screen.Height);
        var bottomLeft = new Vector2(a * marginLeft, a * marginBottom);
        if (!isAddAD || marginTop >= BannerHeight)
        {
            limitArea.Add(Area(camera, bottomLeft, new Vector2(width - a * marginRight, height - a * marginTop)));
            return;
        }

        var bannerWidth = MathF.Ceiling(BannerHeight * a * BannerAspect);
        var (bannerMin, bannerMax) = (World(camera, new((width - bannerWidth) / 2, height - BannerHeight * a)),
            World(camera, new((width + bannerWidth) / 2, height)));
        _bannerBounds = new Bounds((bannerMin + bannerMax) / 2, bannerMax - bannerMin);
        var main = Area(camera, bottomLeft, new Vector2(width - a * marginRight, height - BannerHeight * a));
        limitArea.Add(main);
        if (isLimitRect)
        {
            return;
        }

        // Beside the banner, the rectangle's top edge may lie anywhere within the strip's height: the strip is
        // taller than the top margin, which therefore adds nothing here.
        var half = boundingRect.Size / 2;
        var (minY, maxY) = (bannerMin.Y - half.Y - boundingOffset.Y, bannerMax.Y - half.Y - boundingOffset.Y);
        var leftEnd = bannerMin.X - half.X - boundingOffset.X;
        if (leftEnd > main.Min.X)
        {
            limitArea.Add(Box(new(main.Min.X, minY), new(leftEnd, maxY)));
            limitArea.Add(Box(new(bannerMax.X + half.X - boundingOffset.X, minY), new(main.Max.X, maxY)));
        }
    }

    public void SetPosition(float x, float y)
    {
        Transform.Position = new Vector3(x, y, Transform.Position.Z);
        LimitInRect();
    }

    public void SetLocalPosition(float x, float y)
    {
        Transform.LocalPosition = new Vector3(x, y, Transform.LocalPosition.Z);
        LimitInRect();
    }

    /// <summary>Moves the object to the nearest point of an allowed area, when it stands in none.</summary>
    public void LimitInRect()
    {
        if (!_hasInit)
        {
            return;
        }
        if (SceneInit.hasAd != isAddAD)
        {
            InitRect(isIgnoreCollider);
        }
        var point = new Vector3(Transform.Position.X, Transform.Position.Y, 0);
        if (limitArea.Count == 0 || limitArea.Exists(area => Contains(area, point)))
        {
            return;
        }
        var (nearest, distance) = (point, float.PositiveInfinity);
        foreach (var area in limitArea)
        {
            var closest = area.ClosestPoint(point);
            var squared = (closest - point).SqrMagnitude;
            if (squared < distance)
            {
                (nearest, distance) = (closest, squared);
            }
        }
        Transform.Position = new Vector3(nearest.X, nearest.Y, 0);
    }

    private static bool Contains(Bounds area, Vector3 point) =>
        point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y;

    private static Vector2 World(Camera camera, Vector2 screen) => (Vector2)camera.ScreenToWorldPoint(screen);

    private static Bounds Box(Vector2 min, Vector2 max)
    {
        var (center, extent) = ((min + max) / 2, Vector2.Max(max - min, Vector2.Zero));
        return new Bounds(new Vector3(center.X, center.Y, 0), new Vector3(extent.X, extent.Y, 0));
    }

    /// <summary>The positions at which the bounding rectangle lies inside the screen rectangle from p to q.</summary>
    private Bounds Area(Camera camera, Vector2 p, Vector2 q)
    {
        var half = boundingRect.Size / 2;
        return Box(World(camera, p) + half - boundingOffset, World(camera, q) - half - boundingOffset);
    }
}
