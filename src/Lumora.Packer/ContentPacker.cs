using System.Globalization;
using System.Text;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Security;
using Omnir;

namespace Lumora.Packer;

/// <summary>
/// Turns a content folder into the app package and a server folder. The same content gives the same bytes.
/// </summary>
public static class ContentPacker
{
    private const string StampName = ".packed";
    private const string LockName = ".lock";

    /// <summary>Files of the content folder that the app looks for at the top of its package.</summary>
    private static readonly string[] TopLevelFiles = ["airtest.json", "uno.cfg"];

    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(1);

    /// <param name="protection">How the scripts are enciphered.</param>
    /// <exception cref="ContentException">The content is wrong. An earlier output is then untouched.</exception>
    public static void Pack(string contentFolder, PackFolder output, ESecurity protection = ESecurity.None)
    {
        // Taken first, so that an edit made during the pack still counts as a change.
        var stamp = Stamp(contentFolder, protection);
        using var staging = new StagingFolder(output);
        var packed = Build(contentFolder, protection, staging);

        using var turn = WaitForTurn(output);
        File.Delete(StampPath(output));
        packed.WriteTo(output);
        AtomicFile.Replace(StampPath(output), stamp);
    }

    /// <summary>Finds the first fault that a pack would refuse, and writes nothing.</summary>
    /// <param name="withScripts">
    /// Whether the scripts' syntax counts too; a script's error, with its file and line, also comes when it runs.
    /// </param>
    /// <exception cref="ContentException">The fault, with its file and place.</exception>
    public static void Check(string contentFolder, bool withScripts = true)
    {
        foreach (var _ in CheckedModules(contentFolder, new AppConfiguration(contentFolder), withScripts))
        {
        }
    }

    /// <summary>
    /// Whether the output is this program's plain pack of the content as it is now. Reads no content.
    /// </summary>
    public static bool IsCurrent(string contentFolder, PackFolder output) =>
        File.Exists(output.PackagePath)
        && File.Exists(Path.Join(output.ServerFolder, ServerCatalogue.FileName))
        && File.Exists(StampPath(output))
        && File.ReadAllText(StampPath(output)) == Stamp(contentFolder, ESecurity.None);

    private static PackOutput Build(string contentFolder, ESecurity protection, StagingFolder staging)
    {
        var configuration = new AppConfiguration(contentFolder);
        AppConfiguration.RequirePackedFirstModule(
            configuration.Folder, configuration.FirstModule, configuration.BuiltInIds);
        CipherSettings.Current = configuration.Keys;

        var output = new PackOutput(staging);
        output.AddToPackage(configuration.Files, AppConfig.ConfigFolder);
        foreach (var name in TopLevelFiles.Where(name => File.Exists(Path.Join(contentFolder, name))))
        {
            output.AddToPackage(new FileSet { [name] = File.ReadAllBytes(Path.Join(contentFolder, name)) });
        }
        output.AddToPackage(
            new FileSet { [FrameworkVersion.FileName] = Encoding.UTF8.GetBytes(FrameworkVersion.Text(contentFolder)) },
            FrameworkVersion.Folder);

        foreach (var (module, manifest) in CheckedModules(contentFolder, configuration, withScripts: true))
        {
            var packed = new PackedModule(module, manifest, protection, staging);
            if (configuration.BuiltInIds.Contains(module.Id))
            {
                output.AddBuiltIn(packed);
            }
            else
            {
                output.AddDownload(packed);
            }
        }

        return output;
    }

    /// <summary>Each module, with its manifest, once it has been checked.</summary>
    private static IEnumerable<(ModuleSource Module, ModuleManifest Manifest)> CheckedModules(
        string contentFolder, AppConfiguration configuration, bool withScripts)
    {
        // The app needs its built-in modules even where the author has nothing to put in one.
        var builtIn = configuration.BuiltInIds.Select(id => new ModuleSource(Path.Join(contentFolder, id)));
        var modules = ModuleSource.AllIn(contentFolder).UnionBy(builtIn, module => module.Id).ToList();

        using var checker = new ContentChecker(modules, withScripts);
        foreach (var module in modules)
        {
            var manifest = new ModuleManifest(module);
            checker.Check(module, manifest);
            yield return (module, manifest);
        }
    }

    private static string StampPath(PackFolder output) => Path.Join(output.Root, StampName);

    /// <summary>
    /// Names the builds of the code that packs, the content's branch, and each file with its size and date.
    /// </summary>
    private static string Stamp(string contentFolder, ESecurity protection)
    {
        var stamp = new StringBuilder().Append((int)protection).Append('\n');
        foreach (var type in (Type[])[typeof(ContentPacker), typeof(ModuleSource), typeof(Addressables)])
        {
            stamp.Append(type.Module.ModuleVersionId).Append('\n');
        }
        stamp.Append(FrameworkVersion.Branch(contentFolder)).Append('\n');

        foreach (var name in ModuleSource.ListFiles(contentFolder))
        {
            var file = new FileInfo(Path.Join(contentFolder, name));
            stamp.Append(CultureInfo.InvariantCulture, $"{name} {file.Length} {file.LastWriteTimeUtc.Ticks}\n");
        }

        return stamp.ToString();
    }

    /// <summary>Keeps two programs that start together from writing one output at once.</summary>
    private static FileStream WaitForTurn(PackFolder output)
    {
        Directory.CreateDirectory(output.Root);
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return File.Open(
                    Path.Join(output.Root, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline && File.Exists(Path.Join(output.Root, LockName)))
            {
                Thread.Sleep(20);
            }
        }
    }
}
