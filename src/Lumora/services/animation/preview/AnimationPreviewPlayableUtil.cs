/*
 * Builds a graph that switches between clips given up front, leaving graph and output creation to
 * AnimationPlayableUtil so that both kinds of graph share their default names.
 */
using Lumora.Modules.AnimationPlayable;
using Omnir;

namespace Lumora.AnimationPreview;

/// <summary>Builds the graph around an <see cref="AnimationPreviewPlayable"/>.</summary>
public static class AnimationPreviewPlayableUtil
{
    public static PlayableGraph CreateGraph(
        string name = AnimationPlayableUtil.DefaultGraphName, GraphUpdateMode updateMode = GraphUpdateMode.GameTime) =>
        AnimationPlayableUtil.CreateGraph(name, updateMode);

    public static AnimationPreviewPlayable CreatePlayAnimationPlayable(
        PlayableGraph playableGraph, AnimationClip[] clips)
    {
        var behaviour = new AnimationPreviewPlayable();
        // Clips take mixer inputs in array order, so A and B get 0 and 1, both at speed 0 until
        // one is requested.
        behaviour.Initialize(clips, new ScriptPlayable(behaviour), playableGraph);
        return behaviour;
    }

    public static AnimationOutput CreatePlayableOutput(
        PlayableGraph playableGraph,
        AnimationPreviewPlayable playAnimationPlayable,
        Animator animator,
        string name = AnimationPlayableUtil.DefaultOutputName) =>
        AnimationPlayableUtil.CreatePlayableOutput(playableGraph, playAnimationPlayable, animator, name);

    public static void PlayGraph(PlayableGraph playableGraph) => playableGraph.Play();

    /// <summary>
    /// Only records a request, which the next PrepareFrame carries out. An unknown name cancels a
    /// pending request, and the clip already playing goes on.
    /// </summary>
    public static void PlayAnimation(AnimationPreviewPlayable playable, string clipName) =>
        playable.PlayAnimation(clipName);
}
