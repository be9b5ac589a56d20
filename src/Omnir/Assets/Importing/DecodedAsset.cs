using System.Text.Json;

namespace Omnir;

/// <summary>A file after the slow part of its import, waiting to become assets on the main thread.</summary>
/// <param name="Create">
/// Makes one asset of each of the importer's types, in their order. The packer runs it too, as a check, with no
/// engine and with a resolver that gives null.
/// </param>
/// <param name="References">Texts that may be addresses. Those that are get loaded before the assets are made.</param>
public sealed record DecodedAsset(Func<AssetResolver, EngineObject[]> Create, IReadOnlyCollection<string> References)
{
    /// <summary>Assets that refer to no others and could be made on the worker thread.</summary>
    public static DecodedAsset Of(params EngineObject[] assets) => new(_ => assets, []);

    /// <summary>An asset written as JSON, which may refer to others by address. It is named after its file.</summary>
    public static DecodedAsset FromJson(AssetSource source, Func<DataNode, AssetResolver, EngineObject> create)
    {
        var document = DataNode.Parse(source.Bytes, source.FileName);
        var addresses = new HashSet<string>();
        CollectAddresses(document, addresses);
        return new DecodedAsset(
            resolve =>
            {
                var asset = create(document, resolve);
                if (asset.Name.Length == 0)
                {
                    asset.Name = source.AssetName;
                }

                return [asset];
            },
            addresses);
    }

    private static void CollectAddresses(DataNode node, HashSet<string> addresses)
    {
        // A name without a folder is more likely an object's than a label, so that is left to the resolver.
        if (node.Kind == JsonValueKind.String && node.AsString().Contains('/'))
        {
            addresses.Add(node.AsString());
        }

        var children = node.Kind switch
        {
            JsonValueKind.Object => node.Members.Values,
            JsonValueKind.Array => node.Items,
            _ => [],
        };
        foreach (var child in children)
        {
            CollectAddresses(child, addresses);
        }
    }
}
