/*
 * Exercises loading by address from small modules that the tests write into the engine's temporary
 * folder. Register writes a module and loads its catalogue; loads then return handles, which are
 * finished either by WaitForCompletion or by stepping the engine. The tests follow what handles
 * keep alive, how keys and modules are resolved, and how damaged files, scenes and templates fail.
 * Destruction is checked after an engine step, and failures are read from the handle or the
 * engine's log. Addressables, Scenes and Resources are static, so each test starts and disposes
 * its own engine.
 */
using System.Runtime.CompilerServices;
using Lumora.Testing;

namespace Omnir.Tests.Assets;

public sealed class AddressablesTests : IDisposable
{
    private const string Ball = "Assets/ball.png";
    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the JSON braces can stand as
    /// they are. An object that uses this text can load only where some module supplies Ball.
    /// </summary>
    private const string BallObject = $$"""
        { "name": "Ball", "components": [ { "type": "Omnir.SpriteRenderer", "Sprite": "{{Ball}}" } ] }
        """;

    private readonly TestEngine engine = new();

    /// <summary>
    /// Sends bundle locations to files in the test's folder, with any '#' taken out of the id, and
    /// leaves other locations as they are.
    /// </summary>
    public AddressablesTests() => Addressables.InternalIdTransform = location => location.Data is BundleRequestOptions
        ? engine.Folder[location.InternalId.Replace("#", "")]
        : location.InternalId;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Shares_a_picture_among_its_holders_and_destroys_it_with_the_last()
    {
        // The pivot is given as a fraction of the picture: [0, 1] on 40 by 20 pixels becomes (0,
        // 20).
        Register(new TestModule("M")
            .Add(Ball, TestModule.Png(40, 20))
            .Add(Ball + AssetSource.SettingsSuffix,
                """{ "PixelsPerUnit": 10, "Pivot": [0, 1], "Border": [1, 2, 3, 4] }"""));

        var (first, second) = (Addressables.LoadAssetAsync<Sprite>(Ball), Addressables.LoadAssetAsync<Sprite>(Ball));
        var texture = Addressables.LoadAssetAsync<Texture2D>(Ball).WaitForCompletion()!;
        var sprite = second.WaitForCompletion()!;

        Assert.Same(texture, sprite.Texture);
        Assert.Equal(
            ("ball", 10, new Vector2(0, 20), new Vector4(1, 2, 3, 4)),
            (sprite.Name, sprite.PixelsPerUnit, sprite.Pivot, sprite.Border));

        first.Release();
        // Releases by asset and not by handle, which must count just the same. The second sprite
        // handle is now the last holder, and its sprite needs the texture.
        Addressables.Release(texture);
        engine.Step();
        Assert.False(texture.IsDestroyed);

        second.Release();
        engine.Step();
        Assert.True(texture.IsDestroyed && sprite.IsDestroyed && !second.IsValid);
        // A fresh load must build the picture again and not hand out the destroyed one.
        Assert.True(Addressables.LoadAssetAsync<Sprite>(Ball).WaitForCompletion().IsAlive());
    }

    [Fact]
    public void Keeps_no_reference_to_a_released_asset_or_its_bundle()
    {
        var catalog = new TestModule("M").Add("Assets/a.txt", "old").WriteTo(engine.Folder);
        Addressables.LoadContentCatalogAsync(catalog).WaitForCompletion();

        var bytes = LoadAndRelease("Assets/a.txt");
        engine.Step(2);
        GC.Collect();
        // Overwrites the module under the same names. Reading "new" below proves that the released
        // bundle was really let go and its file read again.
        new TestModule("M").Add("Assets/a.txt", "new").WriteTo(engine.Folder);

        Assert.False(bytes.IsAlive);
        Assert.Equal("new", Addressables.LoadAssetAsync<TextAsset>("Assets/a.txt").WaitForCompletion()!.Text);
    }

