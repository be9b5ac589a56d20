namespace Omnir;

/// <summary>
/// Reads some kind of input for the <see cref="Omnir.EventSystem"/> on its object, and sends the events.
/// </summary>
[RequiresComponent(typeof(EventSystem))]
public abstract class InputModule : Behaviour
{
    protected EventSystem EventSystem => field ??= SceneObject.GetOrAddComponent<EventSystem>();

    /// <summary>Called in every frame on each enabled module, before the current one processes.</summary>
    public virtual void UpdateModule()
    {
    }

    /// <summary>Called in every frame on the current module.</summary>
    public abstract void Process();

    /// <summary>Called as it becomes the current module.</summary>
    public virtual void ActivateModule()
    {
    }

    /// <summary>Called as it stops being the current module, which is when it ends whatever it has begun.</summary>
    public virtual void DeactivateModule()
    {
    }

    public virtual bool IsPointerOverObject(int pointerId) => false;

    protected override void OnDisable()
    {
        if (GetComponent<EventSystem>() is { } system && system.CurrentModule == this)
        {
            system.SwitchTo(null);
        }
    }
}
