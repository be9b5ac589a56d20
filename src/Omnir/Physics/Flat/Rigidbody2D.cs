namespace Omnir;

/// <summary>Lets the physics move its object, with the colliders on it and below it as its shape.</summary>
public sealed class Rigidbody2D : Behaviour
{
    public RigidbodyType2D BodyType { get; set; }

    public float Mass
    {
        get;
        set => field = value is > 0 and <= 1e6f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "A mass must be above 0 and at most a million.");
    } = 1;

    /// <summary>The share of the world's gravity that pulls at it.</summary>
    public float GravityScale { get; set; } = 1;

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public bool FreezeRotation { get; set; }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>What has been added since the last step.</summary>
    internal (Vector2 Force, float Torque) Load { get; set; }

    /// <summary>Pushes it throughout the next step.</summary>
    public void AddForce(Vector2 force) => Load = (Load.Force + force, Load.Torque);

    /// <summary>Turns it, anticlockwise, throughout the next step.</summary>
    public void AddTorque(float torque) => Load = (Load.Force, Load.Torque + torque);

    /// <summary>Gives it a kick, which changes its velocity at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable() => World2D.Current.Add(this);

    protected override void OnDisable() => World2D.Current.Remove(this);
}