    [Fact]
    public void Abandons_a_load_that_is_released_early_without_disturbing_its_neighbour()
    {
        Register(new TestModule("M").Add("a", "A").Add("b", "B"));
        var abandoned = Addressables.LoadAssetAsync<TextAsset>("a");
        var kept = Addressables.LoadAssetAsync<TextAsset>("b");

        // Released before the engine has stepped, so the load is still under way. It must end as
        // Failed without writing to the log, since giving up a load is not an error.
        abandoned.Release();
        engine.StepUntil(() => kept.IsDone);

        Assert.Equal((AssetStatus.Failed, "B"), (abandoned.Status, kept.Result!.Text));
        Assert.Empty(engine.Log.Messages);
    }

    /// <summary>
    /// Key x covers a, b and the picture; y covers b, c and the picture. The picture has both keys
    /// but is no TextAsset, so it is missing from both results.
    /// </summary>
    [Theory]
    [InlineData(MergeMode.Union, "a,b,c")]
    [InlineData(MergeMode.Intersection, "b")]
    public void Merges_the_assets_of_several_keys(MergeMode mode, string expected)
    {
        Register(new TestModule("M").Add("a", "a", "x").Add("b", "b", "x", "y").Add("c", "c", "y")
            .Add(Ball, TestModule.Png(1, 1), "x", "y"));
        var announced = new List<string>();

        var assets = Addressables.LoadAssetsAsync<TextAsset>(["x", "y"], asset => announced.Add(asset.Text), mode)
            .WaitForCompletion()!;

        Assert.Equal(expected, string.Join(',', assets.Select(asset => asset.Text)));
        // Sorted first, because the callback may run in any order, while the returned list is
        // expected in order as it stands.
        Assert.Equal(expected, string.Join(',', announced.Order()));
    }

    [Fact]
    public void Prefers_the_newest_module_unless_one_is_named()
    {
        Register(new TestModule("Old").Add("a", "old"));
        var newest = Register(new TestModule("New").Add("a", "new"));

        Assert.Equal("new", Text("a", moduleId: ""));
        Assert.Equal("old", Text("a", moduleId: "Old"));
        // Without the newest module the older one answers again, but asking for "New" by name must
        // fail and not fall back.
        Addressables.RemoveLocator(newest);
        Assert.Equal("old", Text("a", moduleId: ""));
        Assert.Null(Text("a", moduleId: "New"));
    }

    [Fact]
    public void Fails_by_name_at_any_damaged_byte_of_a_bundle_and_still_loads_other_modules()
    {
        Register(new TestModule("Good").Add("good", "fine"));
        Register(new TestModule("Bad").Add("bad", "text"));
        var path = engine.Folder["Bad/assets.bundle"];
        var whole = File.ReadAllBytes(path);

        // Damages the bundle at each position in two ways: all bits of that byte inverted, and the
        // file cut off just before it. Index 0 therefore also covers an empty file.
        for (var index = 0; index < whole.Length; index++)
        {
            byte[] flipped = [.. whole[..index], (byte)~whole[index], .. whole[(index + 1)..]];
            foreach (var damaged in (byte[][])[flipped, whole[..index]])
            {
                File.WriteAllBytes(path, damaged);
                // Cleared each round, so that Assert.Single counts the warnings of this one
                // attempt.
                engine.Log.Clear();
                Assert.Null(Text("bad"));
                Assert.Contains(path, Assert.Single(engine.Log.Warnings));
            }
        }

        // With its bytes restored the same bundle must load, so an earlier failure may not be
        // remembered.
        File.WriteAllBytes(path, whole);
        Assert.Equal(("fine", "text"), (Text("good"), Text("bad")));
    }

    /// <summary>
    /// The cases are an empty file, JSON cut short, a catalogue without bundles, a null where an
    /// asset's location belongs, and an array as the root. The error stays on the handle, and no
    /// locator may be left behind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "id": "M", "providers": [""")]
    [InlineData("""{ "id": "M", "providers": [] }""")]
    [InlineData("""{ "id": "M", "providers": [], "bundles": { "b": { "a": [null] } } }""")]
    [InlineData("[]")]
    public void Fails_a_damaged_catalogue_by_name(string json)
    {
        var path = engine.Folder.Write("catalog_ab.json", json);

        var load = Addressables.LoadContentCatalogAsync(path);

        Assert.Null(load.WaitForCompletion());
        Assert.Contains(path, load.Exception!.Message);
        Assert.Empty(Addressables.Locators);
    }

