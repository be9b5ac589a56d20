/*
 * Turns calls from the host into events that game code can subscribe to. Most methods pass their
 * text unchanged to Publish, which dispatches it under the calling method's own name, so a
 * method's name is also its event's name. O3D_NCI instead reads the event's name out of the JSON
 * it receives, FOLD_SCREEN_CHANGE rewrites its text first, and SERVER_DATA_EXCHANGE_CALLBACK
 * bypasses the events. No message is kept here between calls.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Lumora;
using Lumora.Framework.Base.Singleton;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Net.Default;

/// <summary>The object that the host sends its messages to; it publishes them on the event bus.</summary>
/// <remarks>The host calls the class and its methods by name, so the names are part of the protocol.</remarks>
public sealed class NativePluginEventHandler : SceneSingleton<NativePluginEventHandler>
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(NativePluginEventHandler));

    /// <summary>Publishes a command or callback as the event "action" of the group "actionType".</summary>
    public void O3D_NCI(string json)
    {
        var members = LMJson.Deserialize(json)?.AsDictionary();
        // Text that yields no dictionary leaves members null, so it ends in the same exception as
        // a missing actionType. Past this statement members is known not to be null.
        var actionType = members?.GetValueOrDefault("actionType")?.AsString()
            ?? throw new FormatException("O3D_NCI takes a JSON object with an actionType, not: " + json);
        var action = members.GetValueOrDefault("action")?.AsString();
        Log.Debug("O3D_NCI=:\n" + json);
        if (string.IsNullOrEmpty(action))
        {
            // Without an action, actionType itself becomes the event name. It must be passed
            // explicitly, or the event would go out as "O3D_NCI".
            Publish(json, actionType);
        }
        else
        {
            // Listeners get the whole message rather than a part of it, so they can read its other
            // members themselves.
            CustomEventListener.DispatchEvent(actionType, action, json);
        }
    }

    /// <summary>Publishes "width|height" as a JSON object with x and y.</summary>
    public void FOLD_SCREEN_CHANGE(string size) => Publish(ScreenSizeAsJson(size));

    /// <summary>Hands the answers to relayed requests to those who wait for them, not to the bus.</summary>
    public void SERVER_DATA_EXCHANGE_CALLBACK(string json) => LMServerDataRequest.HandleMessageCallback(json);

    /// <summary>
    /// The event name differs from the method name here, so it is spelled out; listeners must
    /// subscribe to "LOGIN_CALLBACK".
    /// </summary>
    public void LoginCallback(string data) => Publish(data, "LOGIN_CALLBACK");

    /// <summary>
    /// These signals carry no data, so their listeners receive an empty string.
    /// </summary>
    public void ON_FROM_COCOS_TO_OMNIR() => Publish("");
    public void GO_HOME() => Publish("");
    public void CONTINUE_PLAY() => Publish("");

    public void PLAY_MOVIE_CALLBACK(string data) => Publish(data);
    public void VERIFY_CALLBACK(string data) => Publish(data);
    public void REQUEST_PERMISSIONS_CALLBACK(string data) => Publish(data);
    public void BANNER_SHOW_STATE(string data) => Publish(data);
    public void WELCOME_AUDIO_PLAY_EXIT_CALLBACK(string data) => Publish(data);
    public void REWARD_INCENTIVE_VIDEO_BACK(string data) => Publish(data);
    public void SAVE_ALBUM_CALLBACK(string data) => Publish(data);
    public void PARENT_CENTER_CALLBACK(string data) => Publish(data);
    public void LoginStateChange(string data) => Publish(data);
    public void CUSTOM_AUDIO_PLAY_EXIT_CALLBACK(string data) => Publish(data);
    public void CUSTOM_VIDEO_EXIT_CALLBACK(string data) => Publish(data);
    public void WELCOME_ACTIVITY_CALLBACK(string data) => Publish(data);
    public void PLAY_LOCAL_VIDEO_RESULT(string data) => Publish(data);
    public void ON_TARGET_PAGE_FINISH(string data) => Publish(data);
    public void BABY_INDEX_CHANGE(string data) => Publish(data);
    public void WEB_VIEW_CALLBACK(string data) => Publish(data);
    public void Q2D_POST_REQUEST_CALLBACK(string data) => Publish(data);

    public void KT_INIT_LOGIC_DONE(string data) => Publish(data);
    public void KT_USER_AVATAR_PATH_REFRESH(string data) => Publish(data);
    public void KT_USER_AVATAR_UPDATE(string data) => Publish(data);
    public void KT_REFRESH_USER_INFO(string data) => Publish(data);
    public void KT_LOGIN_REFRESH_IOS(string data) => Publish(data);
    public void KT_USER_SELF_LOGOUT(string data) => Publish(data);
    public void KT_CLOSE_REST(string data) => Publish(data);
    public void KT_RESET_USER_RECORD(string data) => Publish(data);

    public void SOUNDEVALUATION_CALLBACK_ONREADY(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONBEGIN(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONBACKVADTIMEOUT(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONFRONTVADTIMEOUT(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONRECORDSTOP(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONEND(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONRESULT(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONUPDATEVOLUME(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONAUDIOERROR(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_REQUESTPERMISSION(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONRETURNREQUESTID(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONREALTIMEEVAL(string data) => Publish(data);
    public void SOUNDEVALUATION_CALLBACK_ONRESULTFILENAME(string data) => Publish(data);

    /// <summary>
    /// The compiler fills in eventName at the call site, so GO_HOME publishes "GO_HOME". Call this
    /// directly from the method the host calls: a helper in between would put its own name on the
    /// event.
    /// </summary>
    private static void Publish(string argument, [CallerMemberName] string eventName = "") =>
        CustomEventListener.DispatchEvent(eventName, argument);

    /// <summary>
    /// "2208|1840" becomes {"x":2208,"y":1840}. Any other number of parts, as in "2208" or an empty
    /// text, gives zeros, while two parts that are not both numbers throw.
    /// </summary>
    private static string ScreenSizeAsJson(string argument) => argument.Split('|') is [var width, var height]
        ? $$"""{"x":{{JsonNumber(width)}},"y":{{JsonNumber(height)}}}"""
        : """{"x":0,"y":0}""";

    /// <summary>
    /// Parsing and rewriting yields a valid JSON number whatever the device's culture: "1080.50"
    /// becomes 1080.5. NaN and infinity parse as floats but have no JSON form, so they are refused.
    /// G7 keeps seven significant digits.
    /// </summary>
    private static string JsonNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value.ToString("G7", CultureInfo.InvariantCulture)
            : throw new FormatException($"FOLD_SCREEN_CHANGE takes two numbers, and \"{text}\" is not one.");
}
