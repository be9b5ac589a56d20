/*
 * Holds the layers of states and builds them from a JSON document. Import passes FromJson a
 * callback that runs ReadLayer on each layer node, and the local ReadState then makes one
 * AnimatorState per state node. Clips are read through a DataReader built on the resolve callback.
 */
namespace Omnir;

/// <summary>The states that an <see cref="Animator"/> can be in, layer by layer.</summary>
public sealed class AnimatorController : EngineObject
{
    public AnimatorController(string name, params AnimatorLayer[] layers) => (Name, Layers) = (name, [.. layers]);

    /// <summary>Later layers override earlier ones.</summary>
    public IReadOnlyList<AnimatorLayer> Layers { get; }

    /// <summary>The clips of all states, each once.</summary>
    public AnimationClip[] Clips =>
        [.. Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct()];

    internal static DecodedAsset Import(AssetSource source) => DecodedAsset.FromJson(source, (document, resolve) =>
    {
        document.AllowOnly("layers");
        var layers = document.Require("layers").Items.Select(layer => ReadLayer(layer, new DataReader(resolve)));
        // The query above is lazy, so the layers are read here, as the spread runs through it.
        return new AnimatorController(source.AssetName, [.. layers]);
    });

    private static AnimatorLayer ReadLayer(DataNode node, DataReader reader)
    {
        node.AllowOnly("name", "weight", "states");
        var states = node.Require("states").Items;
        // All names are gathered before any state is read, so "next" may name a later state or the
        // state itself.
        var names = states.Select(state => state.Require("name").AsString()).ToList();
        return new AnimatorLayer(
            node["name"]?.AsString() ?? "", [.. states.Select(ReadState)], node["weight"]?.AsFloat() ?? 1);

        AnimatorState ReadState(DataNode state, int index)
        {
            state.AllowOnly("name", "clip", "speed", "next", "fade");
            // Checked here because playback ignores an unknown name: LayerPlayback.Find would give
            // null and the state would simply play on.
            if (state["next"] is { } next && !names.Contains(next.AsString()))
            {
                throw next.Error($"The layer has no state \"{next.AsString()}\".");
            }
            return new AnimatorState(
                names[index],
                state["clip"] is { } clip ? reader.Read<AnimationClip?>(clip) : null,
                state["speed"]?.AsFloat() ?? 1,
                state["next"]?.AsString(),
                state["fade"]?.AsFloat() ?? 0);
        }
    }
}
