/*
 * Writes small module folders to the engine's temporary folder and has BundleSubAppLoader load
 * them, then reads the first entry and its options. The remaining tests call the version and
 * language helpers directly and need no module.
 */
using Lumora.App;
using Lumora.Framework.Launcher;
using Lumora.Modules.SubAppSys.Utils;
using Lumora.SubAppSys;
using Lumora.Testing;

namespace Lumora.Tests.Shell;

/// <summary>How a module's entry list and version are read, and the small rules around them.</summary>
public sealed class ModuleEntryTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// In the second case Modules is a plain string, not a list, and counts as no modules. In the
    /// third the entry has no options at all, so ListOf is handed null and must still give an empty
    /// result.
    /// </summary>
    [Theory]
    [InlineData(
        """[ { "resKey": "A.scene", "options": { "Modules": ["Stickers", "Paint"] } } ]""",
        "A.scene",
        "Stickers,Paint")]
    [InlineData("""[ { "resKey": "A.scene", "options": { "Modules": "Stickers" } }, { "resKey": "B.scene" } ]""",
        "A.scene", "")]
    [InlineData("""[ { "resKey": "A.scene" } ]""", "A.scene", "")]
    public void Enters_by_the_first_entry_and_reads_only_lists_as_options(string entries, string scene, string modules)
    {
        // Write returns the path of the new file; the loader wants the folder around it.
        var folder = engine.Folder.Write("Game/entries.json", entries);

        var loader = new BundleSubAppLoader();
        var subApp = loader.LoadByPath("Game", Path.GetDirectoryName(folder)!, SubAppLaunchMode.Single);
        subApp!.InitEntry();

        Assert.Equal(scene, subApp.entry!.resKey);
        var options = subApp.entry.options?.AsDictionary();
        Assert.Equal(modules, string.Join(',', SpecialProjectCodes.ListOf(options, SpecialProjectCodes.ModuleCode)));
        // No version file was written, yet VersionInfo exists and holds an empty code.
        Assert.Equal("", subApp.VersionInfo!.VersionCode);
    }

    /// <summary>
    /// Null stands for a folder without the file, the others for a file with nothing in it. Both
    /// give null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    public void Gives_no_module_for_a_folder_without_a_readable_entry_list(string? entries)
    {
        var folder = engine.Folder["Game"];
        Directory.CreateDirectory(folder);
        if (entries is not null)
        {
            File.WriteAllText(Path.Join(folder, "entries.json"), entries);
        }

        Assert.Null(new BundleSubAppLoader().LoadByPath("Game", folder, SubAppLaunchMode.Single));
    }

    /// <summary>
    /// Parts are compared as numbers: 2 is below 10, though as text "1.2.0" would sort after
    /// "1.10.0". A missing part ranks below a zero, so 1.2 comes before 1.2.0, and empty text reads
    /// as a zero version. Math.Sign is needed because CompareTo promises only the sign of its
    /// result.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", -1)]
    [InlineData("1.10", "1.9.9", 1)]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("2.0.0", "2.0.0", 0)]
    [InlineData("", "0.0.1", -1)]
    public void Compares_versions_part_by_part(string left, string right, int order) =>
        Assert.Equal(order, Math.Sign(VersionOrder.ParseOrZero(left).CompareTo(VersionOrder.ParseOrZero(right))));

    /// <summary>
    /// Parse throws where ParseOrZero would be lenient about empty text; a single number without a
    /// dot is refused too.
    /// </summary>
    [Theory]
    [InlineData("1.x.3")]
    [InlineData("2")]
    public void Refuses_a_version_that_is_not_dotted_numbers(string text) =>
        Assert.Throws<FormatException>(() => VersionOrder.Parse(text));

    /// <summary>
    /// Both Chinese codes share one folder, "id" maps to "in", and "en" is the root itself. Other
    /// codes are appended as they are, which is why the upper-case "ZH" misses its special case and
    /// keeps its case.
    /// </summary>
    [Theory]
    [InlineData("zh", "res#lang_zh")]
    [InlineData("zht", "res#lang_zh")]
    [InlineData("id", "res#lang_in")]
    [InlineData("en", "res")]
    [InlineData("fr", "res#lang_fr")]
    [InlineData("ZH", "res#lang_ZH")]
    public void Finds_a_language_folder_by_its_exact_code(string code, string folder) =>
        Assert.Equal(folder, ProductUtil.GetLanguageRootPath(code));
}
