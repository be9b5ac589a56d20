using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.AnimationPlayable;

/// <summary>Drives its object's animator through a playable graph, one clip at a time.</summary>
[RequiresComponent(typeof(Animator))]
[LuaExport]
public class AnimationPlayableController : Behaviour
{
    public Animator anim => GetComponent<Animator>()!;

    /// <summary>The graph, from <see cref="CreatePlayableGraph"/> on.</summary>
    public PlayableGraph? graph { get; private set; }

    public PlayAnimationPlayable? playAnimationPlayable { get; private set; }

    /// <summary>The address of each clip, by the clip's name.</summary>
    public Dictionary<string, string> animKeyDic { get; } = [];

    /// <summary>The name of each layer's clip, by the layer's name.</summary>
    public Dictionary<string, string> animNameDic { get; } = [];

    /// <summary>The clips loaded so far, in that order.</summary>
    public AnimationClip[] animationClipsArray => playAnimationPlayable is { } playable
        ? [.. playable.clipDic.Values]
        : throw new InvalidOperationException($"\"{Name}\" has no playable graph yet. Call CreatePlayableGraph first.");

    /// <summary>Makes the graph, in place of an earlier one, and plays it.</summary>
    public virtual void CreatePlayableGraph()
    {
        RemoveGraph();
        graph = AnimationPlayableUtil.CreateGraph("my_" + Name);
        playAnimationPlayable = AnimationPlayableUtil.CreatePlayAnimationPlayable(graph, animKeyDic);
        AnimationPlayableUtil.CreatePlayableOutput(graph, playAnimationPlayable, anim);
        graph.Play();
    }

    /// <summary>Plays a clip from its start; nothing happens before there is a graph.</summary>
    public void PlayClipAnimation(string clipName)
    {
        if (animKeyDic.ContainsKey(clipName))
        {
            playAnimationPlayable?.PlayAnimation(clipName);
        }
        else if (playAnimationPlayable is not null)
        {
            EngineLog.Warning("动画数据找不到:" + clipName);
        }
    }

    public AnimationClip? getCurrentRunClip() => playAnimationPlayable?.currentClip;

    public void RemoveGraph()
    {
        graph?.Destroy();
        graph = null;
    }

    protected override void OnDestroy() => RemoveGraph();
}
