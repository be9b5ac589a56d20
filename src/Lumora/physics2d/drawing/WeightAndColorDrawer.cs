using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Lightens and darkens the particles' own colours by their weight, which the system must fetch.</summary>
[LuaExport]
public sealed class WeightAndColorDrawer : FvDrawParticleSystem
{
    public Color AddColor = Color.White;
    public Color SubtractColor = Color.Black;

    /// <summary>From a particle's weight over the divisor to its darkness, from 0 to 1.</summary>
    public AnimationCurve curve = AnimationCurve.Linear(0, 0, 1, 1);

    public float divisor = 5;

    /// <summary>The brightness at which a drop has its particle's own colour.</summary>
    public float threshold = 0.8f;

    protected override Color ColorOf(FvParticle particle) => Blend(
        particle._Color - SubtractColor, particle._Color, particle._Color + AddColor,
        1 - curve.Evaluate(particle.Weight / divisor), threshold);
}
