using Omnir;

namespace Lumora.Modules.AnimationPlayable;

/// <summary>Plays one clip at a time through a mixer in which each clip keeps an input of its own.</summary>
public abstract class ClipSwitcher : PlayableBehaviour
{
    protected const int NoClip = -1;

    private readonly OrderedDictionary<string, AnimationClip> clips = [];
    private readonly OrderedDictionary<string, ClipPlayable> playables = [];
    private readonly Dictionary<string, int> indices = [];
    private int playingIndex = NoClip;
    private int requestedIndex = NoClip;

    public PlayableGraph? graph { get; private set; }

    /// <summary>The playable that carries this behaviour.</summary>
    public Playable? scriptPlayable { get; private set; }

    public MixerPlayable mixer { get; } = new(inputCount: 1);

    /// <summary>The clips by name, in the order they were added.</summary>
    public IReadOnlyDictionary<string, AnimationClip> clipDic => clips;

    public IReadOnlyDictionary<string, ClipPlayable> clipPlayableDic => playables;

    /// <summary>The mixer's input for each clip.</summary>
    public IReadOnlyDictionary<string, int> clipIndexDic => indices;

    /// <summary>The clip of a name, or null.</summary>
    public abstract AnimationClip? GetClip(string? name);

    /// <summary>Gives a clip the next input of the mixer, still and without weight; -1 for no clip.</summary>
    public int AddClipPlayable(AnimationClip? clip)
    {
        if (clip is null)
        {
            return NoClip;
        }
        var index = clips.Count;
        clips.Add(clip.Name, clip);
        playables.Add(clip.Name, new ClipPlayable(clip) { Speed = 0 });
        indices.Add(clip.Name, index);
        mixer.InputCount = Math.Max(mixer.InputCount, index + 1);
        return index;
    }

    /// <summary>
    /// Plays a clip from its start, from the next frame on. The switch is a cut, whatever the transition time.
    /// </summary>
    public virtual void PlayAnimation(string clipName, float transitionTime = 0) =>
        requestedIndex = indices.TryGetValue(clipName, out var index) ? index : AddClipPlayable(GetClip(clipName));

    public override void PrepareFrame(Playable playable, float deltaTime)
    {
        if (requestedIndex == NoClip)
        {
            return;
        }
        if (playingIndex != NoClip)
        {
            Cue(playingIndex, isPlaying: false);
        }
        Cue(requestedIndex, isPlaying: true);
        (playingIndex, requestedIndex) = (requestedIndex, NoClip);
    }

    /// <summary>Puts the mixer under the playable that carries this behaviour.</summary>
    protected void Attach(Playable owner, PlayableGraph ownerGraph)
    {
        (scriptPlayable, graph) = (owner, ownerGraph);
        owner.InputCount = 1;
        owner.Connect(0, mixer);
        owner.SetInputWeight(0, 1);
    }

    /// <summary>Lets a switcher wire a clip in or out as it starts or stops.</summary>
    protected virtual void Rewire(int input, ClipPlayable playable, bool isPlaying)
    {
    }

    private void Cue(int index, bool isPlaying)
    {
        var playable = playables.GetAt(index).Value;
        (playable.Time, playable.Speed) = (0, isPlaying ? 1 : 0);
        mixer.SetInputWeight(index, playable.Speed);
        Rewire(index, playable, isPlaying);
    }
}
