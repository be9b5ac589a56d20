/*
 * Checks the statistics events that go to the host over two channels, the one with an age and the
 * own one. The static switches decide which channels are used, whether a digest is logged and
 * whether events are listed on the screen. A test sets the switches it needs, sends events and
 * reads the calls from FakeHost, the log or the scene.
 */
using Lumora.Testing;
using Omnir;
using static Lumora.Framework.Utilities.DataStatisticsUtilities;

namespace Lumora.Tests.Bridge;

public sealed class StatisticsTests : IDisposable
{
    private const string AgeEvent = "analysis/sendEventUMengWithAge";
    private const string OwnEvent = "analysis/zorvikRecordEvent";

    private readonly FakeHost host = new FakeHost().Answer("util/getAge4Umeng", 5);

    /// <summary>
    /// The switches are static, so they are put back for the tests that follow.
    /// </summary>
    public void Dispose() => (ENABLED_DS_UMENG, ENABLED_EI_EXPERIENCE, ENABLE_ADB_LOG) = (true, false, false);

    [Theory]
    [InlineData("id", "a", "b", "a,b", """{"var1":"id","var2":"a","var3":"b"}""")]
    [InlineData("id", "a", "", "a", """{"var1":"id","var2":"a"}""")]
    [InlineData("", "a", "b", "a,b", null)]
    [InlineData("id", "", "b", null, null)]
    public void Sends_an_event_to_both_channels_up_to_its_first_gap(
        string id, string first, string second, string? description, string? record)
    {
        using var engine = Start();

        SendDataStatistics(id, "title", first, second);

        // An empty value ends the list: with "" before "b", the b is not sent and neither channel
        // gets a call. An empty id stops the own channel alone. SingleOrDefault also fails if a
        // channel was called twice.
        Assert.Equal(description, (string?)host.CallsTo(AgeEvent).SingleOrDefault()?["eventDescription"]);
        Assert.Equal(record, host.CallsTo(OwnEvent).SingleOrDefault()?.ToJsonString());
        Assert.DoesNotContain(engine.Log.Messages, line => line.StartsWith("Umeng", StringComparison.Ordinal));
    }

    [Fact]
    public void Uses_only_the_own_channel_when_the_other_is_off()
    {
        using var engine = Start();
        ENABLED_DS_UMENG = false;

        SendDataStatistics("id", "title", "a");
        // A step without a name sends nothing, so one track call is expected below.
        StartTrackMap("path", "");
        StartTrackMap("path", "step", new { level = 2 });

        Assert.Equal([OwnEvent, "analysis/zorvikStartTrackMap"], host.Paths);
        // The extra data travels as a string of JSON inside the JSON, not as a nested object.
        Assert.Equal("""{"level":2}""", (string?)host.CallsTo("analysis/zorvikStartTrackMap")[0]!["json"]);
    }

    [Fact]
    public void Logs_a_digest_of_each_event_for_testers()
    {
        const string id = "1AFC685F-143D-956B-B0FD-2A9824ECDE01";
        using var engine = Start();
        ENABLE_ADB_LOG = true;

        SendDataStatistics(id, " title ", "a", "b");

        // The first line has the title trimmed; the second, for the own channel, carries a fixed
        // title instead.
        Assert.Equal(
            [$"UmengWriteToLocal:{id},title,a,b,友盟", $"UmengWriteToLocal:{id},公共统计事件,a,b,经分"],
            engine.Log.Messages.Where(line => line.StartsWith("Umeng", StringComparison.Ordinal)));
    }

    [Fact]
    public void Keeps_the_last_twenty_events_on_the_screen()
    {
        using var engine = Start();
        ENABLED_EI_EXPERIENCE = true;
        // The template has not been registered yet, and showing a tip without it throws.
        Assert.Throws<InvalidOperationException>(() => ShowExpericeTip("no", "template"));
        var files = new ResourceLocationMap("tips");
        files.AddLooseFile(engine.Folder.Write("tips.template", """
            { "name": "Tips", "children": [ { "name": "Content", "children": [
              { "name": "1", "components": [ { "type": "Omnir.Text" } ] } ] } ] }
            """), ["ExpericeTipNode"]);
        Addressables.AddLocator(files);

        // One more than the twenty that are kept: the first drops out, and the rest keep their
        // numbers, 2 to 21, oldest first.
        for (var number = 1; number <= 21; number++)
        {
            ShowExpericeTip("tap", $"n{number}");
        }

        Assert.Equal(
            Enumerable.Range(2, 20).Select(number => $"{number} - 事件名: tap, 明细: n{number}."),
            SceneObject.Find("ExpericeTipNode")!.GetComponentsInChildren<Text>().Select(line => line.Content));
    }

    private TestEngine Start() => new(options => options with { Host = host });
}
