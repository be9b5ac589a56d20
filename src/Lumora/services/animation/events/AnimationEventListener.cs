using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Animators;

/// <summary>Turns the clip events that <see cref="AnimatorExtension"/> adds into an object's callbacks.</summary>
[LuaExport]
public sealed class AnimationEventListener : Behaviour
{
    /// <summary>Every clip that was given an event. They lose all their events when a scene is unloaded.</summary>
    public static readonly List<AnimationClip> clips = [];

    public Action? Action;
    public Action<string>? StringAction;

    /// <summary>How many more runs there are before the listener removes itself; 0 or less for no limit.</summary>
    public int Times;

    /// <summary>For scripts to keep names in.</summary>
    public List<string> ClipNames = [];

    /// <summary>Receives the plain clip events.</summary>
    public void DoAction()
    {
        if (Action is not null)
        {
            Action();
            CheckTimes();
        }
    }

    /// <summary>
    /// Receives the clip events whose text is an <see cref="AnimationInfo"/> naming one of this object's clips.
    /// </summary>
    public void DoStringAction(string stringParameter)
    {
        if (StringAction is null)
        {
            return;
        }
        var info = LMJson.Deserialize(stringParameter) is { IsDictionary: true } record
            ? (AnimationInfo)record.To(typeof(AnimationInfo))!
            : throw new FormatException($"The text of a clip event is not a JSON object: {stringParameter}");
        if (GetComponent<Animator>()?.FindClip(info.animationName) is not null)
        {
            StringAction(stringParameter);
            CheckTimes();
        }
    }

    /// <summary>Counts a run.</summary>
    public void CheckTimes()
    {
        if (Times > 0 && --Times == 0)
        {
            // At once, or another event of this frame would run it again, now without a limit.
            DestroyImmediate(this);
        }
    }

    /// <summary>Makes the next run the last.</summary>
    public void Once() => Times = 1;

    protected override void Awake()
    {
        Scenes.Unloaded -= ClearClips;
        Scenes.Unloaded += ClearClips;
    }

    protected override void OnDestroy() => (Action, StringAction) = (null, null);

    private static void ClearClips(Scene scene)
    {
        clips.ForEach(AnimatorExtension.UnSubscription);
        clips.Clear();
    }
}
