/*
 * Checks how catalogues are registered and removed, and how the internal id of a bundle is turned
 * into a path. Each test builds its own rig, writes a small catalogue, loads it by one of the
 * CatalogKit entry points and then asks Addressables for locations or calls its
 * InternalIdTransform hook. The entry points differ in how they treat overlapping calls and
 * damaged files, so the tests are not free to swap them.
 */
using Lumora.Framework.Assets;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Assets;

public sealed class CatalogKitTests
{
    /// <summary>
    /// A null path means that the id comes back unchanged. With legacy code allowed, moved.bundle
    /// exists only in the Framework folder and leads there, while both.bundle exists in the two
    /// folders and stays under Common. Neither folder holds framework_ui.bundle or nowhere.bundle,
    /// yet the first leads to Framework and the second to Common, so the name framework_ui.bundle
    /// is a case of its own.
    /// </summary>
    [Theory]
    [InlineData(false, "#Common#/framework_ui.bundle", "Q2dApp/Common/framework_ui.bundle")]
    [InlineData(false, "#Common#/moved.bundle", "Q2dApp/Common/moved.bundle")]
    [InlineData(false, "#Common#/res#lang_fr/a.bundle", "Q2dApp/Common/res#lang_fr/a.bundle")]
    [InlineData(true, "#Common#/framework_ui.bundle", "Q2dFramework/Framework/framework_ui.bundle")]
    [InlineData(true, "#Common#/moved.bundle", "Q2dFramework/Framework/moved.bundle")]
    [InlineData(true, "#Common#/both.bundle", "Q2dApp/Common/both.bundle")]
    [InlineData(true, "#Common#/nowhere.bundle", "Q2dApp/Common/nowhere.bundle")]
    [InlineData(true, "#Unknown#/a.bundle", null)]
    [InlineData(true, "/plain/a.bundle", null)]
    public void Leads_a_bundle_to_its_modules_folder(bool allowLegacyCode, string internalId, string? inPackage)
    {
        using var rig = new AssetRig(
            $"application.allowLegacyCode={allowLegacyCode}",
            ("Q2dApp/Common/catalog_ab.json", Catalog($$""" "{{internalId}}": { "a": ["a"] } """)),
            ("Q2dApp/Common/both.bundle", ""),
            ("Q2dFramework/Framework/catalog_ab.json", Catalog("")),
            ("Q2dFramework/Framework/both.bundle", ""),
            ("Q2dFramework/Framework/moved.bundle", ""));
        var root = Application.StreamingAssetsPath;

        rig.Engine.Await(CatalogKit.LoadCatalogForLua($"{root}/Q2dApp/Common/catalog_ab.json", "Common", async: false));
        rig.Engine.Await(CatalogKit.LoadCatalogAsync($"{root}/Q2dFramework/Framework/catalog_ab.json", "Framework"));

        // The catalogue lists asset a inside the bundle under test, so the bundle is the first
        // dependency of that asset.
        var bundle = Addressables.FindLocation("a")!.Dependencies[0];
        Assert.Equal(inPackage is null ? internalId : $"{root}/{inPackage}", Addressables.InternalIdTransform!(bundle));
    }

    [Fact]
    public void Leads_the_bundles_of_a_module_on_disk_to_its_folder_whatever_the_id_it_is_registered_under()
    {
        using var rig = new AssetRig();
        // The bundle names Waterworks, the catalogue calls itself M and the module is registered
        // as Pool. The path must come from the folder that holds the catalogue file.
        var catalog = Catalog(""" "#Waterworks#/a.bundle": { "a": ["a"] } """);
        var path = rig.Engine.Folder.Write("Pool/catalog_ab.json", catalog);

        rig.Engine.Await(CatalogKit.LoadCatalogAsync(path, "Pool"));
        var bundle = Addressables.FindLocation("a")!.Dependencies[0];

        Assert.Equal(Path.Join(rig.Engine.Folder["Pool"], "a.bundle"), Addressables.InternalIdTransform!(bundle));
        Assert.True(CatalogKit.RemoveCatalog("Pool"));
        // Once the catalogue is removed, the hook no longer knows the bundle and returns its id as
        // it stands.
        Assert.Equal(bundle.InternalId, Addressables.InternalIdTransform!(bundle));
    }

