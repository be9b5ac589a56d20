using System.Text;
using Omnir;

namespace Lumora.Testing;

/// <summary>A small module of one bundle and its catalogue.</summary>
public sealed class TestModule(string id, string bundleName = "assets.bundle")
{
    private readonly Dictionary<string, byte[]> files = [];
    private readonly List<KeyValuePair<string, string[]>> assets = [];

    /// <summary>A plain red picture.</summary>
    public static byte[] Png(int width, int height)
    {
        var texture = new Texture2D(width, height);
        texture.SetPixels([.. Enumerable.Repeat(Color.Red, width * height)]);
        return texture.EncodeToPng();
    }

    public TestModule Add(string address, string text, params string[] labels) =>
        Add(address, Encoding.UTF8.GetBytes(text), labels);

    public TestModule Add(string address, byte[] content, params string[] labels)
    {
        files[address] = content;
        assets.Add(new(address, [address, .. labels]));
        return this;
    }

    /// <summary>Writes the module into a folder named after it, and gives its catalogue's path.</summary>
    public string WriteTo(TemporaryFolder folder)
    {
        folder.Write($"{id}/{bundleName}", BundleFormat.Write(files));
        return folder.Write(
            $"{id}/catalog_ab.json", new ContentCatalog(id, [new($"#{id}#/{bundleName}", assets)]).ToJson());
    }
}
