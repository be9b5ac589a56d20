using System.Runtime.InteropServices;
using Lumora.App;
using Lumora.Framework.Scripting.Loaders;

namespace Lumora.Framework.Scripting;

/// <summary>A loader that looks for a loose script in several modules' folders, in turn.</summary>
public abstract class ModuleFolderLoader(string prefix, string suffix, string[] modules)
    : PathLoaderBase(prefix, suffix)
{
    /// <summary>A text's UTF-16 code units, each as two little-endian bytes.</summary>
    public static byte[] GetBytes(string text) => MemoryMarshal.AsBytes(text.AsSpan()).ToArray();

    protected static bool Exists(string path) => SubAppManageUtil.FileExists(path, isStreamingAssets: false);

    protected static byte[] Read(string path) =>
        WithoutByteOrderMark(SubAppManageUtil.ReadAllBytes(path, isStreamingAssets: false));

    /// <summary>
    /// Where the script would be in each module's folder under a root, which stands in for the prefix.
    /// </summary>
    protected IEnumerable<string> Candidates(string root, string name)
    {
        var relativePath = GetFullname(name)[prefix.Length..];
        return modules.Select(module => Path.Join(root, module, relativePath));
    }
}
