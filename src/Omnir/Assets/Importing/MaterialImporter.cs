/*
 * Turns shader text into a shader on the worker thread, and a material's JSON into a material in
 * two steps. Decode at first only parses the JSON; the callback that it hands to FromJson runs
 * once the assets referred to have been loaded. SetInput then picks each input's setter from the
 * JSON value and the input's name, without asking the shader.
 */
using System.Text.Json;

namespace Omnir;

/// <summary>Reads shaders, and materials written as a shader and the values of its inputs.</summary>
internal static class MaterialImporter
{
    private const string ShaderMember = "Shader";

    public static DecodedAsset DecodeShader(AssetSource source) =>
        DecodedAsset.Of(new Shader(source.FileName, TextAsset.Decode(source.Bytes)));

    public static DecodedAsset Decode(AssetSource source) => DecodedAsset.FromJson(source, (document, resolve) =>
    {
        var reader = new DataReader(resolve);
        // The resolver is asked only when Shader.Find gives null. With no shader from either, the
        // default one is used.
        var shader = document[ShaderMember] is { } name
            ? Shader.Find(name.AsString()) ?? reader.Read<Shader?>(name)
            : null;
        var material = new Material(shader ?? BuiltInShaders.Default) { Name = source.AssetName, IsFromFile = true };
        foreach (var (input, value) in document.Members.Where(member => member.Key != ShaderMember))
        {
            SetInput(material, input, value, reader);
        }

        return material;
    });

    private static void SetInput(Material material, string input, DataNode value, DataReader reader)
    {
        // The order of cases matters: [1, 0, 0] is a colour under Material.ColorName, but under
        // another name a Vector3 widened to a Vector4. Four numbers reach the default case.
        switch (value.Kind)
        {
            case JsonValueKind.Number:
                material.SetFloat(input, value.AsFloat());
                break;
            case JsonValueKind.String when value.AsString().StartsWith('#'):
            case JsonValueKind.Array when input == Material.ColorName:
                material.SetColor(input, reader.Read<Color>(value));
                break;
            case JsonValueKind.String:
                material.SetTexture(input, reader.Read<Texture?>(value));
                break;
            case JsonValueKind.Array when value.Items.Count is 2 or 3:
                material.SetVector(input, (Vector4)reader.Read<Vector3>(value));
                break;
            default:
                material.SetVector(input, reader.Read<Vector4>(value));
                break;
        }
    }
}