    [Fact]
    public void Registers_an_id_once_until_it_is_removed_and_spends_no_frame_on_it()
    {
        using var rig = new AssetRig();
        var path = new TestModule("M").Add("a", "A").WriteTo(rig.Engine.Folder);

        // The task is examined without a step of the engine, which proves that the load ends
        // within the call.
        Assert.True(CatalogKit.LoadCatalog(path, "M") is { IsCompleted: true, Result: not null });
        // A duplicate id yields null and one warning rather than an exception.
        Assert.Null(rig.Engine.Await(CatalogKit.LoadCatalog(path, "M")));
        Assert.EndsWith("添加重复的SubAppId: M", Assert.Single(rig.Engine.Log.Warnings));

        // The tuple is evaluated from left to right: the first removal succeeds and the second
        // finds nothing.
        Assert.Equal((true, false), (CatalogKit.RemoveCatalog("M"), CatalogKit.RemoveCatalog("M")));
        Assert.False(AddressablesManager.IsAssetBundleExist("a"));
        Assert.NotNull(rig.Engine.Await(CatalogKit.LoadCatalog(path, "M")));
    }

    [Fact]
    public void Joins_the_overlapping_loads_of_scripts_and_fails_the_later_of_two_direct_ones()
    {
        using var rig = new AssetRig();
        var path = new TestModule("M").WriteTo(rig.Engine.Folder);

        // Both script calls start before the engine steps, and each receives the one entry stored
        // for M.
        var joined = rig.Engine.Await(
            Task.WhenAll(CatalogKit.LoadCatalogForLua(path, "M"), CatalogKit.LoadCatalogForLua(path, "M")));
        var direct = Task.WhenAll(CatalogKit.LoadCatalogAsync(path, "N"), CatalogKit.LoadCatalogAsync(path, "N"));

        Assert.Equal([CatalogKit.catalogDic["M"], CatalogKit.catalogDic["M"]], joined);
        Assert.Throws<InvalidOperationException>(() => rig.Engine.Await(direct));
        // One locator for M and one for N: neither the joined call nor the failed one adds
        // another.
        Assert.Equal(2, Addressables.Locators.Count);
    }

    [Fact]
    public void Names_a_damaged_catalogue_and_registers_nothing()
    {
        using var rig = new AssetRig();
        // The JSON breaks off inside a property name, so it cannot be parsed.
        var path = rig.Engine.Folder.Write("M/catalog_ab.json", """{ "id": "M", "prov""");

        var error = Assert.Throws<InvalidDataException>(() => rig.Engine.Await(CatalogKit.LoadCatalog(path, "M")));
        Assert.Contains(path, error.Message);
        // The asynchronous entry point turns the same damage into null and a warning. That warning
        // is the only one, so the throwing call above logs none.
        Assert.Null(rig.Engine.Await(CatalogKit.LoadCatalogAsync(path, "M")));
        Assert.Contains(path, Assert.Single(rig.Engine.Log.Warnings));
        Assert.False(CatalogKit.HasCatelog("M"));
    }

    [Fact]
    public void Reports_and_restores_a_replaced_hook()
    {
        using var rig = new AssetRig();
        // This stands for other code that overwrites the hook after the rig has set it up.
        Addressables.InternalIdTransform = _ => "elsewhere";

        AddressablesIdTransformer.CheckInit();

        Assert.EndsWith("被复写，请检查代码！", rig.Engine.Log.Errors[1]);
        // The id has no module part, so the restored hook returns it unchanged, where the
        // replacement would give elsewhere.
        Assert.Equal("a", Addressables.InternalIdTransform(new ResourceLocation("a", "file", typeof(TextAsset))));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal and double braces mark the hole. The
    /// argument is pasted in as raw JSON members, so an empty string gives a catalogue without
    /// bundles.
    /// </summary>
    private static string Catalog(string bundles) => $$"""{ "id": "M", "providers": [], "bundles": { {{bundles}} } }""";
}
