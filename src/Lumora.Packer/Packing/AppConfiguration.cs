using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Security;
using Lumora.Modules.Configurations;
using Omnir;

namespace Lumora.Packer;

/// <summary>The "Config" folder of a content folder.</summary>
internal sealed class AppConfiguration
{
    private const string BuiltInKey = "BUILD_IN_MODULE";

    /// <summary>The module that the app launches first, under the key prefix "application.".</summary>
    private const string FirstModuleKey = "moduleName";

    /// <summary>The later one wins.</summary>
    internal static readonly string[] PropertyFiles =
        ["application.properties.txt", "application.android.properties.txt"];

    /// <exception cref="ContentException">The folder is missing, or a properties file is wrong.</exception>
    public AppConfiguration(string contentFolder)
    {
        var folder = Path.Join(contentFolder, ModuleSource.ConfigFolderName);
        if (!Directory.Exists(folder))
        {
            throw new ContentException($"{contentFolder} is not a content folder: it has no folder \"Config\".");
        }

        foreach (var file in ModuleSource.ListFiles(folder))
        {
            Files[file] = File.ReadAllBytes(Path.Join(folder, file));
        }

        var settings = new CompositeConfiguration();
        foreach (var file in PropertyFiles.Where(Files.ContainsKey))
        {
            settings.AddConfiguration(ReadProperties(Path.Join(folder, file), Files[file].ToArray()));
        }

        Keys = Read(folder, () => new CipherSettings(settings));
        BuiltInIds = [SubAppManageUtil.MAIN_NAME, SubAppManageUtil.FRAMEWORK_NAEM, SubAppManageUtil.COMMON_NAEM];
        foreach (var id in settings.GetCocosArray<string>(BuiltInKey).Where(id => id.Length > 0))
        {
            BuiltInIds.Add(PathGuard.IsPlainSegment(id) && Directory.Exists(Path.Join(contentFolder, id))
                ? id
                : throw new ContentException(
                    $"{folder}: {BuiltInKey} names \"{id}\", which is no module. Write it as {{\"One\", \"Two\"}}."));
        }
        Folder = folder;
        FirstModule = FirstModuleOf(settings);
        if (!BuiltInIds.Contains(FirstModule)
            && !(PathGuard.IsPlainSegment(FirstModule) && Directory.Exists(Path.Join(contentFolder, FirstModule))))
        {
            throw new ContentException(
                $"{folder}: application.{FirstModuleKey} names \"{FirstModule}\", which is no module. Name a module"
                + " folder of the content.");
        }
    }

    /// <summary>The "Config" folder itself, which names the configuration in an error.</summary>
    public string Folder { get; }

    public FileSet Files { get; } = [];

    /// <summary>The keys that the app will decipher scripts with.</summary>
    public CipherSettings Keys { get; }

    /// <summary>The modules that go into the package.</summary>
    public HashSet<string> BuiltInIds { get; }

    /// <summary>The module that the app launches first.</summary>
    public string FirstModule { get; }

    /// <summary>Reads a properties file as the app will.</summary>
    /// <param name="path">Names the file in an error.</param>
    /// <exception cref="ContentException">A line is malformed, or a key stands twice.</exception>
    internal static PropertiesConfiguration ReadProperties(string path, byte[] content) =>
        Read(path, () => new PropertiesConfiguration(new TextAsset(content).Text));

    internal static string FirstModuleOf(IConfiguration settings) =>
        settings.Subset("application").GetString(FirstModuleKey, SubAppManageUtil.MAIN_NAME) ?? "";

    /// <summary>
    /// A package launches its first module from itself, never from a download, so it must be one that goes in.
    /// </summary>
    /// <param name="place">Names the configuration in an error.</param>
    /// <exception cref="ContentException">The first module is not among the packed ones.</exception>
    internal static void RequirePackedFirstModule(string place, string first, IReadOnlySet<string> packed)
    {
        if (!packed.Contains(first))
        {
            throw new ContentException(
                $"{place}: application.{FirstModuleKey} names \"{first}\", which is no module that goes into the"
                + $" package. Name {SubAppManageUtil.MAIN_NAME} or a module that {BuiltInKey} lists.");
        }
    }

    private static T Read<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is FormatException or AlreadyExistsException or ArgumentException)
        {
            throw new ContentException($"{path}: {failure.Message}", failure);
        }
    }
}
