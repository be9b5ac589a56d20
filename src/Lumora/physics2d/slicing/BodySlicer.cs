using Clipper2Lib;
using Lumora.Modules.External.Fluvia;
using Lumora.Modules.External.MathLib;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Slice2D;

/// <summary>
/// Lets a body of looped chains, one outline and its holes, be cut with a polygon: it gets a hole, loses a bite, falls
/// into pieces or goes altogether.
/// </summary>
[LuaExport]
public sealed partial class BodySlicer : Behaviour
{
    /// <summary>The picture on the body, at 100 pixels a unit and centred on its object.</summary>
    public Texture? mainTexture;

    /// <summary>Pieces and holes of this local area or less are left out.</summary>
    private const float SmallestArea = 0.25f;

    /// <summary>Crossings of the walk are rounded to thousandths, and so are those of an exact union.</summary>
    private const int RoundingDecimals = 3;

    private SliceManager? smanager;

    /// <summary>The name of the layer under which the slicer is registered.</summary>
    public string layerMask { get; private set; } = "";

    public FvBody? body { get; private set; }

    public SliceMeshRenderer? renderer { get; private set; }

    public bool disposed { get; private set; }

    /// <summary>The outline, then the holes.</summary>
    public List<FvFixtureChainShape> fixtures { get; } = [];

    /// <summary>The latest cut, in the body's local space.</summary>
    public List<Vector3> copy { get; private set; } = [];

    /// <summary>Finds the body, and among its chains the outline: the one that contains the others.</summary>
    public void Initialize()
    {
        body = GetComponent<FvBody>();
        fixtures.Clear();
        var chains = GetComponents<FvFixtureChainShape>();
        if (body is null || chains is [])
        {
            EngineLog.Error($"\"{Name}\" cannot be sliced: it needs an FvBody and an FvFixtureChainShape.");
            return;
        }
        var outline = chains.Aggregate((outer, chain) =>
            Geometric.GetPolyRelationShip(outer.GetPoints(), chain.GetPoints()) == PolyWithPoly.BINCLUDEA
                ? chain
                : outer);
        fixtures.AddRange([outline, .. chains.Where(chain => chain != outline)]);
    }

    /// <summary>Cuts with a polygon in world space; true when the body was rebuilt and is still there.</summary>
    public bool Slice(List<Vector3> clip)
    {
        if (disposed || fixtures is not [var outline, ..])
        {
            return false;
        }
        copy = clip.ConvertAll(Transform.InverseTransformPoint);
        var isRebuilt = Slice(outline.GetPoints(), copy);
        renderer?.Render();
        return isRebuilt;
    }

    /// <summary>
    /// Cuts an outline with a polygon, both in local space. A cut that is no simple polygon does nothing.
    /// </summary>
    public bool Slice(List<Vector3> cliped, List<Vector3> clip)
    {
        switch (IsSimple(clip) ? Geometric.GetPolyRelationShip(cliped, clip) : PolyWithPoly.NOINCLUDE)
        {
            case PolyWithPoly.BINCLUDEA:
                Delete();
                return false;
            case PolyWithPoly.AINCLUDEB:
                return Hole(clip);
            case PolyWithPoly.INTERSECT:
                return Split(WeilerAtherton(cliped, clip, PolyCollectionType.ASUBB));
            default:
                return false;
        }
    }

    /// <summary>Punches a polygon in local space out of the body, merging it with the holes that it meets.</summary>
    public bool Hole(List<Vector3> clip)
    {
        var (kept, newHole) = (new List<List<Vector3>>(), new List<Vector3>(clip));
        foreach (var hole in Holes())
        {
            switch (Geometric.GetPolyRelationShip(newHole, hole))
            {
                case PolyWithPoly.NOINCLUDE:
                    kept.Add(hole);
                    break;
                case PolyWithPoly.BINCLUDEA:
                    newHole = hole;
                    break;
                case PolyWithPoly.INTERSECT:
                    newHole = Merge(hole, newHole);
                    break;
            }
        }

        // A hole that was passed over may since have been encircled, and would be drawn as solid.
        kept.RemoveAll(hole => Geometric.PolyInPoly(newHole, hole));
        return Rebuild([.. kept, newHole, fixtures[0].GetPoints()]);
    }

    /// <summary>Deletes the body, which destroys its object at once.</summary>
    public void Delete()
    {
        DeleteFixtures();
        body?.Delete();
    }

    /// <summary>Makes an object like this one for a piece: with a body and a slicer, but no chains yet.</summary>
    public SceneObject CreateSceneObject()
    {
        var piece = new SceneObject(Name) { Layer = SceneObject.Layer };
        piece.Transform.SetParent(Transform.Parent);
        piece.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        piece.Transform.LocalScale = Transform.LocalScale;

        var (original, pieceBody) = (GetComponent<FvBody>()!, piece.AddComponent<FvBody>());
        pieceBody.BodyType = original.BodyType;
        pieceBody.LinearDamping = original.LinearDamping;
        pieceBody.AngularDamping = original.AngularDamping;
        pieceBody.GravityScale = original.GravityScale;
        pieceBody.FixedRotation = original.FixedRotation;
        pieceBody.Initialise(FvManager.Find());

        piece.AddComponent<BodySlicer>().mainTexture = mainTexture;
        BodySlicerComponents.Copy(this, piece);
        return piece;
    }

