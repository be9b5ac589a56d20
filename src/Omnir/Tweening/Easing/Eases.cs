namespace Omnir;

/// <summary>The functions behind <see cref="Ease"/>. Each family is written once, as its "in" form.</summary>
internal static class Eases
{
    public static readonly EaseFunction Linear = static share => share;

    // Makes "back" overshoot by a tenth.
    private const float Overshoot = 1.70158f;

    // In the order of the enumeration.
    private static readonly EaseFunction[] Families =
    [
        static t => 1 - MathF.Cos(t * MathF.PI / 2),
        static t => t * t,
        static t => t * t * t,
        static t => t * t * t * t,
        static t => t * t * t * t * t,
        static t => MathF.Pow(2, 10 * t - 10),
        static t => 1 - MathF.Sqrt(1 - t * t),
        static t => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        static t => t * t * ((Overshoot + 1) * t - Overshoot),
        static t => 1 - Bounces(1 - t),
    ];

    public static EaseFunction Of(Ease ease)
    {
        if (ease == Ease.Linear)
        {
            return Linear;
        }
        if (!Enum.IsDefined(ease))
        {
            throw new ArgumentOutOfRangeException(nameof(ease), "There is no such ease.");
        }

        var (family, form) = int.DivRem((int)ease - 1, 3);
        return form switch
        {
            0 => In,
            1 => t => 1 - In(1 - t),
            _ => t => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
        };

        float In(float t) => t <= 0 ? 0 : t >= 1 ? 1 : Families[family](t);
    }

    // A fall and three rebounds, each half as long as the one before; time is counted in lengths of the fall.
    private static float Bounces(float t) => (t * 2.75f) switch
    {
        < 1 and var time => time * time,
        < 2 and var time => Square(time - 1.5f) + 0.75f,
        < 2.5f and var time => Square(time - 2.25f) + 0.9375f,
        var time => Square(time - 2.625f) + 0.984375f,
    };

    private static float Square(float value) => value * value;
}
