namespace Omnir;

/// <summary>Reads a bundle whole, so that no file stays open and an update may replace it at any time.</summary>
internal sealed class BundleProvider : IResourceProvider
{
    public const string ProviderId = "bundle";

    public string Id => ProviderId;

    public object Read(string path, IReadOnlyList<AssetBundle> bundles)
    {
        try
        {
            return AssetBundle.FromBytes(AssetFile.ReadAllBytes(path), path);
        }
        catch (InvalidDataException damage) when (InPackage(path) is { } entry)
        {
            // The start checks the package's records, not every bundle in it, which would hold it up. A bundle of the
            // package found damaged later ends the run all the same: the app cannot go on without its own files.
            var message = $"{Application.DataPath} is damaged: its asset bundle {entry} does not read.";
            Application.Fail(new ContentException(message, damage));
            throw;
        }
    }

    // The file's name among the installed package's assets, or null for a file elsewhere.
    private static string? InPackage(string path)
    {
        var assets = Application.StreamingAssetsPath + "/";
        return path.StartsWith(assets, StringComparison.Ordinal) ? path[assets.Length..] : null;
    }
}
