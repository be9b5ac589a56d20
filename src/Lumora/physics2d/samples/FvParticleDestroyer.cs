using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Removes the particles inside the fixture on its object, and counts them by kind.</summary>
[LuaExport]
public sealed class FvParticleDestroyer : Behaviour
{
    public int ParticleSystemImIn;

    // A particle without user data is told by its colour; what is neither of these is acid.
    private static readonly Color DirtyColor = new Color32(214, 160, 134, 255);
    private static readonly Color NormalColor = new Color32(59, 224, 255, 255);

    private Action<int[]>? listener;

    public FvParticleSystem? sys { get; private set; }

    public nint Shape { get; private set; }

    // What the latest step removed.
    public int normalNum { get; private set; }

    public int dirtyNum { get; private set; }

    public int acidNum { get; private set; }

    /// <summary>Whether two colours are nearly the same, whatever their alpha.</summary>
    public static bool colorEqual(Color colorA, Color colorB) =>
        MathF.Abs(colorA.R - colorB.R) + MathF.Abs(colorA.G - colorB.G) + MathF.Abs(colorA.B - colorB.B) <= 0.1f;

    /// <summary>Sets what is called with [all, normal, dirty, acid] in each step that removes particles.</summary>
    public void SetDestroyListener(Action<int[]>? action) => listener = action;

    protected override void Start() =>
        (sys, Shape) = (FvManager.Find().SystemAt(ParticleSystemImIn), FvFixture.QueryShapeOf(this));

    protected override void FixedUpdate()
    {
        normalNum = dirtyNum = acidNum = 0;
        if (sys is null)
        {
            return;
        }
        Count(sys);

        // Whatever the count found: the library decides what lies in the shape, and removes it all.
        var (position, angle) = (Transform.Position, Transform.EulerAngles.Z * Maths.DegreesToRadians);
        var destroyed =
            FvAPIParticles.DestroyParticlesInShape(sys.GetPtr(), Shape, position.X, position.Y, angle, false);
        if (destroyed > 0 && normalNum + dirtyNum + acidNum > 0)
        {
            listener?.Invoke([destroyed, normalNum, dirtyNum, acidNum]);
        }
    }

    protected override void OnDestroy()
    {
        listener = null;
        FvAPIUtility.ReleaseShape(Shape);
    }

    private void Count(FvParticleSystem system)
    {
        if (system.GetParticlesInShape(Shape, Transform) is not [> 0, ..] indices)
        {
            return;
        }
        foreach (var particle in system.GetSelectedPartDetails(indices, false, true, false, false, false, true))
        {
            var kind = KindOf(particle);
            normalNum += kind == FvParticleType.Normal ? 1 : 0;
            dirtyNum += kind == FvParticleType.Dirty ? 1 : 0;
            acidNum += kind == FvParticleType.Acid ? 1 : 0;
            system.FvParticlePool.Set(particle);
        }
    }

    private static FvParticleType KindOf(FvParticle particle) => (FvParticleType)particle.UserData switch
    {
        FvParticleType.Acid => FvParticleType.Acid,
        FvParticleType.Dirty => FvParticleType.Dirty,
        not 0 => FvParticleType.Normal,
        _ when colorEqual(particle._Color, DirtyColor) => FvParticleType.Dirty,
        _ when colorEqual(particle._Color, NormalColor) => FvParticleType.Normal,
        _ => FvParticleType.Acid,
    };
}
