/*
 * Checks how the game's language is chosen at start-up from the package's allowed list, the host's
 * language and the language folders in the package. Each case writes a small package, starts an
 * engine on it with a fake host, and compares both the selected code and Info.Lang.
 */
using Lumora.App;
using Lumora.Modules.Localization;
using Lumora.Testing;
using Lumora.Union.QSA;

namespace Lumora.Tests.Services;

public sealed class LocalizationTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        // The chosen language is process-wide: later tests expect the default again.
        Info.Language = "en";
        LocalizationHelper.Code = "";
        Info.Lang = "en";
        folder.Dispose();
    }

    /// <summary>
    /// Without an allowed list the caller's code is taken as it is. When the host supports bundles,
    /// the folders decide: ja needs res#lang_ja, a plain res folder without it gives en, and with
    /// neither the language delivered is used, its folder code "in" becoming "id".
    /// </summary>
    [Theory]
    [InlineData(null, "fr", null, "asked")]
    [InlineData("[\"zh\"]", "en", null, "zh")]
    [InlineData("[\"en\", \"fr\", \"ar\"]", "fr", null, "fr")]
    [InlineData("[\"en\", \"fr\", \"ar\"]", "de", null, "ar")]
    [InlineData("[\"ja\"]", "ja", "res res#lang_ja", "ja")]
    [InlineData("[\"ja\"]", "ja", "res#lang_ar res", "en")]
    [InlineData("[\"ja\"]", "ja", "art res#lang_in", "id")]
    public void Chooses_an_allowed_language_that_the_package_carries(
        string? allowed, string hostLanguage, string? deliveredFolders, string expected)
    {
        var package = TestZip.Write(
            folder["base.apk"],
            [
                ("assets/Q2dApp/Config/application.properties.txt", allowed is null ? "" : "LANG_ALLOWS=" + allowed),
                .. (deliveredFolders ?? "art").Split(' ').Select(name => ($"assets/Q2dApp/Main/{name}/file", "")),
            ]);
        var host = new FakeHost().Answer("util/supportBundle", deliveredFolders is not null);
        using var engine = new TestEngine(options => options with { PackagePath = package, Host = host });
        // The engine must be open on this case's package first; the static configuration is then
        // reset so that LANG_ALLOWS comes from it and not from an earlier case.
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        Info.Language = hostLanguage;

        LocalizationHelper.InitGameLanguage("asked");

        Assert.Equal((expected, expected), (LocalizationHelper.GetSelectedCode(), Info.Lang));
    }
}
