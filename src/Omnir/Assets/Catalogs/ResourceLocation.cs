namespace Omnir;

/// <summary>Where an asset or a bundle is, and which provider reads it.</summary>
public sealed class ResourceLocation
{
    /// <param name="dependencies">The bundles that hold the asset.</param>
    public ResourceLocation(
        string internalId,
        string providerId,
        Type resourceType,
        IReadOnlyList<ResourceLocation>? dependencies = null,
        object? data = null)
    {
        InternalId = internalId;
        ProviderId = providerId;
        ResourceType = resourceType;
        Dependencies = dependencies ?? [];
        Data = data;
        File = this;
    }

    /// <summary>
    /// What the provider reads, after <see cref="Addressables.InternalIdTransform"/> has had its say.
    /// </summary>
    public string InternalId { get; }

    public string ProviderId { get; }

    public Type ResourceType { get; }

    public IReadOnlyList<ResourceLocation> Dependencies { get; }

    /// <summary>A <see cref="BundleRequestOptions"/> for a bundle, otherwise null.</summary>
    public object? Data { get; }

    /// <summary>The same for all the assets of one file, such as a picture's texture and its sprite.</summary>
    internal ResourceLocation File { get; private init; }

    public override string ToString() => InternalId;

    /// <summary>The location of another asset that the same file gives.</summary>
    internal ResourceLocation As(Type type) => new(InternalId, ProviderId, type, Dependencies, Data) { File = File };
}
