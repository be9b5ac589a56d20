using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Gives a scene object the behaviour of a Lua class, with the variables that the scene sets for it.</summary>
[LuaExport]
public class LuaBehaviour : TLuaBehaviour<LuaTable>
{
    public ScriptReference? script;
    public VariableArray? variables;
    public LMVariableses? lmVariableses;

    public override string GetLuaPath() => script?.path ?? "";

    public override string GetFileName() => script?.filename ?? "";

    public override void Initialize()
    {
        if (script is null)
        {
            return;
        }
        var instance = scriptEnv = CreateScope(LuaManager.RunningEnv, script);
        var type = metatable = LoadClass(script, instance);
        InjectVariables(instance);
        using var construct = type.Get<LuaFunction>("newWith")
            ?? throw new InvalidOperationException($"The class of {script.filename} has no function newWith.");
        construct.Call(type, instance);
        hander = instance;
        InitFun();
    }

    /// <summary>Starts afresh, with the class of another module if one is named.</summary>
    public override void ReSetLua(string? path = null)
    {
        script ??= new ScriptReference();
        if (!string.IsNullOrEmpty(path))
        {
            script.filename = path;
        }
        base.ReSetLua(path);
    }

    private static LuaTable LoadClass(ScriptReference script, LuaTable scope)
    {
        var isModule = script.type == ScriptReferenceType.Filename;
        var chunk = isModule ? $"return require({LuaEnv.Quote(script.filename ?? "", '"')})" : script.text?.Text ?? "";
        var results = scope.Env.DoString(chunk, script.path ?? "", scope);
        // The first require of a module also returns where it was found, which is no second result of the script's.
        return results is [LuaTable type, ..] && (isModule || results.Length == 1)
            ? type
            : throw new InvalidOperationException("error" + script.filename);
    }

    // Globals show through, while what the script adds stays its own.
    private LuaTable CreateScope(LuaEnv env, ScriptReference reference)
    {
        var scope = env.NewTable();
        using var fallback = env.NewTable();
        fallback.Set("__index", env.Global);
        scope.SetMetatable(fallback);
        scope.Set("gameObject", SceneObject);
        scope.Set("transform", Transform);
        scope.Set("monoBehaviour", this);
        scope.Set("name", Path.GetFileNameWithoutExtension(reference.filename));
        scope.Set("path", reference.filename);
        return scope;
    }

    private void InjectVariables(LuaTable instance)
    {
        foreach (var variable in variables?.Variables ?? [])
        {
            Inject(variable.Name, variable.GetValue);
        }
        foreach (var array in lmVariableses?.Variables ?? [])
        {
            Inject(array.Name, array.GetValue);
        }

        void Inject(string name, Func<object?> read)
        {
            if (!string.IsNullOrWhiteSpace(name))
            {
                instance.Set(name.Trim(), read());
            }
        }
    }
}
