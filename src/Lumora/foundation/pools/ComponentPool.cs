using Omnir;

namespace Lumora.Pool;

/// <summary>A pool of components whose objects wait, inactive, under an object named after the pool.</summary>
public abstract class ComponentPool<T> : PoolObject<T>
    where T : Component
{
    private Transform? root;
    private Transform? parent;

    private Transform PoolRoot
    {
        get
        {
            if (!root.IsAlive())
            {
                root = new SceneObject(GetType().Name).Transform;
                root.SetParent(parent.IsAlive() ? parent : null);
            }
            return root;
        }
    }

    /// <summary>Chooses where the pool's own object hangs.</summary>
    public void SetParent(Transform? transform)
    {
        parent = transform;
        PoolRoot.SetParent(transform);
    }

    public override T Request()
    {
        var member = base.Request();
        member.SceneObject.SetActive(true);
        return member;
    }

    public override void Return(T member) => base.Return(Park(member));

    /// <summary>Destroys the pool's own object, and the idle instances with it.</summary>
    public override void OnDisable()
    {
        base.OnDisable();
        if (root.IsAlive())
        {
            EngineObject.Destroy(root.SceneObject);
        }
        root = null;
    }

    protected override T Create() => Park(base.Create());

    private T Park(T member)
    {
        member.Transform.SetParent(PoolRoot);
        member.SceneObject.SetActive(false);
        return member;
    }
}