    /// <summary>Gives an object a looped chain for each polygon that is large enough; with none, deletes it.</summary>
    public bool AddFixtures(SceneObject go, List<List<Vector3>> poly)
    {
        var target = go.GetComponent<FvBody>() ?? throw new ArgumentException($"{go} has no FvBody.", nameof(go));
        var loops = poly.ConvertAll(NeedlessCorners.Remove)
            .FindAll(loop => Geometric.PolyArea(loop) > SmallestArea);
        if (loops is [])
        {
            target.Delete();
            return false;
        }
        foreach (var loop in loops)
        {
            var chain = go.AddComponent<FvFixtureChainShape>();
            chain.IsLoop = chain.IsEdge = true;
            chain.DefinePoints(loop);
            chain.Initialise(target);
        }
        go.GetComponent<BodySlicer>()?.Initialize();
        return true;
    }

    protected override void Start()
    {
        Initialize();
        layerMask = LayerMask.LayerToName(SceneObject.Layer);
        smanager = FindObjectOfType<SliceManager>()
            ?? throw new InvalidOperationException("The scene needs a SliceManager.");
        smanager.AddSlicer(layerMask, this);
        renderer = SceneObject.GetOrAddComponent<SliceMeshRenderer>();
        renderer.Render();
    }

    protected override void OnDestroy()
    {
        disposed = true;
        if (smanager.IsAlive())
        {
            smanager.AddRemoveSlicer(layerMask, this);
        }
    }

    private static bool IsSimple(List<Vector3> polygon) =>
        Geometric.PolyArea(polygon) is > 0 and < float.PositiveInfinity && !Geometric.EdgesCross(polygon, polygon);

    private List<List<Vector3>> Holes() => [.. fixtures.Skip(1).Select(hole => hole.GetPoints())];

    /// <summary>Shares the holes out among the outlines. The last piece stays on this object.</summary>
    private bool Split(List<List<Vector3>> outlines)
    {
        // A hole that the cut has opened is no hole any more but a bite, which may part an outline again.
        var holes = Holes();
        foreach (var hole in holes)
        {
            outlines = [.. outlines.SelectMany(outline => Geometric.PolyPoly(outline, hole)
                ? WeilerAtherton(outline, hole, PolyCollectionType.ASUBB)
                : [outline])];
        }
        var pieces = outlines.ConvertAll<List<List<Vector3>>>(outline =>
            [.. holes.Where(hole => Geometric.PolyInPoly(outline, hole)), outline]);
        foreach (var piece in pieces.SkipLast(1))
        {
            AddFixtures(CreateSceneObject(), piece);
        }
        return pieces is [.., var last] && Rebuild(last);
    }

    /// <summary>
    /// Unites two holes. The largest loop is the new hole; the ground that it encircles becomes islands.
    /// </summary>
    /// <remarks>
    /// The union's outlines come out clockwise and the ground that they enclose anticlockwise. Where the cut runs
    /// along an edge of the hole, the walk also finds copies of parts of the union, which wind as outlines do: they
    /// are no ground, and would stand in the hole as islands that nobody dug around. Where two parts only touch at
    /// corners, as a stroke's next cut touches the tunnel that its last one left, the walk may find nothing but a
    /// copy of one part. Where the walk's largest outline leaves out a corner of either part, the union is worked
    /// out exactly instead, so that no ground that was dug comes back.
    /// </remarks>
    private List<Vector3> Merge(List<Vector3> hole, List<Vector3> other)
    {
        var loops = WeilerAtherton(hole, other, PolyCollectionType.AUNIONB);
        var grounds = loops.FindAll(FvShapeTools.CheckAntiClockwise);
        var outlines = loops.Except(grounds).ToList();
        var walked = outlines.MaxBy(Geometric.PolyArea);
        if (walked is null || !hole.Concat(other).All(corner => Holds(walked, corner)))
        {
            (outlines, grounds) = UniteExactly(hole, other);
        }
        var largest = outlines.MaxBy(Geometric.PolyArea) ?? hole;
        foreach (var island in grounds.Where(ground => Geometric.PolyInPoly(largest, ground)).ToList())
        {
            AddFixtures(CreateSceneObject(), [island]);
        }
        return largest;
    }

    /// <summary>Whether a corner lies in an outline or, short of the rounding of crossings, on it.</summary>
    private static bool Holds(List<Vector3> outline, Vector3 corner)
    {
        if (Geometric.PointInPoly(corner, outline) != PointWithPoly.OUTPOLY)
        {
            return true;
        }
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, edge) = (outline[i], outline.After(i) - outline[i]);
            var along = Math.Clamp(Vector3.Dot(corner - from, edge) / MathF.Max(edge.SqrMagnitude, 1e-12f), 0, 1);
            if ((from + (edge * along) - corner).SqrMagnitude < NearSquared)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The outlines of two polygons' union, and the ground that they enclose.</summary>
    private static (List<List<Vector3>> Outlines, List<List<Vector3>> Grounds) UniteExactly(
        List<Vector3> first, List<Vector3> second)
    {
        static PathD PathOf(List<Vector3> polygon) => new(polygon.Select(corner => new PointD(corner.X, corner.Y)));
        static List<Vector3> Polygon(PathD path) => path.ConvertAll(point => new Vector3((float)point.x, (float)point.y));

        var union = Clipper.BooleanOp(
            ClipType.Union, [PathOf(first)], [PathOf(second)], FillRule.NonZero, RoundingDecimals);
        return (
            [.. union.Where(path => Clipper.Area(path) > 0).Select(Polygon)],
            [.. union.Where(path => Clipper.Area(path) < 0).Select(Polygon)]);
    }

    private bool Rebuild(List<List<Vector3>> loops)
    {
        DeleteFixtures();
        return AddFixtures(SceneObject, loops);
    }

    private void DeleteFixtures()
    {
        fixtures.ForEach(fixture => fixture.Delete());
        fixtures.Clear();
    }
}