    [Fact]
    public void Holds_a_scenes_assets_from_other_modules_for_as_long_as_it_is_open()
    {
        Register(new TestModule("Common").Add(Ball, TestModule.Png(2, 2)));
        Register(new TestModule("M")
            .Add("Assets/Play.scene", BallObject)
            .Add("Assets/End.scene", """{ "objects": [] }"""));

        var play = OpenScene("Assets/Play.scene");
        var sprite = EngineObject.FindObjectOfType<SpriteRenderer>()!.Sprite!;
        // The open scene, not the handle, must keep the picture. Opening the same scene again
        // replaces it with one that needs the same picture, which has to survive the change.
        play.Release();
        OpenScene("Assets/Play.scene");
        Assert.Equal(("Play", "Assets/Play.scene"), (Scenes.Active.Name, Scenes.Active.Path));
        Assert.False(sprite.IsDestroyed);

        // The End scene uses no assets, so the picture loses its last holder here.
        OpenScene("Assets/End.scene");
        Assert.True(sprite.IsDestroyed && sprite.Texture.IsDestroyed);
    }

    [Fact]
    public void Opens_a_scene_only_when_asked_if_it_was_loaded_inactive()
    {
        Register(new TestModule("M").Add("Assets/Play.scene", """{ "objects": [] }"""));
        var load = Addressables.LoadSceneAsync("Assets/Play.scene", activateOnLoad: false);
        engine.StepUntil(() => load.IsDone);
        // The load already counts as done, so these extra steps give a wrongly automatic
        // activation time to show. The empty name is that of the scene active before any is
        // opened.
        engine.Step(3);
        Assert.Equal("", Scenes.Active.Name);

        load.Result!.ActivateAsync();
        engine.Step();

        Assert.Same(load.Result.Scene, Scenes.Active);
    }

    /// <summary>
    /// One address is in no module, one scene is cut off in mid JSON, and one needs Ball, which is
    /// not registered here. The last two must also report the line in the scene file.
    /// </summary>
    [Theory]
    [InlineData("Assets/Missing.scene", "Assets/Missing.scene")]
    [InlineData("Assets/Torn.scene", "Assets/Torn.scene:1:")]
    [InlineData("Assets/Needy.scene", "Assets/Needy.scene:1:")]
    public void Keeps_the_open_scene_when_another_cannot_load(string address, string place)
    {
        Register(new TestModule("M").Add("Assets/Home.scene", """{ "objects": [] }""")
            .Add("Assets/Torn.scene", "{ \"objects").Add("Assets/Needy.scene", BallObject));
        OpenScene("Assets/Home.scene");

        Assert.Equal(AssetStatus.Failed, OpenScene(address).Status);
        Assert.Equal("Home", Scenes.Active.Name);
        Assert.Contains(place, Assert.Single(engine.Log.Errors));
    }

    [Fact]
    public void Loads_templates_that_only_mention_each_other_and_fails_those_that_contain_each_other()
    {
        // Writes a template with one Link component, in which member is either Address, a plain
        // string, or Target, a reference that has to be loaded along with it.
        static string Template(string member, string other) =>
            $$"""{ "name": "T", "components": [ { "type": "{{typeof(Link)}}", "{{member}}": "{{other}}" } ] }""";
        // The first two templates name each other through Address, which loads nothing further.
        // The last two refer to each other through Target, so neither could be finished before the
        // other.
        Register(new TestModule("M")
            .Add("A/a.template", Template("Address", "A/b.template"))
            .Add("A/b.template", Template("Address", "A/a.template"))
            .Add("A/c.template", Template("Target", "A/d.template"))
            .Add("A/d.template", Template("Target", "A/c.template")));

        var instance = Addressables.InstantiateAsync("A/a.template");
        var cyclic = Addressables.LoadAssetAsync<SceneObject>("A/c.template");
        engine.StepUntil(() => instance.IsDone && cyclic.IsDone);

        // A single root object shows that the template merely mentioned by address was not
        // instantiated too.
        Assert.Same(instance.Result, Assert.Single(Scenes.Active.GetRootObjects()));
        Assert.Contains("refers back", cyclic.Exception!.Message);
    }

