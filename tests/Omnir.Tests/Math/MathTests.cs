/*
 * Checks rotations, matrices, colour parsing and animation curves against known results and
 * against each other. Fixed cases pin down directions and orders, while CsCheck draws random
 * vectors for the laws that should hold in general, such as an inverse undoing its matrix.
 * Comparisons allow for rounding where floats are combined.
 */
using CsCheck;

namespace Omnir.Tests;

public sealed class MathTests
{
    private static readonly Gen<Vector3> Angles = Vectors(-360, 360);

    [Fact]
    public void Turns_the_way_the_axes_are_documented()
    {
        Near.Equal(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Shows the order z, x, y: right turns to up, then to forward, then back to right. In the
        // order x, y, z it would end up pointing back.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Opposite directions have no single shortest turn, and their cross product is zero, so an
        // axis has to be chosen.
        Near.Equal(Vector3.Left, Quaternion.FromToRotation(Vector3.Right, Vector3.Left) * Vector3.Right);
    }

    [Fact]
    public void Euler_angles_and_look_rotations_give_the_rotation_back() => Angles.Sample(angles =>
    {
        // Rotations are compared rather than angles, since different angles can give the same
        // turn: -350 and 10 degrees, for example.
        var rotation = Quaternion.Euler(angles);
        var looked = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);
        return Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.1f
            && Quaternion.Angle(rotation, looked) < 0.1f;
    });

    /// <summary>
    /// Scales stay between 0.5 and 3, because a scale of zero would leave no inverse. In the
    /// product the rightmost matrix acts first.
    /// </summary>
    [Fact]
    public void A_matrix_scales_then_turns_then_moves_and_its_inverse_undoes_that() =>
        Gen.Select(Vectors(-9, 9), Angles, Vectors(0.5f, 3), Vectors(-9, 9)).Sample((position, angles, scale, point) =>
        {
            var rotation = Quaternion.Euler(angles);
            var matrix = Matrix4x4.Compose(position, rotation, scale);
            var product = Matrix4x4.Translate(position) * Matrix4x4.Rotate(rotation) * Matrix4x4.Scale(scale);
            Near.Equal(position + rotation * Vector3.Scale(scale, point), matrix.MultiplyPoint(point));
            Near.Equal(product.MultiplyPoint(point), matrix.MultiplyPoint(point));
            Near.Equal(point, matrix.Inverse.MultiplyPoint(matrix.MultiplyPoint(point)));
        });

    /// <summary>
    /// Short forms double each digit, and a missing alpha becomes FF. Null stands for text that has
    /// to be refused, such as five digits.
    /// </summary>
    [Theory]
    [InlineData("#f80", "#FF8800FF")]
    [InlineData("#11223344", "#11223344")]
    [InlineData("orange", "#FFA500FF")]
    [InlineData("#12345", null)]
    [InlineData("#gggggg", null)]
    [InlineData("", null)]
    public void Reads_web_colours(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParse(text, out var color) ? color.ToHtml() : null);

    [Fact]
    public void A_curve_passes_through_its_keys_with_their_slopes()
    {
        Assert.Equal(15, AnimationCurve.Linear(1, 10, 3, 30).Evaluate(1.5f), 0.001);
        // The keys are given out of order. The infinite slope leaving time 0 holds the value 0
        // until the next key, so 0.9 still gives 0. Halfway from 4 to 8 is 6, and times outside
        // the keys take the nearest end value.
        var curve = new AnimationCurve(new(2, 8), new(0, 0, 0, float.PositiveInfinity), new(1, 4));
        Assert.Equal([0, 0, 4, 6, 8], new[] { -1, 0.9f, 1, 1.5f, 9 }.Select(curve.Evaluate));
    }

    private static Gen<Vector3> Vectors(float min, float max) =>
        Gen.Select(Gen.Float[min, max], Gen.Float[min, max], Gen.Float[min, max], (x, y, z) => new Vector3(x, y, z));
}
