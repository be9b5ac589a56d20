namespace Omnir;

/// <summary>One bundle of a <see cref="ContentCatalog"/>.</summary>
/// <param name="InternalId">The bundle's path, before <see cref="Addressables.InternalIdTransform"/>.</param>
/// <param name="Assets">The keys of each asset, by its name in the bundle, in the file's order.</param>
public sealed record CatalogBundle(string InternalId, IReadOnlyList<KeyValuePair<string, string[]>> Assets);
