/*
 * Reads compact notations for math types, such as [1, 2] for a vector. DataReader calls Read for
 * values that are not JSON objects, and takes null as a sign to read the type by its members.
 * SceneFile calls the pose and layer methods directly. Types are matched by simple name, and
 * Numbers checks the length of number lists, so a wrong one throws and does not fall through to
 * null.
 */
using System.Text.Json;

namespace Omnir;

/// <summary>How the math types are written in files: as lists of numbers, colours also as "#RRGGBB".</summary>
internal static class ShortForms
{
    /// <summary>The value, or null when the type has no short form.</summary>
    public static object? Read(DataNode node, Type type) => type.Name switch
    {
        nameof(Vector2) when Numbers(node, 2, 2) is var n => new Vector2(n[0], n[1]),
        nameof(Vector3) => ReadVector3(node, missingZ: 0),
        nameof(Vector4) when Numbers(node, 4, 4) is var n => new Vector4(n[0], n[1], n[2], n[3]),
        nameof(Quaternion) => Quaternion.Euler(ReadAngles(node)),
        nameof(Rect) when Numbers(node, 4, 4) is var n => new Rect(n[0], n[1], n[2], n[3]),
        nameof(RectOffset) when Numbers(node, 4, 4) is var n =>
            new RectOffset((int)n[0], (int)n[1], (int)n[2], (int)n[3]),
        nameof(Color) => ReadColor(node),
        nameof(Color32) => (Color32)ReadColor(node),
        nameof(LayerMask) => ReadMask(node),
        nameof(Keyframe) => ReadKey(node),
        nameof(AnimationCurve) => new AnimationCurve([.. node.Items.Select(ReadKey)]),
        _ => null,
    };

    /// <summary>
    /// The caller chooses the Z of a flat value: [2, 3] is (2, 3, 0) as a position but (2, 3, 1) as
    /// a scale, which leaves depth as it is.
    /// </summary>
    public static Vector3 ReadVector3(DataNode node, float missingZ)
    {
        var numbers = Numbers(node, 2, 3);
        return new Vector3(numbers[0], numbers[1], numbers is [_, _, var z] ? z : missingZ);
    }

    /// <summary>Three angles, or the one about Z that a flat game needs.</summary>
    public static Vector3 ReadAngles(DataNode node) =>
        node.Kind == JsonValueKind.Number ? new Vector3(0, 0, node.AsFloat()) : ReadVector3(node, missingZ: 0);

    /// <summary>A factor for each axis, or one for all.</summary>
    public static Vector3 ReadScale(DataNode node) =>
        node.Kind == JsonValueKind.Number ? Vector3.One * node.AsFloat() : ReadVector3(node, missingZ: 1);

    /// <summary>A layer's number or name.</summary>
    public static int ReadLayer(DataNode node) =>
        (node.Kind == JsonValueKind.String ? LayerMask.NameToLayer(node.AsString()) : node.AsInt())
        is var layer and >= 0 and < LayerMask.LayerCount
            ? layer
            : throw node.Error("Expected a layer's name, or its number from 0 to 31.");

    /// <summary>
    /// A number is the mask itself, while a list holds layers: 3 means layers 0 and 1, but [0, 3]
    /// gives 1 | 8 = 9. ReadLayer keeps each shift within the 32 bits, and an empty list gives 0.
    /// </summary>
    private static LayerMask ReadMask(DataNode node) => node.Kind == JsonValueKind.Number
        ? node.AsInt()
        : node.Items.Aggregate(0, (mask, layer) => mask | (1 << ReadLayer(layer)));

    private static Color ReadColor(DataNode node)
    {
        if (node.Kind == JsonValueKind.String)
        {
            return Color.TryParse(node.AsString(), out var color) ? color : throw node.Error("Expected \"#RRGGBB\".");
        }
        var channels = Numbers(node, 3, 4);
        // Channels are passed on unscaled, and a missing alpha is 1.
        return new Color(channels[0], channels[1], channels[2], channels is [_, _, _, var alpha] ? alpha : 1);
    }

    private static Keyframe ReadKey(DataNode node)
    {
        var numbers = Numbers(node, 2, 4);
        // Numbers left out at the end become 0: [0.5, 1, 2] gives 0.5, 1, 2 and 0.
        return new Keyframe(numbers[0], numbers[1], numbers.ElementAtOrDefault(2), numbers.ElementAtOrDefault(3));
    }

    /// <summary>
    /// Callers index up to the fewest count without a check of their own, so that argument must
    /// cover them. A wrong length is reported at the list, a wrong item at the item.
    /// </summary>
    private static float[] Numbers(DataNode node, int fewest, int most) =>
        node.Kind == JsonValueKind.Array && node.Items.Count >= fewest && node.Items.Count <= most
            ? [.. node.Items.Select(item => item.AsFloat())]
            : throw node.Error($"Expected a list of {fewest}{(most > fewest ? $" to {most}" : "")} numbers.");
}
