using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>Copies skinning data from one sprite's mesh to another's.</summary>
[LuaExport]
public static class SpriteExtension
{
    /// <inheritdoc cref="InjectVertexBlendWeights"/>
    public static void InjectBoneWeights(this Sprite target, Sprite reference) =>
        target.InjectVertexBlendWeights(reference);

    /// <summary>
    /// Copies the bone weights, starting over at the first for as long as the target has vertices left.
    /// </summary>
    public static void InjectVertexBlendWeights(this Sprite target, Sprite reference)
    {
        var source = reference.GetVertexChannel<BoneWeight>(VertexChannel.BlendWeight);
        if (source.Length == 0)
        {
            throw new ArgumentException($"The sprite \"{reference.Name}\" has no bone weights.", nameof(reference));
        }
        var weights = Enumerable.Range(0, target.VertexCount).Select(index => source[index % source.Length]);
        target.SetVertexChannel(VertexChannel.BlendWeight, weights.ToArray());
    }

    /// <summary>Copies positions, tangents or bone weights; other channels are left alone.</summary>
    /// <param name="type">A <see cref="VertexChannel"/>'s number. One that is no channel's means the positions.</param>
    public static void InjectBoneVertexProperty(this Sprite target, Sprite reference, int type)
    {
        var channel = Enum.IsDefined((VertexChannel)type) ? (VertexChannel)type : VertexChannel.Position;
        switch (channel)
        {
            case VertexChannel.Position:
                target.SetVertexChannel(channel, reference.GetVertexChannel<Vector3>(channel));
                break;
            case VertexChannel.Tangent:
                target.SetVertexChannel(channel, reference.GetVertexChannel<Vector4>(channel));
                break;
            case VertexChannel.BlendWeight:
                target.InjectVertexBlendWeights(reference);
                break;
        }
    }
}
