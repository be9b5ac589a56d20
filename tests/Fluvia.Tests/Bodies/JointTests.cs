/*
 * Checks each kind of joint by letting gravity, a motor or an impulse act on a box and comparing
 * where it ends with a value worked out by hand. The test framework makes a new instance for each
 * test, so each has its own world, with a static ground at the origin and a box at (2, 0), and
 * Dispose ends that world. The box has a mass of 1 and so a weight of 10. Anchors are given in the
 * space of their own body.
 */
using System.Numerics;
using static Fluvia.FvAPIJoint;
using static Fluvia.Tests.Lab;

namespace Fluvia.Tests.Bodies;

public sealed class JointTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly nint ground;
    private readonly nint box;

    /// <summary>
    /// The ground has no fixtures, so the box meets nothing but its joints.
    /// </summary>
    public JointTests() => (ground, box) = (lab.Body(Static), lab.Box(2, 0));

    public void Dispose() => lab.Dispose();

    [Fact]
    public void A_distance_joint_swings_at_its_length_and_sags_as_a_spring()
    {
        var joint = CreateDistanceJoint(lab.World, ground, box, 0, 0, 0, 0, 2, false);
        lab.Run(2, () => Assert.Equal(2, Position(box).Length(), 0.02f));

        // The box is hung straight below the ground, and the prismatic joint holds it to the
        // vertical, so that only the spring's stretch is measured.
        FvAPIBody.SetBodyTransform(box, 0, -2, 0);
        SetDistanceJointFrequency(joint, 1);
        SetDistanceJointDampingRatio(joint, 1);
        CreatePrismaticJoint(lab.World, ground, box, 0, 0, 0, 0, 0, 1, false);
        lab.Run(3);
        // A spring of 1 Hz sags by gravity / (2π)², here 10 / 39.5 = 0.25.
        Assert.Equal(-2 - 10 / (MathF.Tau * MathF.Tau), Position(box).Y, 0.02f);
    }

    [Fact]
    public void A_friction_joint_resists_with_no_more_than_its_force()
    {
        var joint = CreateFrictionJoint(lab.World, ground, box, 0, 0, 0, 0, false);
        // A force of 6 against a weight of 10 leaves an acceleration of 4, hence a fall of 2 in
        // one second. The torque limit is ample to stop the spin.
        SetFrictionJointMaxForce(joint, 6);
        SetFrictionJointMaxTorque(joint, 100);
        FvAPIBody.ApplyAngularImpulseToBody(box, 1, true);

        lab.Run(1);

        Assert.Equal(-2, Position(box).Y, 0.05f);
        Assert.Equal(0, Angle(box), 0.01f);
    }

    [Fact]
    public void A_gear_drives_a_rack_and_goes_with_the_joint_that_drives_it()
    {
        var rack = lab.Box(0, 5);
        var axle = CreateRevoluteJoint(lab.World, ground, box, 2, 0, 0, 0, false);
        var rail = CreatePrismaticJoint(lab.World, ground, rack, 0, 5, 0, 0, 1, 0, false);
        // With a ratio of 2, the angle plus twice the rack's shift stays constant: a turn of 2
        // moves the rack by -1.
        var gear = CreateGearJoint(lab.World, box, rack, axle, true, rail, false, 2, false);
        EnableRevoluteJointMotor(axle, true);
        SetRevoluteJointMaxMotorTorque(axle, float.PositiveInfinity);
        SetRevoluteJointMotorSpeed(axle, 1);

        lab.Run(2);
        Assert.Equal(2, Angle(box), 0.05f);
        Assert.Equal(-Angle(box) / 2, Position(rack).X, 0.01f);

        // The axle and rail are attached to the ground and go with it. The gear joins the box and
        // rack, which remain, but it depends on those two joints and must go too. A result of 0
        // means there was nothing left to delete.
        FvAPIBody.DeleteBody(lab.World, ground);
        lab.Run(0.1f);
        Assert.All([axle, rail, gear], joint => Assert.Equal(0, DeleteJoint(lab.World, joint)));
    }

    [Fact]
    public void A_mouse_joint_wakes_its_body_and_draws_it_to_the_target()
    {
        var joint = CreateMouseJoint(lab.World, ground, box, 2, 0, true);
        SetMouseJointMaxForce(joint, 1000);
        SetMouseJointFrequency(joint, 5);
        SetMouseJointDampingRatio(joint, 0.7f);
        lab.Run(2);

        // The box has had two seconds to settle at its first target, so moving the target must set
        // it going again.
        SetMouseJointTarget(joint, -1, 3);
        lab.Run(1);
        Assert.InRange(Vector2.Distance(new(-1, 3), Position(box)), 0, 0.03f);

        Assert.Equal(1, DeleteJoint(lab.World, joint));
        lab.Run(1);
        // Released near y = 3, the box falls about 5 in a second.
        Assert.True(Position(box).Y < -1);
    }

    [Fact]
    public void A_prismatic_joint_slides_along_its_axis_between_its_limits()
    {
        var joint = CreatePrismaticJoint(lab.World, ground, box, 2, 0, 0, 0, 3, 4, false);
        EnablePrismaticJointLimits(joint, true);
        SetPrismaticJointLimits(joint, -1, 2);
        lab.Run(2);
        // The axis (3, 4) counts as the unit vector (0.6, 0.8). Gravity slides the box to the
        // lower limit, (2, 0) - (0.6, 0.8) = (1.4, -0.8).
        Assert.InRange(Vector2.Distance(new(1.4f, -0.8f), Position(box)), 0, 0.02f);

        EnablePrismaticJointMotor(joint, true);
        SetPrismaticJointMaxMotorForce(joint, 500);
        // At speed 2 the 3 units between the limits take 1.5 s, so the box reaches (2, 0) + 2 ×
        // (0.6, 0.8) = (3.2, 1.6) in time.
        SetPrismaticJointMotorSpeed(joint, 2);
        lab.Run(2);
        Assert.InRange(Vector2.Distance(new(3.2f, 1.6f), Position(box)), 0, 0.02f);
    }

    [Fact]
    public void A_pulley_keeps_the_length_of_rope_that_it_was_given()
    {
        var heavy = lab.Box(5, 0, density: 4);
        // The rope is 5 + 2 × 5 = 15 long, the heavy side counting twice. The heavy box weighs 40
        // against 2 × 10, so it sinks and lifts the other.
        CreatePulleyJoint(lab.World, box, heavy, 2, 5, 5, 5, 0, 0.5f, 0, 0.5f, 2, 5, 5, false);

        lab.Run(1);

        Assert.True(Position(box).Y > 0.5f);
        // Each rope is tied 0.5 above a box's centre and hangs from y = 5, so its length is 4.5 -
        // y.
        Assert.Equal(15, 4.5f - Position(box).Y + 2 * (4.5f - Position(heavy).Y), 0.02f);
    }

    [Fact]
    public void A_revolute_joint_turns_about_its_anchor_up_to_its_limit()
    {
        // The box's anchor, 2 to its left, lies on the ground's origin, so its centre must stay 2
        // away while gravity turns it to the lower limit.
        var joint = CreateRevoluteJoint(lab.World, ground, box, 0, 0, -2, 0, false);
        EnableRevoluteJointLimits(joint, true);
        SetRevoluteJointLimits(joint, -0.5f, 1);

        lab.Run(2, () => Assert.Equal(2, Position(box).Length(), 0.02f));

        Assert.Equal(-0.5f, Angle(box), 0.05f);
    }

    [Fact]
    public void A_rope_is_slack_until_its_length_is_reached()
    {
        // The rope hangs from (2, 1) and the box starts 1 below it. It falls freely by 1.25 in the
        // first half second, then stops at 1 - 3 = -2.
        CreateRopeJoint(lab.World, ground, box, 2, 1, 0, 0, 3, false);

        lab.Run(0.5f);
        Assert.Equal(-1.25f, Position(box).Y, 0.05f);
        lab.Run(1);
        Assert.Equal(-2, Position(box).Y, 0.02f);
    }

    [Fact]
    public void A_weld_holds_position_and_angle()
    {
        // The two anchors meet at (1, 0), so the box's weight pulls on the weld from one unit
        // away.
        CreateWeldJoint(lab.World, ground, box, 1, 0, -1, 0, false);

        lab.Run(1);

        Assert.InRange(Vector2.Distance(new(2, 0), Position(box)) + MathF.Abs(Angle(box)), 0, 0.02f);
    }

    [Fact]
    public void A_wheel_rides_its_spring_along_the_axis_while_the_motor_turns_it()
    {
        var joint = CreateWheelJoint(lab.World, ground, box, 2, 0, 0, 0, 0, 3, false);
        SetWheelJointSpringFrequency(joint, 1);
        SetWheelJointSpringDampingRatio(joint, 1);
        EnableWheelJointMotor(joint, true);
        SetWheelJointMaxMotorTorque(joint, 500);
        SetWheelJointMotorSpeed(joint, -1);
        // The sideways push must not move the box off the vertical axis: x ends at 2, with only
        // the spring's sag of 0.25 in y.
        FvAPIBody.ApplyLinearImpulseToBody(box, 5, 0, 2, 0, true);

        lab.Run(3);

        Assert.InRange(Vector2.Distance(new(2, -10 / (MathF.Tau * MathF.Tau)), Position(box)), 0, 0.02f);
        Assert.Equal(-3, Angle(box), 0.05f);
    }
}
