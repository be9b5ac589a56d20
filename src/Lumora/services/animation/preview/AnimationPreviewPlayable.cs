using Lumora.Modules.AnimationPlayable;
using Omnir;

namespace Lumora.AnimationPreview;

/// <summary>
/// Plays one of a fixed set of clips at a time, for authoring tools. All of them stay wired to the mixer.
/// </summary>
public sealed class AnimationPreviewPlayable : ClipSwitcher
{
    /// <exception cref="ArgumentException">A clip is missing, or two have one name.</exception>
    public void Initialize(IEnumerable<AnimationClip> clipsToPlay, Playable owner, PlayableGraph graph)
    {
        Attach(owner, graph);
        foreach (var clip in clipsToPlay)
        {
            ArgumentNullException.ThrowIfNull(clip);
            mixer.Connect(AddClipPlayable(clip), clipPlayableDic[clip.Name]);
        }
    }

    public override AnimationClip? GetClip(string? name) => clipDic.GetValueOrDefault(name ?? "");

    public MixerPlayable GetMixPlayable() => mixer;
}
