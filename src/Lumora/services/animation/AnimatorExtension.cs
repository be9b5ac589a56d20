using Lumora.Modules.AnimationPlayable;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Animators;

/// <summary>
/// What scripts do with an animator: find clips, jump, hang callbacks on clips, and run playable graphs.
/// </summary>
[LuaExport]
public static class AnimatorExtension
{
    // Exactly 1 would show a looping clip's first pose instead of its last.
    private const float LastProgress = 0.999f;

    /// <summary>The clips that its playable controller has loaded or, without one, those of its states.</summary>
    public static AnimationClip[]? GetClips(this Animator animator) =>
        animator.GetAnimationPlayableController()?.animationClipsArray ?? animator.Controller?.Clips;

    /// <summary>A clip's length in seconds; 0 when there is none of that name.</summary>
    public static float GetAnimationLenghtByName(this Animator animator, string name) =>
        animator.FindClip(name)?.Length ?? 0;

    public static AnimationClip? GetClip(this Animator animator, string clipName) =>
        Found(animator.FindClip(clipName), clipName);

    /// <summary>Finds a clip among those that a layer is playing.</summary>
    public static AnimationClip? GetClip(this Animator animator, string clipName, int layerIndex) =>
        Found(animator.FindPlayingClip(clipName, layerIndex), clipName);

    public static AnimatorClipInfo[] GetAnimatorClipInfos(this Animator animator, int layerIndex) =>
        animator.GetCurrentClipInfo(layerIndex);

    public static bool IsPlayAnimation(this Animator animator, string animationName, int layerIndex = 0) =>
        animator.FindPlayingClip(animationName, layerIndex) is not null;

    /// <summary>Holds a state at a share of its length.</summary>
    public static void GotoAndStop(this Animator animator, string stateName, float progress, int layer = -1) =>
        animator.GotoAndPlay(stateName, progress, layer, speed: 0);

    /// <summary>Plays a state from a share of its length.</summary>
    public static void GotoAndPlay(
        this Animator animator, string stateName, float progress, int layer = -1, float speed = 1)
    {
        animator.Speed = speed;
        animator.Play(stateName, layer, progress >= 1 ? LastProgress : progress);
    }

    public static MainAnimationPlayableController AddAnimationPlayableController(this Animator animator) =>
        animator.SceneObject.GetOrAddComponent<MainAnimationPlayableController>();

    public static MainAnimationPlayableController? GetAnimationPlayableController(this Animator animator) =>
        animator.GetComponent<MainAnimationPlayableController>();

    public static void InitGraph(this Animator animator) =>
        animator.AddAnimationPlayableController().CreatePlayableGraph();

    /// <summary>Plays the graphs of the object and of its variants.</summary>
    public static void GraphPlay(this Animator animator) => GraphsOf(animator).ForEach(graph => graph.Play());

    /// <summary>Stops the graphs of the object and of its variants.</summary>
    public static void GraphStop(this Animator animator) => GraphsOf(animator).ForEach(graph => graph.Stop());

    /// <summary>Calls back when a clip passes a time. All such events of an object share its one listener.</summary>
    /// <param name="times">How often; 0 or less for no limit.</param>
    /// <param name="overwriteAction">Whether the callback replaces the listener's earlier ones or joins them.</param>
    public static AnimationEventListener AddAnimationEvent(
        this Animator animator, string clipName, float time, Action action, int times = -1, bool overwriteAction = true)
    {
        // The clip's event first, so that a clip the animator lacks fails before any listener is touched.
        animator.AddAnimationEvent(clipName, nameof(AnimationEventListener.DoAction), time);
        var listener = animator.GetListener(times);
        listener.Action = overwriteAction ? action : listener.Action + action;
        return listener;
    }

    /// <summary>
    /// Calls back with a text, the JSON of an <see cref="AnimationInfo"/>, when a clip passes a time.
    /// </summary>
    public static AnimationEventListener AddAnimationEvent(
        this Animator animator,
        string clipName,
        float time,
        Action<string> action,
        string stringParameter,
        int times = -1,
        bool overwriteAction = true)
    {
        animator.AddAnimationEvent(clipName, nameof(AnimationEventListener.DoStringAction), time, stringParameter);
        var listener = animator.GetListener(times);
        listener.StringAction = overwriteAction ? action : listener.StringAction + action;
        return listener;
    }

    /// <summary>Has a clip call the method of a name at a time, unless it does so already.</summary>
    public static void AddAnimationEvent(
        this Animator animator, string clipName, string functionName, float time = 0, string? stringParameter = null)
    {
        var clip = animator.GetClip(clipName)
            ?? throw new ArgumentException($"\"{animator.Name}\" has no clip \"{clipName}\".", nameof(clipName));
        AnimationEventListener.clips.Add(clip);
        if (!hasEventInClipNameAndTime(clip, time, functionName))
        {
            clip.AddEvent(new AnimationEvent(time, functionName, stringParameter));
        }
    }

    public static AnimationEventListener AddAnimationStartEvent(
        this Animator animator, string clipName, Action action, int times = -1, bool overwriteAction = true) =>
        animator.AddAnimationEvent(clipName, 0, action, times, overwriteAction);

    public static AnimationEventListener AddAnimationStartEvent(
        this Animator animator,
        string clipName,
        Action<string> action,
        string stringParameter,
        int times = -1,
        bool overwriteAction = true) =>
        animator.AddAnimationEvent(clipName, 0, action, stringParameter, times, overwriteAction);

    public static AnimationEventListener AddAnimationEndEvent(
        this Animator animator, string clipName, Action action, int times = -1, bool overwriteAction = true) =>
        animator.AddAnimationEvent(
            clipName, animator.GetAnimationLenghtByName(clipName), action, times, overwriteAction);

    public static AnimationEventListener AddAnimationEndEvent(
        this Animator animator,
        string clipName,
        Action<string> action,
        string stringParameter,
        int times = -1,
        bool overwriteAction = true) =>
        animator.AddAnimationEvent(
            clipName, animator.GetAnimationLenghtByName(clipName), action, stringParameter, times, overwriteAction);

    /// <summary>The object's listener, added when missing, with its count set anew.</summary>
    public static AnimationEventListener GetListener(this Animator animator, int times)
    {
        var listener = animator.SceneObject.GetOrAddComponent<AnimationEventListener>();
        listener.Times = times;
        return listener;
    }

    public static bool hasEventInClipNameAndTime(AnimationClip clip, float eventInTime, string eventName) =>
        clip.Events.Any(each => each.Time == eventInTime && each.FunctionName == eventName);

    /// <summary>Removes every event of a clip.</summary>
    public static void UnSubscription(this AnimationClip? animationClip) => animationClip?.Events = [];

    internal static AnimationClip? FindClip(this Animator animator, string? name) =>
        animator.GetClips()?.FirstOrDefault(clip => clip.Name == name);

    private static AnimationClip? FindPlayingClip(this Animator animator, string name, int layer) =>
        animator.GetCurrentClipInfo(layer).Select(info => info.Clip).FirstOrDefault(clip => clip.Name == name);

    private static AnimationClip? Found(AnimationClip? clip, string name)
    {
        if (clip is null)
        {
            EngineLog.Error("找不到该动画：" + name);
        }
        return clip;
    }

    private static List<PlayableGraph> GraphsOf(Animator animator) =>
        animator.GetAnimationPlayableController() is { } main
            ? [.. main.WithSubControllers.Select(controller => controller.graph).OfType<PlayableGraph>()]
            : [];
}
