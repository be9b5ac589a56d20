/*
 * Checks which assets are destroyed and which survive the different ways of unloading, and what a
 * repeated or failed load returns. The constructor registers two catalogues, M and Other, on a rig
 * that is new for each test, and Dispose tears the rig down. Tests load through the named manager,
 * mostly by the Load helper, or straight through AddressablesManager. They step the engine between
 * an unload and a look at IsDestroyed.
 */
using Lumora.Framework.Assets;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Assets;

public sealed class AssetManagerTests : IDisposable
{
    private readonly AssetRig rig = new();
    private readonly AssertManager manager = AssertLoader.GeAssertManager("Test");

    public AssetManagerTests()
    {
        // Both language files carry the plain key hi, so only the suffixed key or the label tells
        // them apart.
        rig.Register("M", module => module.Add("follow", "").Add("manual", "").Add("global", "")
            .Add("ball.png", TestModule.Png(1, 1))
            .Add("en/hi", "hello", "hi", "hi_en", "Locale-en").Add("fr/hi", "salut", "hi", "hi_fr", "Locale-fr"));
        rig.Register("Other", module => module.Add("other", ""));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The released names come in load order: follow, manual, global, other. Unloading catalogue M
    /// releases follow alone: manual and global belong to M too but outlive it, and other comes
    /// from the second catalogue.
    /// </summary>
    [Theory]
    [InlineData("same scene", "")]
    [InlineData("next scene", "follow,other")]
    [InlineData("manual", "manual")]
    [InlineData("catalogue", "follow")]
    [InlineData("delete", "follow,manual,global,other")]
    public void Releases_by_rule(string occasion, string released)
    {
        rig.OpenScene("First");
        EngineObject[] assets =
            [Load("follow"), Load("manual", LoadType.Manual), Load("global", LoadType.Global), Load("other")];
        // A repeated request gives the same object and leaves its first rule in force: the manual
        // case below must not release global.
        Assert.Same(assets[2], Load("global", LoadType.Manual));

        if (occasion == "next scene")
        {
            rig.OpenScene("Second");
        }
        // Both scene cases take the default arm, so only the change of scene makes their results
        // differ.
        Action unload = occasion switch
        {
            "manual" => manager.UnloadManualAssets,
            "catalogue" => () => AssertLoader.UnloadAssertCatalogID("M"),
            "delete" => () => AssertLoader.Delete("Test"),
            _ => manager.UnloadFollowSceneAssets,
        };
        unload();
        rig.Engine.Step();

        Assert.Equal(released, string.Join(',', assets.Where(asset => asset.IsDestroyed).Select(asset => asset.Name)));
    }

    [Fact]
    public void Hands_an_asset_to_the_scene_that_adopts_it_or_asks_for_it_again()
    {
        // Both are loaded before First opens, yet the unload in First spares them. After Second
        // opens, only the one requested again is kept.
        var (adopted, askedAgain) = (Load("follow"), Load("other"));
        rig.OpenScene("First");
        manager.UnloadFollowSceneAssets();
        rig.Engine.Step();
        Assert.False(adopted.IsDestroyed);

        rig.OpenScene("Second");
        Load("other");
        manager.UnloadFollowSceneAssets();
        rig.Engine.Step();

        Assert.Equal((true, false), (adopted.IsDestroyed, askedAgain.IsDestroyed));
    }

    [Fact]
    public void Spares_a_running_load_until_everything_is_unloaded()
    {
        // No step follows, so the load is still running during both unloads, and a second request
        // must return the same handle.
        var load = manager.LoadAssetAsync<TextAsset>("manual", "M", LoadType.Manual);

        manager.UnloadManualAssets();
        manager.UnLoadAsset("manual");
        Assert.Same(load, manager.LoadAssetAsync<TextAsset>("manual", "M"));

        manager.UnloadAllAsset();
        Assert.False(load.IsValid);
    }

    [Fact]
    public void Keeps_a_sprite_alive_when_its_address_is_loaded_again_as_a_texture()
    {
        var sprite = (Sprite)AddressablesManager.LoadAsset("ball.png", typeof(Sprite))!;
        var texture = AddressablesManager.LoadAsset("ball.png", typeof(Texture2D));
        rig.Engine.Step();
        // The sprite and the texture share one object under one address, and a single unload ends
        // both.
        Assert.Same(sprite.Texture, texture);
        Assert.False(sprite.IsDestroyed);

        AddressablesManager.UnLoadAsset("ball.png");
        rig.Engine.Step();
        Assert.True(sprite.IsDestroyed);
    }

    [Fact]
    public void Tries_a_failed_load_again()
    {
        Assert.False(AddressablesManager.IsAssetBundleExist("late"));
        Assert.Null(AddressablesManager.LoadAsset("late", typeof(TextAsset)));

        // The address exists only from here on, so the second attempt succeeds only if the failure
        // was not remembered.
        rig.Register("Late", module => module.Add("late", ""));

        Assert.True(AddressablesManager.IsAssetBundleExist("late"));
        Assert.NotNull(AddressablesManager.LoadAsset("late", typeof(TextAsset)));
    }

    [Fact]
    public void Finds_a_languages_asset_by_suffix_or_label_and_caches_the_list_under_its_keys()
    {
        var announced = 0;
        IReadOnlyList<EngineObject>? LoadFor(string label) =>
            AddressablesManager.LoadAssets(["hi", label], _ => announced++, typeof(TextAsset));

        var french = (TextAsset)Assert.Single(LoadFor("Locale-fr")!);
        Assert.Same(french, Assert.Single(LoadFor("Locale-fr")!));
        Assert.Null(LoadFor("Locale-de"));
        // Two successful calls announce one asset, because the second is answered from the cached
        // list without running the callback.
        Assert.Equal(("salut", 1), (french.Text, announced));
        Assert.Equal("hello", manager.LoadLocalizationAssetAsync<TextAsset>("hi", "en").WaitForCompletion()!.Text);

        // The cached list is filed under its keys joined with a comma, so this text must match the
        // keys and their order in LoadFor.
        AddressablesManager.UnLoadAsset("hi,Locale-fr");
        rig.Engine.Step();
        Assert.True(french.IsDestroyed);
    }

    private EngineObject Load(string key, LoadType rule = LoadType.Follow) =>
        manager.LoadAssetByNum(key, typeof(TextAsset), "", (int)rule)!;
}
