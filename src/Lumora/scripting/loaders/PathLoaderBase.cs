using System.Text;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>A loader that turns a dotted module name into a path.</summary>
public abstract class PathLoaderBase : LoaderBase, IDisposable
{
    protected readonly string prefix;
    protected readonly string suffix;

    private readonly StringBuilder path = new();

    protected PathLoaderBase(string? prefix = "", string suffix = ".lua.txt")
    {
        var folder = prefix?.Replace('\\', '/') ?? "";
        this.prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        this.suffix = suffix;
    }

    ~PathLoaderBase() => Dispose(false);

    /// <summary>Whether a script begins with the UTF-8 byte-order mark, which Lua cannot compile.</summary>
    public static bool HasBOMFlag(byte[] data) => data.AsSpan().StartsWith(Encoding.UTF8.Preamble);

    /// <summary>The prefix and the name, every dot in them made a slash, and the suffix.</summary>
    public virtual string GetFullname(string name) =>
        path.Clear().Append(prefix).Append(name).Replace('.', '/').Append(suffix).ToString();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected static byte[] WithoutByteOrderMark(byte[] data) =>
        HasBOMFlag(data) ? data[Encoding.UTF8.Preamble.Length..] : data;

    protected virtual void Dispose(bool disposing)
    {
    }
}
