using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Omnir;

namespace Lumora.Packer;

/// <summary>The list of what a server folder offers.</summary>
public sealed partial record ServerCatalogue(IReadOnlyList<ServerModule> Modules)
{
    public const string FileName = "catalogue.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // Metadata written at build time: described by reflection, the catalogue took the server's start tens of
        // milliseconds, beside the app's own start.
        TypeInfoResolver = CatalogueJson.Default,
    };

    /// <summary>Reads a server folder's catalogue. A pack replaces it last, so its files are always there.</summary>
    /// <exception cref="ContentException">It is missing or damaged.</exception>
    public static ServerCatalogue Load(string serverFolder)
    {
        var path = Path.Join(serverFolder, FileName);
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Shape)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path} cannot be read; \"lumora pack\" writes it. {failure.Message}", failure);
        }
    }

    private static JsonTypeInfo<ServerCatalogue> Shape =>
        (JsonTypeInfo<ServerCatalogue>)Format.GetTypeInfo(typeof(ServerCatalogue));

    internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Shape);

    [JsonSerializable(typeof(ServerCatalogue))]
    private sealed partial class CatalogueJson : JsonSerializerContext;
}
