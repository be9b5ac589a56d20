using System.Reflection;

namespace Omnir;

/// <summary>Assets that are built into the app and load by name. Each is made on first use and then kept.</summary>
public static class Resources
{
    private const string EmbeddedFolder = "Resources/";

    private static Dictionary<string, Entry> Entries => Engine.Current.GetSystem<Store>().Entries;

    /// <summary>
    /// Builds in an asset made by code; a template starts with <see cref="SceneObject.CreateTemplate"/>.
    /// </summary>
    public static void Register(string name, Func<EngineObject> create) => Entries[name] = new Entry(() => [create()]);

    /// <summary>
    /// Builds in the files that an assembly embeds under logical names such as "Resources/Prefabs/Tip.template",
    /// which then loads as "Prefabs/Tip". They refer to each other by those names.
    /// </summary>
    public static void RegisterEmbedded(Assembly assembly)
    {
        foreach (var file in assembly.GetManifestResourceNames())
        {
            if (file.StartsWith(EmbeddedFolder, StringComparison.Ordinal) && !AssetSource.IsSettingsFile(file))
            {
                Entries[Path.ChangeExtension(file[EmbeddedFolder.Length..], null)] =
                    new Entry(() => Import(assembly, file));
            }
        }
    }

    /// <summary>The built-in asset of that name and type, or null.</summary>
    public static T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static EngineObject? Load(string name, Type? type = null) =>
        Entries.GetValueOrDefault(name)?.Assets.FirstOrDefault((type ?? typeof(EngineObject)).IsInstanceOfType);

    /// <summary>Frees what was made at run time and then forgotten, such as a texture that nobody destroyed.</summary>
    /// <remarks>
    /// Loaded assets go with their last release. This collects in the background and is done at once.
    /// </remarks>
    public static AsyncOperation UnloadUnusedAssets()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return Addressables.FromResult(Array.Empty<EngineObject>());
    }

    private static EngineObject[] Import(Assembly assembly, string file)
    {
        var source = new AssetSource(file, Read(assembly, file)!, Read(assembly, file + AssetSource.SettingsSuffix));
        return AssetImporters.Decode(source).Create((name, type, place) =>
            Load(name, type) ?? throw place.Error($"No {type.Name} \"{name}\" is built into the app."));
    }

    private static byte[]? Read(Assembly assembly, string file)
    {
        using var stream = assembly.GetManifestResourceStream(file);
        var bytes = stream is null ? null : new byte[stream.Length];
        stream?.ReadExactly(bytes);
        return bytes;
    }

    private sealed class Store : EngineSystem
    {
        public Dictionary<string, Entry> Entries { get; } = [];
    }

    private sealed class Entry(Func<EngineObject[]> create)
    {
        private EngineObject[]? assets;

        public EngineObject[] Assets => assets?.All(asset => asset.IsAlive()) == true ? assets : assets = create();
    }
}
