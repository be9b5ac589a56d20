using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Colours drops from foam to liquid by their weight, which the system must fetch.</summary>
[LuaExport]
public sealed class FoamWeightDrawer : FvDrawParticleSystem
{
    public Color Foam = Color.White;
    public Color Liquid = FvColors.DefaultParticleCol;

    /// <summary>From a particle's weight to 0 for foam and 1 for liquid.</summary>
    public AnimationCurve curve = AnimationCurve.Linear(0, 0, 1, 1);

    protected override Color ColorOf(FvParticle particle) => Color.Lerp(Foam, Liquid, curve.Evaluate(particle.Weight));
}
