/*
 * Runs the repository's own Lua scripts, GameBase and Class, in a real script environment instead
 * of stubs. The constructor puts the content folders on the loader's search list, and the tests
 * then run chunks through the rig and compare the values returned as text. The rig is a field, so
 * it exists before the folders are added.
 */
using Lumora.Framework.Scripting;
using Lumora.Modules.EventListener;
using Lumora.Testing;

namespace Lumora.Tests.Scripting;

/// <summary>The Framework module's own scripts, as every game meets them.</summary>
public sealed class FrameworkScriptTests : IDisposable
{
    private readonly ScriptRig rig = new();

    public FrameworkScriptTests()
    {
        var content = Path.Join(Repository.Root, "content");
        LoaderChain.SourceFolders.InsertRange(
            0, [Path.Join(content, "Framework", "Assets"), Path.Join(content, "Common", "Assets")]);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void GameBase_lets_go_of_every_listener_when_the_game_ends()
    {
        // Kept in a local because the manager gives up its reference when it is disposed.
        var env = LuaManager.Instance.LuaEnvInstance!;
        // onScored listens under two names and is removed from "Kept" alone, so the final dispatch
        // must leave no entry while "Scored" still works.
        rig.Run("""
            heard = {}
            local function onScored(points) heard[#heard + 1] = "scored " .. points end
            GameBase.Listen("Scored", onScored)
            GameBase.Listen("Missed", function() heard[#heard + 1] = "missed" end)
            GameBase.Listen("Kept", onScored)
            GameBase.Unlisten("Kept", onScored)
            """);
        CustomEventListener.DispatchEvent("Scored", "3");
        CustomEventListener.DispatchEvent("Missed");
        CustomEventListener.DispatchEvent("Kept", "1");
        Assert.Equal("scored 3, missed", rig.Run("return table.concat(heard, ', ')"));

        rig.Engine.Await(LuaManager.Instance.DisposeAsync());

        // GameBase has to drop its Lua callbacks during disposal; one still held would keep the
        // environment open and log an error.
        Assert.False(CustomEventListener.HasEventListener("Scored") || CustomEventListener.HasEventListener("Missed"));
        Assert.True(env.IsDisposed);
        Assert.Empty(rig.Engine.Log.Errors);
    }

    [Fact]
    public void A_class_makes_instances_for_scene_objects_and_plain_ones_that_share_its_methods()
    {
        // The table passed to newWith gives no size, so ctor falls back to 2. Big has neither ctor
        // nor describe and takes both from Ball, yet reports its own __name.
        Assert.Equal("Ball 2 True Big 7 Ball", rig.Run("""
            local Ball = Class("Ball")
            function Ball:ctor(size) self.size = size or 2 end
            function Ball:describe() return self.__name .. " " .. self.size end
            local Big = Class("Big", Ball)
            local onObject = Ball:newWith({ name = "ball" })
            return onObject:describe(), getmetatable(onObject) == Ball, Big.new(7):describe(), Big.super.__name
            """));
    }
}
