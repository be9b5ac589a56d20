using Lumora.Framework.Events.RelayEvents;
using Lumora.Framework.Scripting;
using Omnir;
using Omnir.Lua;

namespace Lumora.Tests.Scripting;

public sealed class ObjectHookTests : IDisposable
{
    private readonly ScriptRig rig = new();

    public ObjectHookTests() => rig.Run("ball = Omnir.SceneObject('Ball')");

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("top:GetLuaTable()", "Panel")]
    [InlineData("top:GetLuaTables()", "Panel Menu.Button")]
    [InlineData("top:GetLuaTable('Button')", "Menu.Button")]
    [InlineData("top:GetLuaTables('Menu.Button')", "Menu.Button")]
    [InlineData("top:GetLuaTable('panel')", "")]
    [InlineData("ball:GetLuaTables()", "")]
    [InlineData("top:GetLuaTableInChildren('Hidden')", "")]
    [InlineData("top:GetLuaTablesInChildren(nil, true)", "Panel Menu.Button Hidden")]
    [InlineData("top.Transform:GetLuaTablesInChildren()", "Panel Menu.Button")]
    [InlineData("low:GetLuaTableInParent()", "Panel")]
    [InlineData("low:GetLuaTablesInParent(nil, true)", "Hidden Panel Menu.Button")]
    public void Finds_script_instances_by_either_of_their_names(string lookup, string expected)
    {
        var (top, low) = (new SceneObject("top"), new SceneObject("low"));
        low.Transform.SetParent(top.Transform);
        foreach (var (owner, module) in new[] { (top, "Panel"), (top, "Menu.Button"), (low, "Hidden") })
        {
            rig.Write(module, "return { newWith = function() end }");
            var script = owner.AddComponent<LuaBehaviour>();
            script.script = new ScriptReference { path = $"UI/{module.Replace('.', '/')}.lua" };
            script.ReSetLua(module);
            LuaManager.RunningEnv.Global.Set(owner.Name, owner);
        }
        low.SetActive(false);

        Assert.Equal(expected, rig.Run($$"""
            local found, paths = {{lookup}}, {}
            for _, instance in pairs(type(found) == "userdata" and found or { found }) do
              paths[#paths + 1] = instance.path
            end
            return table.concat(paths, " ")
            """));
    }

    [Fact]
    public void Keeps_one_table_for_each_object_or_text_until_it_is_deleted() =>
        Assert.Equal("1 True False nil False True", rig.Run("""
            local Data = Lumora.Framework.ExtensionMethods.SceneObjectExtension
            ball:GetLuaData().score = 1
            local score, shared = ball:GetLuaData().score, Data.GetLuaData("a" .. "b") == Data.GetLuaData("ab")
            ball:DeleteLuaData()
            local has, fresh = ball:HasLuaData(), ball:GetLuaData().score
            Omnir.EngineObject.DestroyImmediate(ball)
            Data.DeleteDieLuaData()
            return score, shared, has, fresh, ball:HasLuaData(), Data.HasLuaData("ab")
            """));

    [Fact]
    public void Calls_hooks_at_their_moments_and_refuses_a_destroyed_object()
    {
        rig.Run("""
            local moments = "Start FixedUpdate Update LateUpdate OnEnable OnDisable OnDestroy ApplicationPause"
            for moment in moments:gmatch("%a+") do
              ball["Handle" .. moment .. "Event"](ball, function(...) note(moment, ...) end)
            end
            """);

        rig.Engine.Step(2, seconds: 0.011f);
        Assert.Equal("Start, Update, LateUpdate, FixedUpdate, Update, LateUpdate", rig.TakeNotes());

        rig.Engine.Engine.SetPaused(true);
        rig.Run("ball:SetActive(false) ball:SetActive(true) Omnir.EngineObject.DestroyImmediate(ball)");
        Assert.Equal("ApplicationPause true, OnDisable, OnEnable, OnDisable, OnDestroy", rig.TakeNotes());
        var refusal = Assert.Throws<LuaException>(() => rig.Run("ball:HandleUpdateEvent(note)"));
        Assert.Contains("destroyed", refusal.Message);
    }

    [Theory]
    [InlineData("Collision", "", "Omnir.Collision")]
    [InlineData("Trigger", "", "Omnir.BoxCollider")]
    [InlineData("Collision", "2D", "Omnir.Collision2D")]
    [InlineData("Trigger", "2D", "Omnir.BoxCollider2D")]
    public void Tells_of_each_phase_of_a_contact_of_its_own_kind(string kind, string space, string argument)
    {
        rig.Run($$"""
            for kind in ("Collision Trigger"):gmatch("%a+") do
              for phase in ("Enter Stay Exit Enter2D Stay2D Exit2D"):gmatch("%w+") do
                ball["HandleOn" .. kind .. phase .. "Event"](ball, function(it) note(kind .. phase, it:GetType()) end)
              end
            end
            wall = Omnir.SceneObject("Wall")
            wall:AddComponent(Omnir.BoxCollider{{space}}).IsTrigger = "{{kind}}" == "Trigger"
            ball:AddComponent(Omnir.Rigidbody2D)
            ball:AddComponent(Omnir.BoxCollider{{space}})
            """);

        rig.Engine.Step(6);
        rig.Run("wall:SetActive(false)");
        rig.Engine.Step(3);

        Assert.Equal(
            new[] { "Enter", "Stay", "Exit" }.Select(phase => $"{kind}{phase}{space} {argument}"),
            rig.TakeNotes().Split(", ").Distinct());
    }

    [Fact]
    public void Detaches_one_registration_at_a_time_and_outlasts_a_failing_hook()
    {
        var ball = SceneObject.Find("Ball")!;
        rig.Run("function tick() note('tick') end ball:UnHandleUpdateEvent(tick)");
        Assert.Null(ball.GetComponent<RelayEventUpdate>());

        rig.Run("""
            ball:HandleUpdateEvent(tick)
            ball:HandleUpdateEvent(function() note("bad") error("bad") end)
            ball:HandleUpdateEvent(nil)
            ball:HandleUpdateEvent(tick)
            ball:UnHandleUpdateEvent(tick)
            """);
        rig.Engine.Step();

        Assert.Equal("bad, tick", rig.TakeNotes());
        Assert.Single(rig.Engine.Log.Errors);
        Assert.Single(ball.GetComponents<RelayEventUpdate>());
    }
}
