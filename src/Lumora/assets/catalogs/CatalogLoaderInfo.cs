namespace Lumora.Framework.Assets;

/// <summary>Where a module's catalogue is to be loaded from.</summary>
/// <param name="ID">The module's id.</param>
/// <param name="Path">The module's folder.</param>
/// <param name="IsStreamingAssetsPath">Whether that folder lies inside the app package.</param>
public sealed record CatalogLoaderInfo(string ID, string Path, bool IsStreamingAssetsPath);
