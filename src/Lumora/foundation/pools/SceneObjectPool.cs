using Lumora.Factory;
using Lumora.Log;
using Omnir;

namespace Lumora.Pool;

/// <summary>A pool of copies of one template. Activating what it hands out is up to the caller.</summary>
public class SceneObjectPool(SceneObjectFactory? factory) : PoolObject<SceneObject>
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(SceneObjectPool));

    /// <summary>Any factory other than a <see cref="SceneObjectFactory"/> leaves the pool without one.</summary>
    public override IFactory<SceneObject>? Factory
    {
        get => factory;
        set => factory = value as SceneObjectFactory;
    }

    /// <summary>Whether a returned object is put through <see cref="Rest"/>.</summary>
    public bool IsRest { get; set; }

    public override void Return(SceneObject member)
    {
        base.Return(member);
        if (IsRest)
        {
            Rest(member);
        }
    }

    /// <summary>Deactivates an object and resets its name, position and rotation.</summary>
    public virtual void Rest(SceneObject member)
    {
        member.SetActive(false);
        member.Name = SceneObject.DefaultName;
        member.Transform.Position = Vector3.Zero;
        member.Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Destroys an object, whether it is in use or idle in the pool.</summary>
    public virtual void Destroy(SceneObject member)
    {
        var others = Available.Where(idle => idle != member).Reverse().ToList();
        Available.Clear();
        others.ForEach(Available.Push);

        EngineObject.Destroy(member);
        Log.Info("Destroy a cube.");
    }
}
