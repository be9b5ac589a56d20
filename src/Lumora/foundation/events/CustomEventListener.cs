using Lumora.Modules.EventListener.Consts;
using Omnir.Lua;

namespace Lumora.Modules.EventListener;

/// <summary>The app-wide event bus: an event is a group, a name and one text. Main thread only.</summary>
/// <remarks>
/// Core code and scripts listen in separate tables, so that one can be cleared without the other. Core hears first.
/// </remarks>
[LuaExport]
public static class CustomEventListener
{
    // Indexed by EventListenerType.
    private static readonly SingleEventListener[] Tables = [new(), new()];

    /// <summary>Whose listeners a table holds; <see cref="World"/> has no table, and is ignored.</summary>
    public enum EventListenerType
    {
        Core = 0,
        Lua = 1,
        World = 2,
    }

    /// <summary>Listens on the script side, in "Local" or, to outlive the sub-app, in "Global".</summary>
    public static void AddEventListener(string eventName, Action<string?>? callback, bool isGlobal = false) =>
        AddEventListener(StandardGroup(isGlobal), eventName, callback);

    public static void AddEventListener(string group, string eventName, Action<string?>? callback) =>
        AddEventListenerByType(group, eventName, callback, EventListenerType.Lua);

    public static void AddCoreEventListener(string group, string eventName, Action<string?>? callback) =>
        AddEventListenerByType(group, eventName, callback, EventListenerType.Core);

    [LuaHidden]
    public static void AddEventListenerByType(
        string group, string eventName, Action<string?>? callback, EventListenerType type) =>
        TableOf(type)?.Add(group, eventName, callback);

    /// <summary>Removes every copy of a script-side callback, or with null, all callbacks of the event.</summary>
    public static void RemoveEventListener(string eventName, Action<string?>? callback = null, bool isGlobal = false) =>
        RemoveEventListener(StandardGroup(isGlobal), eventName, callback);

    public static void RemoveEventListener(string group, string eventName, Action<string?>? callback = null) =>
        RemoveEventListenerByType(group, eventName, callback, EventListenerType.Lua);

    public static void RemoveCoreEventListener(string group, string eventName, Action<string?>? callback = null) =>
        RemoveEventListenerByType(group, eventName, callback, EventListenerType.Core);

    [LuaHidden]
    public static void RemoveEventListenerByType(
        string group, string eventName, Action<string?>? callback, EventListenerType type) =>
        TableOf(type)?.Remove(group, eventName, callback);

    /// <summary>Whether anyone listens in "Local" or "Global".</summary>
    public static bool HasEventListener(string eventName) =>
        HasEventListener(EventGroup.Local, eventName) || HasEventListener(EventGroup.Global, eventName);

    public static bool HasEventListener(string group, string eventName) =>
        Array.Exists(Tables, table => table.Has(group, eventName));

    /// <summary>Sends an event to "Local" and then "Global" in each table. A failing callback is logged.</summary>
    public static void DispatchEvent(string eventName, string? arg = null)
    {
        foreach (var table in Tables)
        {
            table.Dispatch(EventGroup.Local, eventName, arg);
            table.Dispatch(EventGroup.Global, eventName, arg);
        }
    }

    /// <summary>Sends an event to one group only. A failing callback is logged.</summary>
    public static void DispatchEvent(string group, string eventName, string? arg)
    {
        foreach (var table in Tables)
        {
            table.Dispatch(group, eventName, arg);
        }
    }

    /// <summary>Empties every group but "Global", or with <paramref name="isClearAll"/>, that one too.</summary>
    public static void Clear(bool isClearAll = false)
    {
        foreach (var table in Tables)
        {
            table.Clear(isClearAll);
        }
    }

    public static void ClearByType(bool isClearAll, EventListenerType type) => TableOf(type)?.Clear(isClearAll);

    public static void ClearByTypeNum(bool isClearAll, int listenerType) =>
        ClearByType(isClearAll, (EventListenerType)listenerType);

    private static string StandardGroup(bool isGlobal) => isGlobal ? EventGroup.Global : EventGroup.Local;

    private static SingleEventListener? TableOf(EventListenerType type) => Tables.ElementAtOrDefault((int)type);
}