    /// <summary>
    /// The form of each value decides the kind of input: an address gives a texture, a "#" string a
    /// colour, a number a float and four numbers a vector.
    /// </summary>
    [Fact]
    public void Builds_a_material_from_its_shader_and_inputs()
    {
        Register(new TestModule("M").Add(Ball, TestModule.Png(2, 2)).Add("Assets/glow.material", $$"""
            { "Shader": "Sprites/Default", "_MainTex": "{{Ball}}", "_Color": "#FF0000",
              "_Glow": 2, "_Wind": [1, 2, 3, 4] }
            """));

        var material = Addressables.LoadAssetAsync<Material>("Assets/glow.material").WaitForCompletion()!;

        Assert.Equal(
            ("ball", Color.Red, 2, new Vector4(1, 2, 3, 4)),
            (material.MainTexture!.Name, material.Color, material.GetFloat("_Glow"), material.GetVector("_Wind")));
    }

    [Fact]
    public void Gives_a_bundle_opened_from_bytes_the_assets_loaded_from_it()
    {
        new TestModule("M").Add("a.txt", "A").WriteTo(engine.Folder);
        // Opens the bundle straight from memory, without a catalogue or a handle for its assets,
        // so the bundle owns what is loaded from it.
        var bundle = AssetBundle.FromBytesAsync(File.ReadAllBytes(engine.Folder["M/assets.bundle"]), "M")
            .WaitForCompletion()!;

        var text = bundle.LoadAsset<TextAsset>(Assert.Single(bundle.AssetNames))!;
        Assert.Null(bundle.LoadAsset<TextAsset>("b.txt"));
        bundle.Unload(destroyAssets: true);
        engine.Step();

        // The text can still be read after the asset is destroyed, so the comparison needs no copy
        // taken beforehand.
        Assert.Equal(("A", true), (text.Text, text.IsDestroyed));
    }

    [Fact]
    public void Makes_a_built_in_resource_once_from_code_or_an_embedded_file()
    {
        Resources.Register("Managers", () => SceneObject.CreateTemplate("Managers"));
        Resources.RegisterEmbedded(typeof(AddressablesTests).Assembly);

        // The factory makes a new template whenever it runs, so getting the same object twice
        // means that it ran once.
        Assert.Same(Resources.Load<SceneObject>("Managers"), Resources.Load("Managers"));
        // The embedded template's reference must lead to that same object and not to a second one.
        Assert.Same(
            Resources.Load("Managers"), Resources.Load<SceneObject>("Prefabs/Tip")!.GetComponent<Link>()!.Target);
        // A resource that exists but has another type gives null, just as an unknown name does.
        Assert.Null(Resources.Load<TextAsset>("Managers"));
        Assert.Null(Resources.Load("Nothing"));
    }

    /// <summary>
    /// Gives null when the load fails, which lets the tests compare failures and texts alike. The
    /// handle is not released.
    /// </summary>
    private static string? Text(string key, string? moduleId = null) =>
        Addressables.LoadAssetAsync<TextAsset>(key, moduleId).WaitForCompletion()?.Text;

    /// <summary>
    /// Kept out of line so that the handle and the bytes live in a frame that is gone when the
    /// caller collects; otherwise a leftover local could keep the bytes alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndRelease(string key)
    {
        var load = Addressables.LoadAssetAsync<TextAsset>(key);
        var bytes = new WeakReference(load.WaitForCompletion()!.Bytes);
        load.Release();
        return bytes;
    }

    /// <summary>
    /// Returns the catalogue's locator, which a test needs if it wants to remove the module again.
    /// </summary>
    private ResourceLocationMap Register(TestModule module) =>
        Addressables.LoadContentCatalogAsync(module.WriteTo(engine.Folder)).WaitForCompletion()!;

    /// <summary>
    /// Steps the engine until the load is done and returns the handle even if it failed, so the
    /// caller checks Status and decides when to release.
    /// </summary>
    private AssetHandle<SceneInstance> OpenScene(string address)
    {
        var load = Addressables.LoadSceneAsync(address);
        engine.StepUntil(() => load.IsDone);
        return load;
    }

    /// <summary>
    /// Pairs a plain string with an object reference, so a template can either mention another one
    /// or depend on it.
    /// </summary>
    public sealed class Link : Component
    {
        public string? Address { get; set; }

        public SceneObject? Target { get; set; }
    }
}
