using System.Runtime.InteropServices;

namespace Omnir;

/// <summary>
/// A shader and the values of its inputs. Things that share a material and a texture are drawn together.
/// </summary>
public sealed class Material : EngineObject
{
    internal const string MainTextureName = "_MainTex";
    internal const string ColorName = "_Color";

    private readonly List<(string Name, Vector4 Value, Texture? Texture)> properties = [];
    private Shader shader;

    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        this.shader = shader;
        Name = shader.Name;
        Color = Color.White;
    }

    /// <summary>Makes a copy that can be changed by itself.</summary>
    public Material(Material original)
    {
        ArgumentNullException.ThrowIfNull(original);
        shader = original.shader;
        Name = original.Name;
        MainTexture = original.MainTexture;
        properties.AddRange(original.properties);
    }

    public Shader Shader
    {
        get => shader.IsDestroyed ? BuiltInShaders.Default : shader;
        set => shader = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The input "_MainTex". A sprite's own texture takes its place.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>The input "_Color", which tints everything drawn.</summary>
    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    /// <summary>Whether it was loaded, and so is shared by whoever names its address.</summary>
    internal bool IsFromFile { get; init; }

    internal ReadOnlySpan<(string Name, Vector4 Value, Texture? Texture)> Properties =>
        CollectionsMarshal.AsSpan(properties);

    /// <summary>Whether a value of that name has been set.</summary>
    public bool HasProperty(string name) => name == MainTextureName || IndexOf(name) >= 0;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => IndexOf(name) is >= 0 and var index ? properties[index].Value : default;

    public void SetVector(string name, Vector4 value) => Set(name, value, null);

    public Color GetColor(string name) => (Color)GetVector(name);

    public void SetColor(string name, Color color) => SetVector(name, color);

    public Texture? GetTexture(string name) =>
        name == MainTextureName ? MainTexture : IndexOf(name) is >= 0 and var index ? properties[index].Texture : null;

    public void SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureName)
        {
            MainTexture = texture;
        }
        else
        {
            Set(name, default, texture);
        }
    }

    protected override EngineObject CopyAsset() => new Material(this);

    private void Set(string name, Vector4 value, Texture? texture)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (IndexOf(name) is >= 0 and var index)
        {
            properties[index] = (name, value, texture);
        }
        else
        {
            properties.Add((name, value, texture));
        }
    }

    private int IndexOf(string name)
    {
        var index = properties.Count - 1;
        while (index >= 0 && properties[index].Name != name)
        {
            index--;
        }
        return index;
    }
}
