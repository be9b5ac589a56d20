namespace Lumora.Packer;

/// <summary>The folder that a pack writes and that the app is played from.</summary>
public sealed class PackFolder(string path)
{
    public string Root { get; } = Path.GetFullPath(path);

    /// <summary>The app package, with the configuration and the built-in modules.</summary>
    public string PackagePath => Path.Join(Root, "package", "base.apk");

    /// <summary>The downloadable modules' archives and their <see cref="ServerCatalogue"/>.</summary>
    public string ServerFolder => Path.Join(Root, "server");
}
