using Lumora.Framework.Assets;
using Lumora.Framework.Scripting;
using Omnir;

namespace Lumora.Framework.Launcher;

/// <summary>An author's unpacked content folder, which development mode reads assets and scripts from.</summary>
public static class DevelopmentContent
{
    /// <summary>The content folder; empty outside development mode.</summary>
    public static string Folder { get; private set; } = "";

    /// <summary>Whether a content folder is open.</summary>
    public static bool IsOpen => Folder.Length > 0;

    /// <summary>Has every module of the folder found by address, and its scripts found by <c>require</c>.</summary>
    public static void Open(string contentFolder)
    {
        Folder = Path.GetFullPath(contentFolder);
        foreach (var module in ModuleSource.AllIn(Folder))
        {
            Addressables.AddLocator(module.CreateLocator());
            LoaderChain.SourceFolders.Add(Path.Join(module.Folder, ModuleSource.AssetsFolderName));
        }
    }

    /// <summary>The folder of a module in the content; empty outside development mode.</summary>
    public static string ModuleFolder(string id) => IsOpen ? Path.Join(Folder, id) : "";

    /// <summary>Whether the content holds a module of that id, or the id is that of the development module.</summary>
    public static bool Holds(string id) =>
        IsOpen && (id == SpecialProjectCodes.DevMode || Directory.Exists(ModuleFolder(id)));
}
