/*
 * Checks the spoken and written download tips in several languages, and the merging of child
 * package records kept in the host's preferences. The fake host stands for the preference store: a
 * write lands in one field and the next read returns it, so records carry over from call to call
 * within a test. The language code and the space management switch are static, so their values are
 * captured as the test object is built and put back on disposal, which keeps one test's settings
 * out of the next.
 */
using System.Text.Json.Nodes;
using Lumora.Modules.Localization;
using Lumora.Modules.SubAppSys;
using Lumora.Testing;

namespace Lumora.Tests.Delivery;

public sealed class TipsAndChildPackagesTests : IDisposable
{
    private readonly FakeHost host = new();
    private readonly string language = LocalizationHelper.Code;
    private readonly bool isManaged = Global.IsSpaceManagementEnabled;
    /// <summary>
    /// Holds the last value written, whatever key it was written under, so a test can follow only
    /// one preference at a time.
    /// </summary>
    private string stored = "";

    public TipsAndChildPackagesTests()
    {
        // The lambda reads the field at each call, so a read after a write sees the new value.
        host.Answer("base/getSharedPreferences", _ => stored);
        host.Reply("base/setSharedPreferences", call =>
        {
            stored = (string?)call!["value"] ?? "";
            return """{"status":1,"message":"","data":""}""";
        });
    }

    public void Dispose()
    {
        LocalizationHelper.Code = language;
        Global.IsSpaceManagementEnabled = isManaged;
    }

    [Theory]
    [InlineData("fr", null, "Pas de connexion Internet, demandez de l'aide à votre père ou à votre mère.", "nowifi-fr")]
    [InlineData("xx", null, "No internet, please ask your dad or mom for help.", "nowifi-xx")]
    [InlineData("zh-Hant", null, "網路沒有了，讓爸爸媽媽來幫忙吧。", "nowifi-zh-Hant")]
    [InlineData("en", "it", "Connessione assente, chiedi aiuto a papà o a mamma.", "nowifi-it")]
    public void Speaks_the_language_asked_for_or_the_current_one_and_falls_back_to_English(
        string current, string? asked, string text, string voice)
    {
        LocalizationHelper.Code = current;
        var tips = new SubAppDownloadTips();

        Assert.Equal(text, tips.NoNetWorkWord(asked));
        // The path does not fall back as the text does: for "xx" the words are English, yet the
        // file is still nowifi-xx.
        Assert.Equal($"Assets/GameEngine/Framework/Audio/Voice/{voice}.mp3", tips.NoNetWorkSndPath(asked));
    }

    [Fact]
    public void Every_tip_has_its_voice_in_each_of_the_eighteen_languages()
    {
        string[] codes =
        [
            "zh", "zht", "ja", "ko", "fr", "ru", "pt", "es", "ar", "id", "th", "vi", "de", "tr", "it", "pl", "ms", "en",
        ];
        var tips = new SubAppDownloadTips();
        var voices = Path.Join(Repository.Root, "content/Framework");

        // The cast gives the collection expression a type that SelectMany can infer; 18 codes with
        // 4 tips each make 72 paths.
        foreach (var address in codes.SelectMany(code => (string[])[tips.DownloadingSndPath(code),
            tips.DownloadFailSndPath(code), tips.NoNetWorkSndPath(code), tips.UnEnoughSndPath(code)]))
        {
            // Length throws for a missing file, so absence fails the test as surely as a file of
            // 1000 bytes or less.
            Assert.True(new FileInfo(Path.Join(voices, address)).Length > 1000, address);
        }
        Assert.All(codes, code => Assert.NotEqual(tips.DownloadFailWord("en"), tips.DownloadFailWord(code) + code));
    }

    [Fact]
    public void Merges_child_package_records_by_the_host_s_rules()
    {
        using var engine = new TestEngine(options => options with { Host = host });
        Global.IsSpaceManagementEnabled = true;

        Assert.True(SubAppSysUtility.SetSubModuleInfo("A", """{"name":"A","subpkgPath":"/a","timestamp":"5"}"""));
        // A path already on the record is not added again, so A still has only "/a".
        Assert.True(SubAppSysUtility.SetSubModuleInfo("A", """{"subpkgPath":"/a"}"""));
        Assert.True(SubAppSysUtility.SetSubModuleInfo("A", """{"subpkgPath":"/b","isOpen":"1"}"""));
        // A child's path and isOpen also reach its parent: A goes from "/a|/b" to "/a|/b|/c" and
        // from "1" to "0", but keeps its own timestamp "5".
        Assert.True(SubAppSysUtility.SetSubModuleInfo(
            "B", """{"parent":"A","subpkgPath":"/c","timestamp":"9","isOpen":"0"}"""));
        var before = stored;
        // One unreadable record refuses the whole batch, so the valid C is not stored either.
        Assert.False(SubAppSysUtility.SetSubModuleInfos(new() { ["C"] = """{"name":"C"}""", ["D"] = "{broken" }));

        var records = JsonNode.Parse(stored)!.AsArray()
            .ToDictionary(record => (string)record!["id"]!, record => record!);
        Assert.Equal(before, stored);
        Assert.Equal(("/a|/b|/c", "0", "5"), ((string?)records["A"]["subpkgPath"], (string?)records["A"]["isOpen"],
            (string?)records["A"]["timestamp"]));
        // The new record B ends with an empty timestamp although "9" was passed in.
        Assert.Equal(("", "A", "/c"), ((string?)records["B"]["timestamp"], (string?)records["B"]["parent"],
            (string?)records["B"]["subpkgPath"]));

        Global.IsSpaceManagementEnabled = false;
        Assert.False(SubAppSysUtility.SetSubModuleInfo("A", """{"name":"changed"}"""));
        Assert.Equal(before, stored);
    }
}
