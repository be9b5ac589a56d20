using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Forwards a component's moments to the functions of a Lua class.</summary>
/// <typeparam name="T">What each function is called with.</typeparam>
public abstract class TLuaBehaviour<T> : Behaviour, ILuaExtendable
{
    protected Action<T>? onAwake;
    protected Action<T>? onEnable;
    protected Action<T>? onDisable;
    protected Action<T>? onStart;
    protected Action<T>? onDestroy;
    protected LuaTable? scriptEnv;

    /// <summary>The class table that the script returned.</summary>
    protected LuaTable? metatable;

    /// <summary>The argument of every function; set before any of them is read.</summary>
    protected T hander = default!;

    private bool isAwake;
    private bool isStar;
    private bool isEnableStar;

    /// <summary>The object's own table, which the class turns into its instance.</summary>
    public virtual LuaTable? ScriptEnv
    {
        get => scriptEnv;
        set => scriptEnv = value;
    }

    public virtual LuaTable? GetLuaTable() => scriptEnv;

    /// <summary>Runs the script and makes the instance.</summary>
    public virtual void Initialize()
    {
    }

    public virtual string GetLuaPath() => "";

    public virtual string GetFileName() => "";

    /// <summary>Ends the present instance and brings a new one to life.</summary>
    public virtual void ReSetLua(string? path = null)
    {
        if (metatable is not null)
        {
            if (SceneObject.ActiveInHierarchy)
            {
                OnDisable();
            }
            OnDestroy();
        }

        isAwake = isStar = false;
        Awake();
        if (SceneObject.ActiveInHierarchy)
        {
            OnEnable();
            Start();
        }
        else
        {
            isEnableStar = true;
        }
    }

    /// <summary>Reads the five functions from the class table.</summary>
    public void InitFun()
    {
        onAwake = metatable?.Get<Action<T>>("awake");
        onEnable = metatable?.Get<Action<T>>("onEnable");
        onDisable = metatable?.Get<Action<T>>("onDisable");
        onStart = metatable?.Get<Action<T>>("start");
        onDestroy = metatable?.Get<Action<T>>("onDestroy");
    }

    protected override void Awake()
    {
        if (!isAwake)
        {
            EngineLog.Guard(() =>
            {
                Initialize();
                onAwake?.Invoke(hander);
                isAwake = true;
            });
        }
    }

    protected override void OnEnable()
    {
        onEnable?.Invoke(hander);
        if (isEnableStar)
        {
            Start();
        }
        isEnableStar = false;
    }

    protected override void Start()
    {
        if (!isStar)
        {
            onStart?.Invoke(hander);
            isStar = true;
        }
    }

    protected override void OnDisable() => onDisable?.Invoke(hander);

    protected override void OnDestroy()
    {
        try
        {
            onDestroy?.Invoke(hander);
        }
        finally
        {
            // Even after a script error, since a callback that is kept holds the whole environment open.
            ReleaseScript();
        }
    }

    // An object that was reset while inactive, and never woke, is not told of its destruction.
    protected override void ReleaseResources() => ReleaseScript();

    private void ReleaseScript()
    {
        onAwake = onEnable = onDisable = onStart = onDestroy = null;
        metatable?.Dispose();
        scriptEnv?.Dispose();
        metatable = scriptEnv = null;
    }
}
