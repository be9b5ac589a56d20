namespace Omnir;

/// <summary>Turns keys, which are addresses and labels, into locations.</summary>
public interface IResourceLocator
{
    /// <summary>The module whose assets this locator knows.</summary>
    string Id { get; }

    /// <summary>Every location of the key. Where a load needs only one, the last that fits wins.</summary>
    IReadOnlyList<ResourceLocation> Locate(string key);
}
