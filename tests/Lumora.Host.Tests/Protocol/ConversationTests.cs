/*
 * Plays the framework's side of the conversation with the host: game statuses go in through
 * Report, calls through Call, Succeeds or Send, and the events that come back gather in the rig. A
 * message from the host arrives only when the engine steps, so tests step before they read Events.
 * The cases cover a normal run, a sub-package, a module opened from the menu, a new screen size,
 * and calls that are malformed or random.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Lumora.Testing;
using Omnir;
using static Lumora.Host.Tests.HostRig;

namespace Lumora.Host.Tests.Protocol;

public sealed class ConversationTests
{
    [Fact]
    public void Loads_starts_and_ends_the_game_and_traces_each_call_before_what_it_caused()
    {
        using var folder = new TemporaryFolder();
        using var rig = new HostRig(new HostOptions { TraceFile = folder["trace.jsonl"] });

        Report(0);
        // The answer to status 0 has been sent but not delivered; it takes the step below.
        Assert.Empty(rig.Events);
        rig.Engine.Step();
        Report(1);
        Call("util/getNotchSize");
        Report(100);

        Assert.Equal(0, rig.Engine.Engine.Run());
        // The trace holds messages in the order they were sent, so StartGame stands before the
        // getNotchSize call although no step came between. The fifth line is joined from two
        // literals; the second opens with a space to keep its quote apart from the delimiter, and
        // TrimStart, which applies to that literal alone, removes it.
        Assert.Equal(
            [
                """{"key":"gameStatus","value":"0","reply":""}""",
                """{"method":"O3D_NCI","argument":"{\"actionType\":\"CommonAction\",\"action\":\"LoadGame\"}"}""",
                """{"key":"gameStatus","value":"1","reply":""}""",
                """{"method":"O3D_NCI","argument":"{\"actionType\":\"CommonAction\",\"action\":\"StartGame\"}"}""",
                """{"key":"openProtocol","value":"lumora://util/getNotchSize","reply":"""
                + """ "{\"status\":1,\"message\":\"ok\",\"data\":\"0\"}"}""".TrimStart(),
                """{"key":"gameStatus","value":"100","reply":""}""",
            ],
            File.ReadLines(folder["trace.jsonl"]));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(404, 1)]
    [InlineData(405, 1)]
    public void Names_a_sub_package_and_ends_when_it_does(int status, int exitCode)
    {
        // The trailing slash is deliberate: the name must still come out as "Paint", not empty,
        // and the path without the slash.
        using var rig = new HostRig(new HostOptions { SubPackage = "/games/Paint/", Language = "de" });

        Report(0);
        rig.Engine.Step();
        Report(status);

        Assert.Equal(
            """{"ident":"Paint","subpkgPath":"/games/Paint","language":"de","graftType":"GRAFT_MEADOW"}""",
            (string?)rig.Events[0]["params"]);
        Assert.Equal(exitCode, rig.Engine.Engine.Run());
        // Failure must begin with the folder's path when the exit code is 1 and must not when it
        // is 0; a null Failure counts as not.
        Assert.Equal(exitCode == 1, rig.Host.Failure?.StartsWith("/games/Paint", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void Opens_a_module_that_exists_and_outlives_one_that_fails()
    {
        using var rig = new HostRig();
        // The module's details travel as JSON text inside the JSON parameters, so they are
        // serialized once here and again with the call.
        static object Game(string subpkgPath) =>
            new { @params = JsonSerializer.Serialize(new { ident = "Paint", subpkgPath }) };
        Report(2);

        Assert.False(Succeeds("game/openGame", Game(rig.Folder["missing"])));
        Call("game/openGame", Game(rig.Folder.Path));
        // The same status ends a run that was started for a sub-package; here it must leave
        // Failure null.
        Report(405);
        rig.Engine.Step();

        // The single event belongs to the folder that exists, so the refused call sent none.
        Assert.Equal(["CommonCallback/MATH_PACKAGE_RECOMMEND"], rig.Actions);
        Assert.Equal(rig.Folder.Path, (string?)JsonNode.Parse((string)rig.Events[0]["params"]!)!["subpkgPath"]);
        Assert.Null(rig.Host.Failure);
    }

    [Fact]
    public void Announces_a_new_screen_size_once()
    {
        using var rig = new HostRig();

        Screen.SetResolution(800, 480);
        // Three frames pass, so a host that announced the size on each frame would be caught.
        rig.Engine.Step(frames: 3);

        Assert.Equal(["800|480"], rig.ScreenSizes);
    }

    /// <summary>
    /// Besides unknown names and missing or mistyped parameters, these hold valid escapes that form
    /// half a surrogate pair, which cannot become text, and an object that names "a" twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("base/getDebug")]
    [InlineData("lumora://base/nothing")]
    [InlineData("lumora://base/getBaseUrl")]
    [InlineData("lumora://base/getSharedPreferences")]
    [InlineData("lumora://base/getSharedPreferences?[1]")]
    [InlineData("""lumora://base/getSharedPreferences?{"key":1}""")]
    [InlineData("""lumora://base/getSharedPreferences?{"key":"\ud800"}""")]
    [InlineData("""lumora://analysis/zorvikRecordEvent?{"a":"\ud800"}""")]
    [InlineData("""lumora://analysis/zorvikRecordEvent?{"a":1,"a":2}""")]
    [InlineData("""lumora://file/unZip?{"filePath":"a.zip","desPath":""}""")]
    [InlineData("""lumora://download/startDownload?{"url":"file:///etc/passwd","filePath":"/tmp/a"}""")]
    public void Fails_a_call_that_is_unknown_or_malformed(string url)
    {
        using var rig = new HostRig();

        // The reply must still be JSON with status 0; an exception out of Send would fail the
        // test.
        Assert.Equal(0, (int)JsonNode.Parse(Send("openProtocol", url)!)!["status"]!);
    }

    [Fact]
    public void Replies_to_any_text_at_all()
    {
        const string url = """lumora://util/setCrashTag?{"key":"Scene","value":"Main"}""";
        using var folder = new TemporaryFolder();
        using var rig = new HostRig(new HostOptions { TraceFile = folder["trace.jsonl"] });

        // Random text goes in at any position from 0 to the full length, so scheme, path and
        // parameters all get broken. Empty noise leaves a valid call, hence only the presence of a
        // status is checked. One thread, because all samples share one host and engine.
        Gen.Select(Gen.Int[0, url.Length], Gen.String, (cut, noise) => url[..cut] + noise + url[cut..]).Sample(
            text => Assert.NotNull(JsonNode.Parse(Send("openProtocol", text)!)!["status"]), iter: 2000, threads: 1);
    }
}
