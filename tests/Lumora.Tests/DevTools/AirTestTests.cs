/*
 * Drives the automation server over a real TCP connection and checks that commands reach the Lua
 * scripts. The server starts only when the airtest.json marker is present; the test then sends one
 * JSON request per line and steps the engine until the reply arrives. The scripts record what they
 * receive as notes, which the test reads back.
 */
using System.Net.Sockets;
using System.Text;
using Lumora.Framework.Scripting;
using Lumora.Modules;
using Lumora.Testing;
using Lumora.Tests.Scripting;
using Omnir;

namespace Lumora.Tests.DevTools;

public sealed class AirTestTests
{
    [Fact]
    public void Without_the_marker_file_no_server_starts()
    {
        using var rig = new ScriptRig();
        AirTest.Startup();
        Assert.Null(EngineObject.FindObjectOfType<AutomationServer>());
    }

    [Fact]
    public void Hands_commands_to_the_running_scripts_and_goes_on_after_a_script_error()
    {
        var port = ServerProcess.UnusedPort();
        using var rig = new ScriptRig($"setting.airtestPort={port}", ("airtest.json", "{}"));
        // The handler raises an error for "boom" and notes every other command, so one script
        // serves both the failing and the working case.
        rig.Write("GameEngine.Modules.Public.Init", """
            lm = { Cheat = { onCommandReceived = function(group, button, arg)
              if button == "boom" then error("no such cheat") end
              note(group, button, arg)
            end } }
            """);
        AirTest.Startup();
        var first = AirTest.instance;
        // Passing false keeps the existing instance, while passing true further down replaces it.
        AirTest.Initialize(false);
        Assert.Same(first, AirTest.instance);
        rig.Engine.Step();

        // This command leaves no trace: the notes taken below hold only the shop command.
        AirTest.OnCommandReceived("early", "ignored", "");
        Assert.True(LuaManager.Instance.HasGameStart);
        using var client = new TcpClient("127.0.0.1", port);
        // Send expects a true result here too, so the script error must reach the log without
        // failing the request.
        Send(rig, client, """{"id":1,"method":"command","params":{"group":"x","button":"boom","arg":""}}""");
        Send(rig, client, """{"id":2,"method":"command","params":{"group":"shop","button":"buy","arg":"3"}}""");

        Assert.Equal("shop buy 3", rig.TakeNotes());
        Assert.Contains(rig.Engine.Log.Errors, line => line.Contains("] AirTest - LUA: ", StringComparison.Ordinal)
            && line.Contains("no such cheat", StringComparison.Ordinal));
        AirTest.Initialize(true);
        Assert.NotSame(first, AirTest.instance);
        // Replacing the instance must not leave the earlier server object beside the new one.
        Assert.Single(EngineObject.FindObjectsOfType<AutomationServer>());
    }

    private static void Send(ScriptRig rig, TcpClient client, string request)
    {
        client.GetStream().Write(Encoding.UTF8.GetBytes(request + "\n"));
        // ReadLine blocks, so it runs on another thread while this one steps the engine. Each call
        // makes its own reader, so the reply has to be read before the next request is sent.
        var reading = Task.Run(() => new StreamReader(client.GetStream()).ReadLine());
        rig.Engine.StepUntil(() => reading.IsCompleted);
        Assert.Contains("\"result\":true", reading.Result);
    }
}
