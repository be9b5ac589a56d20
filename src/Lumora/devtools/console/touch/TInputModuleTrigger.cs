using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Switches the current event system between the app's input module and the engine's standard one.</summary>
/// <typeparam name="T">The control or canvas whose doings set it off.</typeparam>
public abstract class TInputModuleTrigger<T> : Behaviour where T : Component
{
    /// <summary>The control or canvas watched.</summary>
    public T? target;

    /// <summary>The input module to switch to.</summary>
    public IMInputMoudle ImInputMoudle;

    /// <summary>Makes <see cref="ImInputMoudle"/> the working module of the current event system.</summary>
    public void OnHandle()
    {
        if (EventSystem.Current?.SceneObject is not { } owner)
        {
            return;
        }
        switch (ImInputMoudle)
        {
            case IMInputMoudle.StandardInputModule:
                if (owner.GetComponent<Touch.LumoraInputModule>() is { } own)
                {
                    AppInputModule.Kind = own.GetType();
                }
                ChangeComponent<Touch.LumoraInputModule, StandardInputModule>(owner);
                break;
            case IMInputMoudle.LumoraInputModule:
                GiveBackAppModule(owner);
                break;
        }
    }

    /// <summary>Destroys one component of an object at the frame's end, and makes sure another is on.</summary>
    public static void ChangeComponent<TRemove, TAdd>(SceneObject obj)
        where TRemove : Behaviour where TAdd : Behaviour
    {
        if (obj.GetComponent<TRemove>() is { } removed)
        {
            Destroy(removed);
        }
        if (obj.GetComponent<TAdd>() is not { } added)
        {
            obj.AddComponent<TAdd>();
        }
        else if (!added.Enabled)
        {
            added.Enabled = true;
        }
    }

    protected override void Start() => target = GetComponent<T>();

    // The app's module comes back of the kind that was put aside: a scene whose controls the extended one works
    // would otherwise be left with buttons that no longer click.
    private static void GiveBackAppModule(SceneObject owner)
    {
        if (owner.GetComponent<StandardInputModule>() is { } standard)
        {
            Destroy(standard);
        }
        if (owner.GetComponent<Touch.LumoraInputModule>() is not { } app)
        {
            owner.AddComponent(AppInputModule.Kind);
        }
        else if (!app.Enabled)
        {
            app.Enabled = true;
        }
    }
}
