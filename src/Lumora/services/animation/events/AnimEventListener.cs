using System.Diagnostics.CodeAnalysis;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Animators;

/// <summary>Holds callbacks on many points of an object's clips, which can be added and removed one by one.</summary>
[LuaExport]
public sealed class AnimEventListener : Behaviour
{
    // Its hash code stands in the names of events that have no argument.
    private readonly object emptyArgument = new();
    private readonly Dictionary<string, AnimEvent> eventsMap = [];

    /// <summary>An object's listener, added when it has none.</summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static AnimEventListener? Get(SceneObject? go) => go?.GetOrAddComponent<AnimEventListener>();

    /// <summary>Calls back when a clip passes a time, in seconds; false when the object has no such clip.</summary>
    public bool AddEvent1(string animName, float time, VoidDelegate callback) =>
        Add(animName, time, new AnimEvent(callback), entry => entry.AddListener(callback));

    /// <summary>Calls back with an object when a clip passes a time; false when the object has no such clip.</summary>
    public bool AddEvent2(string animName, float time, ObjectDelegate callback, object? arg0) =>
        Add(animName, time, new AnimEvent(callback, arg0), entry => entry.AddListener(callback));

    /// <summary>Puts the event on the clip, unless it is there from before, and stores its entry.</summary>
    public bool _AddEvent(string animName, string animEventName, float time, AnimEvent eventParam)
    {
        if (GetComponent<Animator>()?.FindClip(animName) is not { } clip)
        {
            EngineLog.Warning($"There is no animation #{animName}# on #{Name}#.");
            return false;
        }
        var clipEvent = new AnimationEvent(time, nameof(OnAnimEvent), animEventName);
        if (!clip.Events.Contains(clipEvent))
        {
            clip.AddEvent(clipEvent);
        }
        eventsMap[animEventName] = eventParam;
        return true;
    }

    public string GetAnimEventName(string animName, float time, object? arg0 = null) =>
        FormattableString.Invariant($"{NamePrefix(animName, time)}{(arg0 ?? emptyArgument).GetHashCode()}");

    /// <summary>Receives the clip events.</summary>
    public void OnAnimEvent(AnimationEvent? animEvent) =>
        eventsMap.GetValueOrDefault(animEvent?.StringParameter ?? "")?.Invoke();

    /// <summary>Removes every callback on a clip.</summary>
    public void RemoveEvent(string animName) => Remove((_, entry) => entry.animName == animName);

    /// <summary>Removes the callbacks at one time of a clip.</summary>
    public void RemoveEvent(string animName, float time) => Remove((name, entry) =>
        entry.animName == animName && name.StartsWith(NamePrefix(animName, time), StringComparison.Ordinal));

    /// <summary>Drops every callback; the entries stay.</summary>
    public void ClearEventsMap()
    {
        foreach (var entry in eventsMap.Values)
        {
            entry.RemoveAllListeners();
        }
    }

    public void Print()
    {
        foreach (var name in eventsMap.Keys)
        {
            EngineLog.Info($"eventName:{name}");
        }
    }

    protected override void OnDestroy() => ClearEventsMap();

    // With its closing separator, so that the prefix of 0.5 is not also that of 0.55.
    private static string NamePrefix(string animName, float time) => FormattableString.Invariant($"{animName}_{time}_");

    private bool Add(string animName, float time, AnimEvent fresh, Action<AnimEvent> join)
    {
        var name = GetAnimEventName(animName, time, fresh.arg0);
        if (eventsMap.TryGetValue(name, out var entry))
        {
            join(entry);
            return true;
        }
        (fresh.animName, fresh.animEventname) = (animName, name);
        return _AddEvent(animName, name, time, fresh);
    }

    private void Remove(Func<string, AnimEvent, bool> matches)
    {
        foreach (var (name, entry) in eventsMap.Where(pair => matches(pair.Key, pair.Value)).ToList())
        {
            entry.RemoveAllListeners();
            eventsMap.Remove(name);
        }
    }
}
