/*
 * Checks a module's content before it is packed and throws at the first fault. The constructor
 * indexes the assets of every module and compiles one Lua helper, and each Check call reuses both,
 * so one checker serves all modules until Dispose. Check settles which modules a module may refer
 * to, then resolves its scenes, its asset maps and the references inside its files against those
 * alone. Scripts are compiled but not run.
 */
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Scripting;
using Omnir;
using Omnir.Lua;

namespace Lumora.Packer;

/// <summary>Finds what would otherwise fail only when a child plays: bad scripts, files and references.</summary>
internal sealed class ContentChecker : IDisposable
{
    private readonly LuaEnv lua = new(new LuaExports([], (_, _) => { }));
    private readonly LuaFunction findSyntaxError;
    /// <summary>
    /// By module id. A reference that only a language's file could meet counts as missing.
    /// </summary>
    private readonly Dictionary<string, ResourceLocationMap> modules;
    private readonly List<ModuleSource> sources;
    private readonly bool withScripts;

    /// <param name="withScripts">Whether the scripts' syntax is checked.</param>
    public ContentChecker(IEnumerable<ModuleSource> content, bool withScripts = true)
    {
        (sources, this.withScripts) = ([.. content], withScripts);
        // A language's files may not have been downloaded, so nothing can count on them.
        modules = sources.ToDictionary(
            module => module.Id, module => module.CreateLocator(asset => asset.Language is null));

        // Nameless, because Lua would cut a long path short; its message then starts with ":line:".
        findSyntaxError = (LuaFunction)lua.DoString(
            "return function(code) return select(2, load(code, '=', 't')) end")[0]!;
    }

    /// <exception cref="ContentException">The first fault, with its file and place.</exception>
    public void Check(ModuleSource module, ModuleManifest manifest)
    {
        if (!module.Id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
        {
            throw new ContentException($"{module.Folder}: name a module with letters, digits, \"_\" and \"-\" only.");
        }

        if (module.Id == SubAppManageUtil.FRAMEWORK_NAEM)
        {
            RequireEntryScripts(module);
        }

        // The module itself, the two shared modules and those its entries require; a shared module
        // checking itself appears once through Distinct. ToArray runs RequireModule here, so an
        // unknown id is reported even when nothing refers to an asset.
        var reach = new[] { module.Id, SubAppManageUtil.COMMON_NAEM, SubAppManageUtil.FRAMEWORK_NAEM }
            .Concat(manifest.RequiredModules.Select(RequireModule))
            .Distinct()
            .ToArray();
        foreach (var scene in manifest.EntryScenes)
        {
            RequireAsset(scene.AsString(), typeof(SceneAsset), scene);
        }

        foreach (var map in manifest.AssetMaps)
        {
            RequireAsset(map.AsString(), typeof(TextAsset), map);
        }

        foreach (var asset in module.Assets)
        {
            CheckFile(asset, RequireAsset);
        }

        // Only proves that the reference resolves: it loads nothing and returns null. One address
        // may have several types, and one that fits is enough; if none fits, the error names the
        // last one found.
        EngineObject? RequireAsset(string address, Type type, DataNode place)
        {
            var found = reach.SelectMany(id => modules[id].Locate(address)).Select(each => each.ResourceType).ToList();
            return found.Exists(type.IsAssignableFrom) ? null
                : found is [.., var actual] ? throw place.Error($"\"{address}\" is a {actual.Name}, not a {type.Name}.")
                : throw place.Error($"There is no asset \"{address}\" in {string.Join(", ", reach)}.");
        }
    }

    /// <summary>
    /// Closes the environment that findSyntaxError lives in, so no script can be checked
    /// afterwards.
    /// </summary>
    public void Dispose() => lua.Close();

    // Without them every environment starts empty, and the app shows a blank window with nothing to say why.
    private void RequireEntryScripts(ModuleSource framework)
    {
        var shared = sources.Where(each => each.Id is SubAppManageUtil.FRAMEWORK_NAEM or SubAppManageUtil.COMMON_NAEM);
        var addresses = shared.SelectMany(each => each.Assets).Where(asset => asset.IsScript)
            .Select(asset => asset.Address).ToHashSet(StringComparer.Ordinal);
        foreach (var script in LuaManager.EntryScripts)
        {
            // A script named "a.b" is looked for as "a/b.lua" below the assets folder, with case
            // significant.
            var address = $"{ModuleSource.AssetsFolderName}/{script.Replace('.', '/')}.lua";
            if (!addresses.Contains(address))
            {
                throw new ContentException(
                    $"{framework.Folder}: there is no {address}, which the app runs before any game. Add it.");
            }
        }
    }

    private string RequireModule(DataNode id) =>
        modules.ContainsKey(id.AsString()) ? id.AsString() : throw id.Error($"There is no module \"{id.AsString()}\".");

    /// <summary>
    /// Size comes first, before any content is read, and applies to scripts even when their syntax
    /// is not checked. A file of exactly MaxLength bytes passes.
    /// </summary>
    private void CheckFile(SourceAsset asset, AssetResolver requireAsset)
    {
        // The app reads a file whole, into one array.
        if (new FileInfo(asset.Path).Length is var size && size > BundleFormat.MaxLength)
        {
            throw new ContentException(
                $"{asset.Path}: at {size} bytes it is larger than the app can read ({BundleFormat.MaxLength}). "
                + "Make it smaller, or split it into files that the game loads one by one.");
        }

        if (asset.IsScript)
        {
            if (withScripts)
            {
                CheckSyntax(AssetSource.FromFile(asset.Path));
            }
            return;
        }

        var source = AssetSource.FromFile(asset.Path);

        try
        {
            AssetImporters.Check(source, requireAsset);
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            // Importer messages may span lines or already name the file, so they are flattened and
            // the path is added only where it is lacking.
            var reason = failure.Message.ReplaceLineEndings(" ");
            throw new ContentException(reason.Contains(asset.Path) ? reason : $"{asset.Path}: {reason}", failure);
        }
    }

    private void CheckSyntax(AssetSource script)
    {
        // For a good script load returns just a function, so select(2, ...) leaves nothing and the
        // pattern fails; for a bad one it leaves the message. ":3: ..." becomes "name:3: ...",
        // while a message without a line gets ": " after the name.
        if (findSyntaxError.Call(TextAsset.WithoutByteOrderMark(script.Bytes).ToArray()) is [string error])
        {
            var place = error.StartsWith(':') ? script.FileName : script.FileName + ": ";
            throw new ContentException(place + error.ReplaceLineEndings(" "));
        }
    }
}
