/*
 * Turns a material's JSON into a Material in one pass. Read parses the document, refuses root
 * members other than the two it knows, settles the shader, and then hands each property to
 * SetProperty, which picks the setter by the kind of the JSON value. The shader's own inputs are
 * not consulted, so a property that it lacks is stored like the others.
 */
using System.Text.Json;

namespace Omnir;

/// <summary>Reads a material from JSON, in the form that docs/formats.md describes.</summary>
public static class MaterialFile
{
    private const string HexColorMark = "#";

    /// <param name="resolveAsset">
    /// Gives the <see cref="Shader"/> and each <see cref="Texture2D"/> that is an address.
    /// </param>
    /// <exception cref="ContentException">The file is faulty.</exception>
    public static Material Read(ReadOnlyMemory<byte> content, string fileName, AssetResolver resolveAsset)
    {
        var root = DataNode.Parse(content, fileName);
        root.AllowOnly("shader", "properties");
        var reader = new DataReader(resolveAsset);
        // Built-in names are tried first, so one of them wins over an asset at the same address.
        var shader = root["shader"] is { } named ? Shader.Find(named.AsString()) ?? reader.Read<Shader?>(named) : null;
        var material = new Material(shader ?? BuiltInShaders.Default)
        {
            Name = Path.GetFileNameWithoutExtension(fileName),
            IsFromFile = true,
        };
        foreach (var (name, value) in root["properties"]?.Members ?? new Dictionary<string, DataNode>())
        {
            if (name.Length == 0)
            {
                throw value.Error("A property needs a name.");
            }
            SetProperty(material, name, value, reader);
        }
        return material;
    }

    private static void SetProperty(Material material, string name, DataNode value, DataReader reader)
    {
        switch (value.Kind)
        {
            case JsonValueKind.Number:
                material.SetFloat(name, value.AsFloat());
                break;
            // Has to stand before the plain string case, which would take "#FF0000" for a
            // picture's address. The array case beside it likewise keeps "_Color" out of the
            // vector case.
            case JsonValueKind.String when value.AsString().StartsWith(HexColorMark, StringComparison.Ordinal):
            case JsonValueKind.Array when name == Material.ColorName:
                material.SetColor(name, reader.Read<Color>(value));
                break;
            case JsonValueKind.String:
                material.SetTexture(name, reader.Read<Texture2D?>(value));
                break;
            case JsonValueKind.Array when value.Items.Count is >= 2 and <= 4:
                material.SetVector(name, new Vector4(Item(0), Item(1), Item(2), Item(3)));
                break;
            default:
                throw value.Error("Expected a number, two to four numbers, \"#RRGGBB\" or a picture's address.");
        }

        // Items past the end count as 0, so [1, 2] becomes (1, 2, 0, 0).
        float Item(int index) => value.Items.ElementAtOrDefault(index)?.AsFloat() ?? 0;
    }
}
