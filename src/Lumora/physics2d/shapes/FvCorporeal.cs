using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A physics component with an outline: a fixture or a particle group.</summary>
[LuaExport]
public abstract class FvCorporeal : FvThing
{
    /// <summary>
    /// The outline in the object's local space. Left empty, it is made from the component's settings.
    /// </summary>
    public List<Vector3> pointsList = [];

    /// <summary>Whether points are being added by hand, which shows the corners in the gizmo.</summary>
    public bool Drawing;

    /// <summary>Whether the next point added by hand is the first.</summary>
    public bool drawingfirstpoint;

    /// <summary>Leaves the closing edge out of the gizmo.</summary>
    public bool DontDrawLoop;

    /// <summary>How far the pointer is from the nearest corner while points are edited by hand.</summary>
    public float ClosestDist;

    /// <summary>Whether the points may be edited by hand.</summary>
    public bool EditMe = true;

    private const float CornerMarkRadius = 0.05f;

    private bool wasEmptiedOnPurpose;

    /// <summary>The outline as it was last handed to the library.</summary>
    public Vector3[] PointsCopy { get; protected set; } = [];

    /// <summary>The handles of the extra pieces of an outline that had to be split.</summary>
    public List<nint>? SubPtrs { get; protected set; }

    /// <summary>Whether no outline has been given or made yet.</summary>
    protected bool LacksOutline => pointsList is null || (pointsList.Count == 0 && !wasEmptiedOnPurpose);

    /// <summary>Whether the outline is free-form, so that it may be replaced as a whole.</summary>
    private bool TakesPoints => this is FvFixturePoly or FvParticleGroupPoly or FvFixtureChainShape;

    /// <summary>The component's own list, not a copy.</summary>
    public virtual List<Vector3> GetPoints() => pointsList;

    /// <summary>Replaces a polygon's or chain's outline by a copy of the points.</summary>
    public virtual void DefinePoints(IReadOnlyList<Vector3> points)
    {
        if (TakesPoints)
        {
            // Copied first: the points may be the list itself.
            Vector3[] copy = [.. points];
            EmptyPoints();
            pointsList.AddRange(copy);
        }
    }

    /// <summary>Makes the list itself a polygon's or chain's outline.</summary>
    public virtual void RefreshPoints(List<Vector3> points)
    {
        if (TakesPoints)
        {
            (pointsList, wasEmptiedOnPurpose) = (points, true);
        }
    }

    /// <summary>Moves a point; positions here and below are world offsets from the object.</summary>
    public virtual void EditPoint(int index, Vector3 pos) => pointsList[index] = ToLocal(pos);

    public virtual void EmptyPoints()
    {
        (pointsList ??= []).Clear();
        wasEmptiedOnPurpose = true;
    }

    public virtual void RemovePoint(int index) => pointsList.RemoveAt(index);

    public virtual void AddPoint(Vector3 pos) => pointsList.Add(ToLocal(pos));

    public virtual void InsertPoint(int index, Vector3 pos) => pointsList.Insert(index, ToLocal(pos));

    /// <summary>Makes one extra piece from a shape, which stays the caller's to release.</summary>
    public abstract void InitialiseWithShape(nint shape);

    /// <summary>Reports that the outline crosses itself.</summary>
    public virtual void LogComplex()
    {
    }

    /// <summary>
    /// Defines the polygon, measured from <paramref name="tran"/>. One that is concave or has too many corners is
    /// split: the first piece is returned and the others are created on the way.
    /// </summary>
    public nint GetPolyShape(int NumberOfSides, float radius, Vector3 tran)
    {
        if (LacksOutline)
        {
            pointsList = FvShapeTools.makePolyPoints(NumberOfSides, radius);
        }
        PointsCopy = Place(pointsList, tran);
        if (FvShapeTools.CheckComplex(PointsCopy))
        {
            LogComplex();
            PointsCopy = Place(FvShapeTools.makePolyPoints(4, 1), tran);
        }
        if (!FvShapeTools.CheckAntiClockwise(PointsCopy))
        {
            Array.Reverse(PointsCopy);
        }
        if (PointsCopy.Length <= FvShapeTools.MostCorners && FvShapeTools.CheckConvex(PointsCopy))
        {
            return FvShapeTools.Initialise(PointsCopy);
        }
        var pieces = PolygonDecomposerAPI.DecomposePolygon([.. PointsCopy.Select(point => (Vector2)point)])
            .ConvertAll(piece => FvShapeTools.Initialise(FvShapeTools.Vec2listToVec3Array(piece)));
        CreatePieces(pieces.Skip(1));
        return pieces.FirstOrDefault();
    }

    /// <summary>Local points as the library is to have them: in world space, measured from an origin.</summary>
    protected virtual Vector3[] Place(IReadOnlyList<Vector3> points, Vector3 origin) =>
        FvShapeTools.TransformPoints(Transform, origin, points);

    /// <summary>Starts a new set of extra pieces, and releases their shapes.</summary>
    protected void CreatePieces(IEnumerable<nint> shapes)
    {
        SubPtrs = [];
        foreach (var shape in shapes)
        {
            InitialiseWithShape(shape);
            FvAPIUtility.ReleaseShape(shape);
        }
    }

    /// <summary>Turns the outline by what a rotation setting has changed since it was last applied.</summary>
    protected void FollowRotation(float rotation, ref float lastRotation, Vector2 centre)
    {
        if (rotation != lastRotation)
        {
            FvShapeTools.RotatePoints(pointsList, rotation - lastRotation, centre);
            lastRotation = rotation;
        }
    }

    /// <summary>Makes or scales the outline after an edit of its sides or radius; true when it was made anew.</summary>
    protected bool FollowRegularPolygon(
        int sides, ref int lastSides, float radius, ref float lastRadius, Vector2 centre)
    {
        var isNew = LacksOutline || sides != lastSides;
        if (isNew)
        {
            pointsList = FvShapeTools.makePolyPoints(sides, radius);
        }
        else if (radius != lastRadius)
        {
            FvShapeTools.ChangeRadius(radius - lastRadius, pointsList, centre);
        }
        (lastSides, lastRadius) = (sides, radius);
        return isNew;
    }

    /// <summary>Whether a setting has been edited since it was last applied.</summary>
    protected static bool Differs(Vector2 setting, Vector2 last) => (setting - last).SqrMagnitude >= 1e-10f;

    protected void DrawOutline(Color color, bool isClosed = true)
    {
        Gizmos.Color = Gizmos.Selected == SceneObject ? FvColors.Selected : color;
        var corners = FvShapeTools.TransformPoints(Transform, Vector3.Zero, pointsList);
        for (var i = 0; i < corners.Length; i++)
        {
            if (i + 1 < corners.Length || (isClosed && !DontDrawLoop))
            {
                Gizmos.DrawLine(corners[i], corners[(i + 1) % corners.Length]);
            }
            if (Drawing && EditMe)
            {
                Gizmos.DrawCircle(corners[i], CornerMarkRadius);
            }
        }
    }

    private Vector3 ToLocal(Vector3 offset) => Transform.InverseTransformPoint(Transform.Position + offset);
}
