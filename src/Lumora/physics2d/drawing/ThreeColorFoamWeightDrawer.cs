using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Colours drops with three colours by their weight, which the system must fetch.</summary>
[LuaExport]
public sealed class ThreeColorFoamWeightDrawer : FvDrawParticleSystem
{
    public Color High = Color.White;
    public Color Mid = FvColors.DefaultParticleCol;
    public Color Low = Color.Blue;

    /// <summary>From a particle's weight over the divisor to its darkness: 0 is high and 1 is low.</summary>
    public AnimationCurve curve = AnimationCurve.Linear(0, 0, 1, 1);

    public float divisor = 5;

    /// <summary>The brightness at which a drop has the middle colour.</summary>
    public float threshold = 0.8f;

    protected override Color ColorOf(FvParticle particle) =>
        Blend(Low, Mid, High, 1 - curve.Evaluate(particle.Weight / divisor), threshold);
}
