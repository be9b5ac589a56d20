namespace Omnir;

/// <summary>What 2D and 3D colliders share. Queries always see a collider where its transform is now.</summary>
public abstract class ColliderBase : Behaviour
{
    private protected ColliderBase()
    {
    }

    /// <summary>A trigger stops nothing; it only reports what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How far along a ray it is met; null when it is not.</summary>
    internal abstract float? Pick(Ray ray);

    protected override void OnEnable() => Engine.Current.GetSystem<MousePicker>().Colliders.Add(this);

    protected override void OnDisable() => Engine.Current.GetSystem<MousePicker>().Colliders.Remove(this);
}
