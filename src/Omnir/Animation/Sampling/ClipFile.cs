/*
 * Turns a JSON document into an animation clip. Import gives Read an empty clip named after the
 * asset; Read passes each curve entry to ReadCurve, then sets events, looping and length.
 * ReadCurve sorts the keys and either adds them as sprite keys or asks Describe which run of
 * properties the name covers, setting one curve for each. A bad time, key or property name throws
 * an error made by its node.
 */
namespace Omnir;

/// <summary>Reads the JSON form of an <see cref="AnimationClip"/>.</summary>
internal static class ClipFile
{
    private enum Interpolation
    {
        Smooth,
        Linear,
        Step,
    }

    public static DecodedAsset Import(AssetSource source) => DecodedAsset.FromJson(
        source, (document, resolve) => Read(new AnimationClip(source.AssetName), document, new DataReader(resolve)));

    private static AnimationClip Read(AnimationClip clip, DataNode document, DataReader reader)
    {
        document.AllowOnly("length", "loop", "curves", "events");
        foreach (var curve in document["curves"]?.Items ?? [])
        {
            ReadCurve(clip, curve, reader);
        }
        clip.Events = [.. (document["events"]?.Items ?? []).Select(ReadEvent)];
        clip.IsLooping = document["loop"]?.AsBool() ?? false;
        // Comes after the curves, since setting one grows the length: an explicit length wins,
        // even one shorter than the last key.
        clip.Length = document["length"] is { } length ? ReadTime(length) : clip.Length;
        return clip;
    }

    private static AnimationEvent ReadEvent(DataNode node)
    {
        node.AllowOnly("time", "function", "text");
        return new AnimationEvent(
            ReadTime(node.Require("time")), node.Require("function").AsString(), node["text"]?.AsString());
    }

    private static void ReadCurve(AnimationClip clip, DataNode node, DataReader reader)
    {
        node.AllowOnly("path", "property", "interpolation", "keys");
        var (path, property) = (node["path"]?.AsString() ?? "", node.Require("property"));
        // The file may list keys in any order; Slope, and the clip length taken from the last key,
        // need them sorted.
        var keys = node.Require("keys").Items.Select(ReadKey).OrderBy(key => key.Time).ToList();
        if (property.AsString() == "Sprite")
        {
            // Sprites go to the track's own list, not to curves, so a given interpolation is
            // ignored.
            keys.ForEach(key => clip.AddSpriteKey(path, key.Time, reader.Read<Sprite?>(key.Value)));
            return;
        }

        var (first, count, readValue) = Describe(property, reader);
        // Active always steps, whatever the node asks for.
        var interpolation = first == AnimatedProperty.Active ? Interpolation.Step
            : node["interpolation"] is { } kind ? reader.Read<Interpolation>(kind) : Interpolation.Smooth;
        for (var axis = 0; axis < count; axis++)
        {
            var points = keys.ConvertAll(key => new Keyframe(key.Time, readValue(key.Value)[axis]));
            // Adding the axis to the first property works only while the enum keeps each run
            // together, such as PositionX, PositionY, PositionZ.
            clip.SetCurve(path, first + axis, new AnimationCurve([.. WithTangents(points, interpolation)]));
        }
    }

    /// <summary>The run of properties that a name stands for, and how its values are written.</summary>
    private static (AnimatedProperty First, int Count, Func<DataNode, Vector4> Read) Describe(
        DataNode name, DataReader reader) =>
        name.AsString() switch
        {
            "Position" => (AnimatedProperty.PositionX, 3, value => reader.Read<Vector3>(value)),
            "Rotation" => (AnimatedProperty.RotationX, 3, value => ShortForms.ReadAngles(value)),
            "Scale" => (AnimatedProperty.ScaleX, 3, value => ShortForms.ReadScale(value)),
            "Color" => (AnimatedProperty.Red, 4, value => reader.Read<Color>(value)),
            "Active" => (AnimatedProperty.Active, 1, value => Vector4.One * (value.AsBool() ? 1 : 0)),
            var text when Enum.GetNames<AnimatedProperty>().Contains(text) =>
                (Enum.Parse<AnimatedProperty>(text), 1, value => Vector4.One * value.AsFloat()),
            _ => throw name.Error(
                "Expected Position, Rotation, Scale, Color, Sprite or one of: "
                + string.Join(", ", Enum.GetNames<AnimatedProperty>())),
        };

    /// <summary>
    /// Linear aims each tangent at the neighbouring key: keys (0, 0) and (2, 10) get slope 5
    /// between them. At either end a key is its own neighbour, which gives 0.
    /// </summary>
    private static IEnumerable<Keyframe> WithTangents(List<Keyframe> keys, Interpolation interpolation) =>
        keys.Select((key, index) => interpolation switch
        {
            Interpolation.Step => key with { OutTangent = float.PositiveInfinity },
            Interpolation.Linear => key with
            {
                InTangent = Slope(keys[Math.Max(index - 1, 0)], key),
                OutTangent = Slope(key, keys[Math.Min(index + 1, keys.Count - 1)]),
            },
            _ => key,
        });

    private static float Slope(Keyframe from, Keyframe to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;

    private static (float Time, DataNode Value) ReadKey(DataNode key) =>
        key.Items is [var time, var value] ? (ReadTime(time), value) : throw key.Error("Expected [time, value].");

    /// <summary>
    /// The pattern also turns away NaN, as no comparison with it holds.
    /// </summary>
    private static float ReadTime(DataNode node) =>
        node.AsFloat() is var time and >= 0 ? time : throw node.Error("A time cannot be negative.");
}
