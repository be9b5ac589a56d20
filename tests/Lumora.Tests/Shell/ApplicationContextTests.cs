/*
 * Checks what the app learns about its surroundings at start: the host's facts, the packaged
 * properties, the network type, the screen size, stored preferences and layer collisions. A
 * FakeHost supplies raw answers, and a TestEngine built around it or around a package makes them
 * reachable for the static classes under test. Those classes keep their values between tests, so
 * Dispose and some tests put them back by hand.
 */
using System.Text.Json;
using Lumora.App;
using Lumora.Modules.SubAppSys;
using Lumora.Prefs;
using Lumora.Testing;
using Lumora.Union.QSA;
using Omnir;

namespace Lumora.Tests.Shell;

public sealed class ApplicationContextTests : IDisposable
{
    /// <summary>
    /// The time has 16 digits, too many for a 32-bit integer, and a float would round off its final
    /// 1. No version name is given, so that fact must come out as an empty string.
    /// </summary>
    private const string Facts = """{"language":"de","ram":512,"channel":"商店","lastPackTime":1700000000000001}""";

    private readonly FakeHost host = new();

    /// <summary>
    /// These values are static and would otherwise leak into the next test: a record left in
    /// appConfig, or a NetState that makes the network look already announced.
    /// </summary>
    public void Dispose()
    {
        AppConfigData.appConfig = null;
        Union.UnionUtils.AppConfig = null;
        Info.NetState = "";
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Reads_the_host_facts_however_often_they_are_quoted(int wrappings)
    {
        // Zero wrappings leave the bare object, one makes it a JSON string that holds the object,
        // and two quote that string again. Serialize also escapes the quotes and the Chinese
        // letters, so each layer has to be decoded, not just stripped of its outer quotes.
        var data = Enumerable.Range(0, wrappings).Aggregate(Facts, (text, _) => JsonSerializer.Serialize(text));

        var facts = FactsFrom(data);

        Assert.Equal(("de", 512, "商店"), (facts.Language, facts.RAM, facts.channel));
        Assert.Equal((1700000000000001, ""), (facts.LastPackTime, facts.VersionName));
    }

    /// <summary>
    /// Covers no text, JSON that is not an object, an object cut off in the middle, and an object
    /// whose one fact has an unreadable value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"ram":512,""")]
    [InlineData("""{"ram":"plenty"}""")]
    public void Keeps_the_default_facts_when_the_host_gives_no_record(string data) =>
        Assert.True(FactsFrom(data) is { Language: "zh", RAM: 2048, IsDebug: false });

    /// <summary>
    /// A null, a list or an object keeps that fact's default, while quoted numbers, a quoted "true"
    /// and the number 1 are converted. In the third case three facts fail and the language "de" is
    /// still read, so one bad fact does not discard its neighbours.
    /// </summary>
    [Theory]
    [InlineData("""{"ram":512,"language":null}""", "zh", 512, false, 0)]
    [InlineData("""{"isDebug":"true","language":"de","lastPackTime":"17"}""", "de", 2048, true, 17)]
    [InlineData("""{"isDebug":"sometimes","ram":[1],"language":"de","lastPackTime":null}""", "de", 2048, false, 0)]
    [InlineData("""{"language":{"code":"de"},"ram":"1024","isDebug":1}""", "zh", 1024, true, 0)]
    public void Reads_each_fact_on_its_own_and_keeps_the_default_of_one_that_does_not_read(
        string data, string language, int ram, bool isDebug, long lastPackTime)
    {
        var facts = FactsFrom(data);

        Assert.Equal(
            (language, ram, isDebug, lastPackTime), (facts.Language, facts.RAM, facts.IsDebug, facts.LastPackTime));
    }

    [Fact]
    public void Lets_the_platform_file_win_and_reads_an_absent_file_as_empty()
    {
        using var folder = new TemporaryFolder();
        // The log level is in both files and the module name only in the common one. The expected
        // pair, Main and 4, thus shows that the files are merged, with the Android value replacing
        // 2.
        var package = TestZip.Write(
            folder["base.apk"],
            ("assets/Q2dApp/Config/application.properties.txt", "application.moduleName=Main\napplication.logLevel=2"),
            ("assets/Q2dApp/Config/application.android.properties.txt", "application.logLevel=4"));
        using var engine = new TestEngine(options => options with { PackagePath = package });
        // Comes after the engine knows the package path and before ReSet, which reads the
        // properties out of that package.
        QuickStreamingAssetsLoader.Initialize();

        AppConfig.ReSet();

        Assert.Equal(("Main", 4), (AppConfig.App.GetString("moduleName"), AppConfig.App.GetInt("logLevel")));
        Assert.Null(AppConfig.JsonDecode("application.json"));
    }

    [Theory]
    [InlineData("WIFI", true, true, false)]
    [InlineData("4G", true, false, true)]
    [InlineData("无网络", false, false, false)]
    public void Asks_the_host_for_the_network_type_until_one_is_announced(string type, bool net, bool wifi, bool mobile)
    {
        host.AnswerRaw("util/getNetworkType", type);
        using var engine = new TestEngine(options => options with { Host = host });

        AppUtil.FreshNetworkType();
        Assert.Equal((net, wifi, mobile), (AppUtil.IsNetEnabled(), AppUtil.IsWifiEnabled(), AppUtil.IsMobileNet()));
        // The three queries above already follow the host's answer, yet FreshNetworkType has
        // stored nothing, because NetState was still empty.
        Assert.Equal("", Info.NetState);

        // Once a type is stored, GetNetworkType returns it without regard to the host, and
        // FreshNetworkType replaces it with the host's answer.
        Info.NetState = "2G";
        Assert.Equal("2G", AppUtil.GetNetworkType());
        AppUtil.FreshNetworkType();
        Assert.Equal(type, Info.NetState);
    }

    [Fact]
    public void Takes_the_screen_size_only_while_none_is_stored()
    {
        using var engine = new TestEngine();
        // A width of 0 counts as no size, so the getter falls back to the screen's own. That size
        // is then kept, even when the resolution changes to 800 by 480.
        Info.ScreenSize = new Vector2(0, 1080);
        var first = Info.ScreenSize;

        Screen.SetResolution(800, 480);
        engine.Step();

        Assert.Equal(new Vector2(Screen.DefaultWidth, Screen.DefaultHeight), first);
        Assert.Equal(first, Info.ScreenSize);
    }

    /// <summary>
    /// Slashes at the joints are trimmed before one is put in. In the second case the only part is
    /// a slash, which adds nothing and leaves the base without its own.
    /// </summary>
    [Theory]
    [InlineData("http://a/b/c", "http://a/", "/b/", "c")]
    [InlineData("http://a/", "http://a", "/")]
    public void Joins_URLs_with_single_slashes(string expected, string baseUrl, params string[] parts) =>
        Assert.Equal(expected, AppUtil.UrlCombine(baseUrl, parts));

    [Fact]
    public void Empties_only_the_per_run_stores_at_start()
    {
        using var engine = new TestEngine();
        string[] stores = ["_CACHE_/_CACHE_", "_CACHE_", "_GLOBAL_"];
        Preferences.RemoveCacheAll();
        Array.ForEach(stores, name => Preferences.GetPreferences(name).SetInt("key", 1));
        Preferences.SaveAll();
        // Dropping the cached objects after saving makes later reads go back to the stored values,
        // so the test sees what was written and not what was in memory.
        Preferences.RemoveCacheAll();

        SubAppInfo.PreferencesInit();
        Preferences.RemoveCacheAll();

        Assert.Equal([0, 0, 1], stores.Select(name => Preferences.GetPreferences(name).GetInt("key")));
        Preferences.RemoveCacheAll();
        Preferences.UnRegister();
    }

    [Fact]
    public void Lets_all_layers_collide_again_for_a_sub_package()
    {
        using var engine = new TestEngine();
        // Layer 31 is the highest, and 5 against itself is the diagonal of the table, so a reset
        // that stops one short or skips equal pairs fails. The first pair is queried in swapped
        // order, as the relation has no direction.
        Physics.IgnoreLayerCollision(3, 31);
        Physics2D.IgnoreLayerCollision(5, 5);
        Assert.True(Physics.GetIgnoreLayerCollision(31, 3) && Physics2D.GetIgnoreLayerCollision(5, 5));

        Union.UnionUtils.ResetAllCollisionRelations();

        Assert.False(Physics.GetIgnoreLayerCollision(31, 3) || Physics2D.GetIgnoreLayerCollision(5, 5));
    }

    /// <summary>
    /// Clears the static record before InitAppConfig, so the result is built from this host's
    /// answer and not from an earlier record.
    /// </summary>
    private Union.AppConfig FactsFrom(string data)
    {
        using var engine = new TestEngine(options => options with { Host = host.AnswerRaw("base/getAppConfig", data) });
        AppConfigData.appConfig = null;
        return Info.InitAppConfig();
    }
}
