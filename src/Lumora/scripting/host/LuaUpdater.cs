using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Calls the scripts' global functions Update, LateUpdate and FixedUpdate.</summary>
public sealed class LuaUpdater : Behaviour
{
    private Action<float, float>? luaUpdate;
    private Action? luaLateUpdate;
    private Action<float>? luaFixedUpdate;

    public void OnInit(LuaEnv? env) => Restart(env);

    /// <summary>Looks the three functions up; one that is defined later is not seen.</summary>
    public void Restart(LuaEnv? env)
    {
        OnDispose();
        luaUpdate = env?.Global.Get<Action<float, float>>(nameof(Update));
        luaLateUpdate = env?.Global.Get<Action>(nameof(LateUpdate));
        luaFixedUpdate = env?.Global.Get<Action<float>>(nameof(FixedUpdate));
    }

    public void OnDispose() => (luaUpdate, luaLateUpdate, luaFixedUpdate) = (null, null, null);

    protected override void Update() => Guard(
        "luaUpdate err : ", static self => self.luaUpdate?.Invoke(Time.DeltaTime, Time.UnscaledDeltaTime));

    protected override void LateUpdate() => Guard("luaLateUpdate err : ", static self => self.luaLateUpdate?.Invoke());

    protected override void FixedUpdate() =>
        Guard("luaFixedUpdate err : ", static self => self.luaFixedUpdate?.Invoke(Time.FixedDeltaTime));

    protected override void OnDestroy() => OnDispose();

    private void Guard(string prefix, Action<LuaUpdater> call)
    {
        try
        {
            call(this);
        }
        catch (Exception error)
        {
            EngineLog.Error($"{prefix}{error.Message.Replace(": ", "\n")}\n{error.StackTrace}");
        }
    }
}
