namespace Omnir;

/// <summary>What a device may compile before any engine asks for it. Scripts do not see this.</summary>
public static class BuiltInShaderStages
{
    /// <summary>The vertex and fragment stages of the built-in shaders that nearly every first frame draws with.</summary>
    public static IReadOnlyList<(string Vertex, string Fragment)> OfFirstFrame =>
        [(BuiltInShaders.DefaultSource.Vertex, BuiltInShaders.DefaultSource.Fragment)];
}
