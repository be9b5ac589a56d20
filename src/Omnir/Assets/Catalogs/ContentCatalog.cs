/*
 * Carries a module's list of bundles between JSON and memory, and prepares what loading needs from
 * it. Parse and ToJson share one layout: "id", "providers" and "bundles", where each bundle's path
 * names an object that maps asset names to arrays of keys, so a change to one method needs the
 * same change in the other. CreateProviders makes the readers that the catalogue asks for, and
 * CreateLocator makes the table from keys to locations. Those locations name their provider only
 * by id, so loading through them needs providers registered under the same ids.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Omnir;

/// <summary>A module's list of bundles, the assets in each, and the keys that they load by.</summary>
/// <param name="Providers">The ids of the providers that read these bundles and assets.</param>
public sealed record ContentCatalog(string Id, IReadOnlyList<string> Providers, IReadOnlyList<CatalogBundle> Bundles)
{
    /// <summary>
    /// CreateLocator gives out locations with exactly these two provider ids, so a catalogue built
    /// in code lists both.
    /// </summary>
    public ContentCatalog(string id, IReadOnlyList<CatalogBundle> bundles)
        : this(id, [BundleProvider.ProviderId, BundledAssetProvider.ProviderId], bundles)
    {
    }

    /// <summary>Reads a catalogue's JSON; blank text gives null.</summary>
    /// <param name="path">Where the text came from, for the error.</param>
    /// <exception cref="InvalidDataException">The text is not a catalogue.</exception>
    public static ContentCatalog? Parse(string json, string path)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            // The arrays are filled before the document is disposed; a lazy sequence kept in the
            // record would read it too late.
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return new ContentCatalog(
                ReadText(root.GetProperty("id")),
                ReadTexts(root.GetProperty("providers")),
                [.. root.GetProperty("bundles").EnumerateObject().Select(ReadBundle)]);
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // Bad syntax or a null text, a missing member and a value of the wrong kind arrive as
            // three exception types, and leave as one that names the path.
            throw new InvalidDataException($"The catalogue {path} is damaged: {exception.Message}", exception);
        }
    }

    /// <summary>The catalogue as indented UTF-8 JSON.</summary>
    public byte[] ToJson()
    {
        using var json = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = true,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing the writer flushes it, so the stream must not be read before this block ends.
        using (var writer = new Utf8JsonWriter(json, options))
        {
            writer.WriteStartObject();
            writer.WriteString("id", Id);
            WriteTexts(writer, "providers", Providers);
            writer.WriteStartObject("bundles");
            foreach (var bundle in Bundles)
            {
                writer.WriteStartObject(bundle.InternalId);
                foreach (var (name, keys) in bundle.Assets)
                {
                    WriteTexts(writer, name, keys);
                }

                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return json.ToArray();
    }

    /// <exception cref="NotSupportedException">The catalogue asks for a provider that this engine lacks.</exception>
    public IResourceProvider[] CreateProviders() => [.. Providers.Select(CreateProvider)];

    public ResourceLocationMap CreateLocator()
    {
        var map = new ResourceLocationMap(Id);
        foreach (var (internalId, assets) in Bundles)
        {
            var options = new BundleRequestOptions(Path.GetFileName(internalId));
            // The bundle's assets all depend on this one instance. AssetSystem joins loads by
            // location instance, so they share one load of the bundle while it is held.
            ResourceLocation[] bundle =
                [new(internalId, BundleProvider.ProviderId, typeof(AssetBundle), data: options)];
            foreach (var (name, keys) in assets)
            {
                // For "ball.png" each key gets a sprite location and then a texture one, since Add
                // puts the main type last.
                map.Add(name, BundledAssetProvider.ProviderId, bundle, keys);
            }
        }

        return map;
    }

    private IResourceProvider CreateProvider(string providerId) => providerId switch
    {
        BundleProvider.ProviderId => new BundleProvider(),
        BundledAssetProvider.ProviderId => new BundledAssetProvider(),
        _ => throw new NotSupportedException($"The catalogue of {Id} needs the unknown provider \"{providerId}\"."),
    };

    private static CatalogBundle ReadBundle(JsonProperty bundle) => new(
        bundle.Name,
        [.. bundle.Value.EnumerateObject().Select(asset => KeyValuePair.Create(asset.Name, ReadTexts(asset.Value)))]);

    private static string[] ReadTexts(JsonElement array) => [.. array.EnumerateArray().Select(ReadText)];

    private static string ReadText(JsonElement text) =>
        text.GetString() ?? throw new JsonException("A null stands where a text belongs.");

    private static void WriteTexts(Utf8JsonWriter writer, string name, IEnumerable<string> texts)
    {
        writer.WriteStartArray(name);
        foreach (var text in texts)
        {
            writer.WriteStringValue(text);
        }

        writer.WriteEndArray();
    }
}
