/*
 * Calls the host's services by name over the bridge and checks what comes back or what lands on
 * disk: machine facts, preferences, coins, typed values, crash reports and events. Tests of stored
 * data open their rig over the temporary folder held here, so a second rig over it acts as the
 * next run of the app. One test changes the current culture, which Dispose puts back.
 */
using System.Globalization;
using Lumora.Testing;
using Omnir;
using static Lumora.Host.Tests.HostRig;

namespace Lumora.Host.Tests.Services;

public sealed class HostServicesTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    /// <summary>
    /// Taken when the test instance is built, before a test body can change it, so that Dispose
    /// restores the true starting value.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    private static IHostObject Persistence => HostBridge.FindClass("com.orvell.lumora.omnir.GamePersistHelper")!;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        data.Dispose();
    }

    [Fact]
    public void Reports_its_options_and_the_machine()
    {
        var options = new HostOptions { Language = "zht", Network = NetworkKind.None, ServerUrl = () => "http://a:1" };
        using var rig = new HostRig(options, engine => engine with { IsDebugBuild = true });

        var facts = Call("base/getAppConfig");
        Assert.Equal(("zht", true), ((string?)facts["language"], (bool)facts["isDebug"]!));
        Assert.InRange((int)facts["ram"]!, 64, int.MaxValue);
        Assert.Equal("无网络", (string?)Call("util/getNetworkType"));
        Assert.Equal("http://a:1", (string?)Call("base/getBaseUrl", new { type = "2" }));
        // Free space differs between machines, so it is only bounded: at least one byte, and no
        // more than the total size of the drive that holds the rig's folder.
        Assert.InRange((long)Call("util/getSDAvailableSizeByte"), 1, new DriveInfo(rig.Folder.Path).TotalSize);

        var metaData = HostBridge.FindClass("com.orvell.lumora.engine.ApplicationMetaData")!;
        Assert.Equal((string?)facts["versionName"], metaData.Call("getString", "versionName", ""));
        Assert.Equal(7, metaData.Call("getInt", "absent", 7));
    }

    [Theory]
    [InlineData("", "en")]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-CN", "zh")]
    [InlineData("zh-Hant-HK", "zht")]
    public void Speaks_the_language_of_the_locale(string locale, string code) =>
        Assert.Equal(code, Machine.LanguageOf(locale));

    [Fact]
    public void Changes_the_pack_time_exactly_when_the_package_changes()
    {
        var package = data.Write("base.apk", "one");
        using var rig = new HostRig(configure: engine => engine with { PackagePath = package });
        // Asks the host again at each call, so a change to the package file shows without a new
        // rig.
        static long PackTime() => (long)Call("base/getAppConfig")["lastPackTime"]!;
        var (first, written) = (PackTime(), File.GetLastWriteTimeUtc(package));
        Assert.Equal(first, PackTime());

        // Same write time but another length, six bytes in place of three: the length alone has to
        // change the pack time.
        File.SetLastWriteTimeUtc(data.Write("base.apk", "longer"), written);
        Assert.NotEqual(first, PackTime());
        // Same length as the first package but written one millisecond later: the time alone has
        // to change it too.
        File.SetLastWriteTimeUtc(data.Write("base.apk", "two"), written.AddMilliseconds(1));
        Assert.NotEqual(first, PackTime());
    }

    [Fact]
    public void Keeps_preferences_values_and_coins_for_the_next_run_in_any_locale()
    {
        const string text = "{\"名\": \"a\\b\"}\n";
        // German writes 1.5 with a decimal comma. The values are stored under this culture and
        // read back under en-US below, so a store that followed the culture would not return 1.5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using (Start())
        {
            Call("base/setSharedPreferences", new { key = "list", value = text });
            // With isUse 0 the coins are added and with 1 they are spent: 10 - 3 leaves 7, so
            // spending 8 is refused and the balance is still 7 in the next run.
            Call("business/setVantoUserInfo", new { isUse = 0, coins = 10 });
            Call("business/setVantoUserInfo", new { isUse = 1, coins = 3 });
            Assert.False(Succeeds("business/setVantoUserInfo", new { isUse = 1, coins = 8 }));
            Persistence.Call("setFloatForKey", "speed", 1.5);
            Persistence.Call("setIntegerForKey", "level", 3L);
            Persistence.Call("setBoolForKey", "seen", true);
            Persistence.Call("setStringForKey", "name", "Ada");
            Persistence.Call("deleteValueForKey", "name");
        }

        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        using var rig = Start();
        Assert.Equal(text, (string?)Call("base/getSharedPreferences", new { key = "list" }));
        Assert.Equal(7, (int)Call("business/getVantoUserInfo")["coins"]!);
        Assert.Equal(1.5f, Persistence.Call("getFloatForKey", "speed", 0f));
        Assert.Equal(3, Persistence.Call("getIntegerForKey", "level", 0));
        Assert.Equal(true, Persistence.Call("getBoolForKey", "seen", false));
        // The key holds a boolean, so reading it as an integer gives the caller's default, 9, and
        // not a converted value.
        Assert.Equal(9, Persistence.Call("getIntegerForKey", "seen", 9));
        Assert.Null(Persistence.Call("getStringForKey", "name", null));
        Assert.Throws<MissingMethodException>(() => Persistence.Call("setIntegerForKey", "level", "three"));
    }

    [Theory]
    [InlineData("""{"list":"a""")]
    [InlineData("[]")]
    public void Sets_a_damaged_store_aside_and_starts_afresh(string content)
    {
        // The damaged file has to be in place before the rig starts. It is kept byte for byte
        // beside the store under the added ending .damaged.
        var path = data.Write("persistent/host/preferences.json", content);
        using var rig = Start();

        Assert.Equal("", (string?)Call("base/getSharedPreferences", new { key = "list" }));
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void Files_a_crash_report_with_its_context_and_an_event_with_its_parameters()
    {
        using var rig = new HostRig();

        Call("util/setCrashTag", new { key = "Scene", value = "Main" });
        // Two hundred messages from parallel threads overfill the log, which keeps the latest 50.
        // The message sent after the loop must therefore be at index 49, the end.
        Parallel.For(0, 200, _ => Call("bugly/printLog", new { logType = 0, message = "early" }));
        Call("bugly/printLog", new { logType = 0, message = "last" });
        Call("bugly/reportException", new { type = 4, name = "IOException", reason = "gone", stacktrace = "A.B" });
        Call("analysis/zorvikRecordEvent", new { var1 = "id" });

        var report = Assert.Single(Records("crashes.jsonl"));
        Assert.Equal(("gone", "Main"), ((string?)report["reason"], (string?)report["tags"]!["Scene"]));
        Assert.Equal((50, "last"), (report["log"]!.AsArray().Count, (string?)report["log"]![49]));
        Assert.Equal("id", (string?)Assert.Single(Records("events.jsonl"))["parameters"]!["var1"]);
    }

    /// <summary>
    /// Puts the storage folders under the shared temporary folder, which outlives the rig. Dispose
    /// of one rig before starting the next, as a real restart would.
    /// </summary>
    private HostRig Start() => new(configure: engine => engine with { Folders = StorageFolders.Under(data.Path) });
}
