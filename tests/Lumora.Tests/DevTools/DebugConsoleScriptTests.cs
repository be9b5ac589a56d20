/*
 * Drives the debug console from a Lua script and then from C#: the script registers a button, and
 * the test presses it and reads what the script's callback noted.
 */
using Lumora.Tests.Scripting;
using Omnir;

namespace Lumora.Tests.DevTools;

public sealed class DebugConsoleScriptTests
{
    [Fact]
    public void Scripts_start_the_console_and_add_buttons_that_call_them_back()
    {
        using var rig = new ScriptRig();
        rig.Run("""
            local console = Lumora.Modules.DebugConsole.DebugConsoleManager
            console.Init()
            console.Init()
            local entry = console.FromMethod("Skip level", function() note("skipped") end, "Cheats", 0)
            note(entry.Title .. " in " .. entry.Category)
            """);

        var option = DevConsole.Options.Single(option => option.Title == "Skip level");
        // Each press must run the script function once, so two presses leave "skipped" twice in
        // the notes.
        option.Callback!();
        option.Callback();

        Assert.Equal("Cheats", option.Category);
        Assert.Equal("Skip level in Cheats, skipped, skipped", rig.TakeNotes());
        // The script calls Init twice; had the second call added the built-in buttons again, two
        // options would carry this title.
        Assert.Single(DevConsole.Options, option => option.Title == "忽略版本校验");
        Assert.Empty(rig.Engine.Log.Errors);
    }
}
