using Lumora.Framework.Assets;
using Omnir;

namespace Lumora.Modules.AnimationPlayable;

/// <summary>Plays one clip at a time, loading each by its address the first time it is asked for.</summary>
public sealed class PlayAnimationPlayable : ClipSwitcher
{
    private IReadOnlyDictionary<string, string> addresses = new Dictionary<string, string>();

    /// <summary>The clip last asked for, or to begin with the first one; null when it did not load.</summary>
    public AnimationClip? currentClip { get; private set; }

    /// <param name="animKeyDic">The address of each clip by its name. The first is loaded at once.</param>
    public void Initialize(IReadOnlyDictionary<string, string> animKeyDic, Playable owner, PlayableGraph graph)
    {
        addresses = animKeyDic;
        Attach(owner, graph);
        currentClip = GetClip(animKeyDic.Keys.FirstOrDefault());
        AddClipPlayable(currentClip);
    }

    public override AnimationClip? GetClip(string? name)
    {
        if (name is null || clipDic.ContainsKey(name))
        {
            return clipDic.GetValueOrDefault(name ?? "");
        }
        var clip = addresses.TryGetValue(name, out var address)
            ? (AnimationClip?)AddressablesManager.LoadAsset(address, typeof(AnimationClip))
            : null;
        if (clip is null)
        {
            EngineLog.Warning("The animation clip failed to load: " + name);
        }
        return clip;
    }

    public override void PlayAnimation(string clipName, float transitionTime = 0)
    {
        base.PlayAnimation(clipName, transitionTime);

        // Follows every request, not only those that load a clip, so that it names the clip that now plays.
        currentClip = clipDic.GetValueOrDefault(clipName);
    }

    public AnimationClip? getCurrentRunClip() => currentClip;

    protected override void Rewire(int input, ClipPlayable playable, bool isPlaying)
    {
        if (isPlaying)
        {
            mixer.Connect(input, playable);
        }
        else
        {
            mixer.Disconnect(input);
        }
    }
}
