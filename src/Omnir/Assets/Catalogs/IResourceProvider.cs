namespace Omnir;

/// <summary>Reads what a location points at.</summary>
public interface IResourceProvider
{
    /// <summary>The name that locations and catalogues know this provider by.</summary>
    string Id { get; }

    /// <summary>Gives an <see cref="AssetBundle"/> or an <see cref="AssetSource"/>. Runs on a worker thread.</summary>
    /// <param name="path">The location's transformed internal id.</param>
    /// <param name="bundles">The location's dependencies, loaded.</param>
    object Read(string path, IReadOnlyList<AssetBundle> bundles);
}
