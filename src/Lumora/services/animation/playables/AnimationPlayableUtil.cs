/*
 * Wires clip playback onto an animator in steps that share one graph: CreateGraph, then
 * CreatePlayAnimationPlayable, then CreatePlayableOutput, which needs the script playable that the
 * second step attaches.
 */
using Omnir;

namespace Lumora.Modules.AnimationPlayable;

/// <summary>Builds the graph around a <see cref="PlayAnimationPlayable"/>.</summary>
public static class AnimationPlayableUtil
{
    internal const string DefaultGraphName = "AnimationPlayableGraph";
    internal const string DefaultOutputName = "Animation";

    public static PlayableGraph CreateGraph(
        string name = DefaultGraphName, GraphUpdateMode updateMode = GraphUpdateMode.GameTime) =>
        new(name) { UpdateMode = updateMode };

    public static PlayAnimationPlayable CreatePlayAnimationPlayable(
        PlayableGraph playableGraph, IReadOnlyDictionary<string, string> animKeyDic)
    {
        var behaviour = new PlayAnimationPlayable();
        // The behaviour and its ScriptPlayable refer to each other, so the behaviour is built
        // first and given its owner here. Initialize also loads the first clip of animKeyDic but
        // requests no playback.
        behaviour.Initialize(animKeyDic, new ScriptPlayable(behaviour), playableGraph);
        return behaviour;
    }

    public static AnimationOutput CreatePlayableOutput(
        PlayableGraph playableGraph,
        ClipSwitcher playAnimationPlayable,
        Animator animator,
        string name = DefaultOutputName)
    {
        var output = playableGraph.AddOutput(name, animator);
        // scriptPlayable stays null until the switcher's Initialize has attached it, so that must
        // come first.
        output.Source = playAnimationPlayable.scriptPlayable;
        return output;
    }

    public static void PlayGraph(PlayableGraph playableGraph) => playableGraph.Play();

    public static void PlayAnimation(PlayAnimationPlayable playable, string clipName) =>
        playable.PlayAnimation(clipName);
}
