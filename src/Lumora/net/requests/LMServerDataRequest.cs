using System.Globalization;
using Lumora.App;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Modules.Native;
using Omnir;
using Pairs = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Lumora.Net.Default;

/// <summary>
/// One request that the host sends to an app server for us. It waits, under a key of its own, for the host's message
/// with the answer or for its time-out, which is in seconds. All of it runs on the main thread.
/// </summary>
public sealed class LMServerDataRequest
{
    private const string ProductInfoKey = "gameProductInfo";

    private static readonly ILog Log = LogManager.GetLogger(typeof(LMServerDataRequest));

    // The app servers answer in one of two dialects.
    private static readonly (string Code, string Message, int Success)[] ResultFields =
        [("resultCode", "resultMessage", 0), ("status", "message", 1)];

    private readonly string requestKey = Guid.NewGuid().ToString();
    private readonly string url;
    private readonly double deadline;
    private readonly Action<LMJsonObject>? onSuccess;
    private readonly Action<LMServerRequestFailInfo>? onFail;

    private LMServerDataRequest(
        string url, Action<LMJsonObject>? onSuccess, Action<LMServerRequestFailInfo>? onFail, float timeout)
    {
        this.url = url;
        this.onSuccess = onSuccess;
        this.onFail = onFail;
        deadline = Time.UnscaledNow + timeout;
    }

    public bool IsDone { get; private set; }

    private static List<LMServerDataRequest> RequestingList => Engine.Current.GetSystem<Pending>().Requests;

    private bool IsOverdue => deadline < Time.UnscaledNow;

    public static LMServerDataRequest Get(
        string baseUrl,
        string apiUrl,
        string json,
        Action<LMJsonObject>? onSuccess,
        Action<LMServerRequestFailInfo>? onFailed,
        Pairs? headers,
        float timeout) =>
        new LMServerDataRequest(CombineUrl(baseUrl, apiUrl), onSuccess, onFailed, timeout)
            .SendRequest("get", json, headers);

    public static LMServerDataRequest Post(
        string baseUrl,
        string apiUrl,
        string json,
        Action<LMJsonObject>? onSuccess,
        Action<LMServerRequestFailInfo>? onFailed,
        Pairs? headers,
        float timeout) =>
        new LMServerDataRequest(CombineUrl(baseUrl, apiUrl), onSuccess, onFailed, timeout)
            .SendRequest("post", json, headers);

    public static LMServerDataRequest Post(
        string baseUrl,
        string apiUrl,
        Pairs formData,
        Action<LMJsonObject>? onSuccess,
        Action<LMServerRequestFailInfo>? onFailed,
        Pairs? headers,
        float timeout) =>
        Post(baseUrl, apiUrl, LMJson.Serialize(formData), onSuccess, onFailed, headers, timeout);

    /// <summary>Joins two parts of a URL with one slash.</summary>
    public static string CombineUrl(string a, string b) =>
        (a.EndsWith('/') ? a : a + "/") + (b.StartsWith('/') ? b[1..] : b);

    /// <summary>The base URL of the beta or the production app server, as the settings give it.</summary>
    public static string? GetPhpServerBaseUrl(bool beta) =>
        AppConfig.config.GetString(beta ? "setting.betaServerBaseUrl" : "setting.serverBaseUrl");

    /// <summary>Takes the host's message: a JSON object of answers by request key.</summary>
    public static void HandleMessageCallback(string? text)
    {
        foreach (var (key, answer) in ReadMessage(text) ?? [])
        {
            Deliver(key, answer);
        }
    }

    /// <summary>Takes the older form of the message: "action" is the key, "params" the answer's JSON text.</summary>
    public static void OnPreHandleMessageCallback(string? text)
    {
        if (ReadMessage(text) is { } message && message.GetValueOrDefault("action")?.AsString() is { } key)
        {
            CustomEventListener.RemoveEventListener(key);
            Deliver(key, Parse(JsonText.Of(message.GetValueOrDefault("params"))));
        }
    }

    /// <summary>Drops the requests that are done or overdue, without telling them.</summary>
    public static void LoopCheck() => RequestingList.RemoveAll(request => request.IsDone || request.IsOverdue);

    /// <summary>Stops waiting for the answer; neither callback will be called.</summary>
    public void Abort() => RequestingList.Remove(this);

    private static Dictionary<string, LMJsonObject>? ReadMessage(string? text)
    {
        Log.Debug(text);
        return Parse(text)?.AsDictionary();
    }

    private static LMJsonObject? Parse(string? text)
    {
        try
        {
            return LMJson.Deserialize(text);
        }
        catch (LMJsonDeserializeException error)
        {
            Log.Warn(error);
            return null;
        }
    }

    private static void Deliver(string key, LMJsonObject? answer)
    {
        if (answer?.AsDictionary() is { } fields && RequestingList.Find(one => one.requestKey == key) is { } request)
        {
            request.OnPostHandleMessageCallback(fields);
        }
    }

    private LMServerDataRequest SendRequest(string method, string json, Pairs? headers)
    {
        var members = JsonText.MembersOf(LMJson.Deserialize(json));
        var body = members.Remove(ProductInfoKey, out var productInfo) ? LMJson.Serialize(members) : json;
        var (accepted, _) = OpenProtocol.Invoke($"base/{method}Request", new Dictionary<string, string?>
        {
            ["url"] = url,
            [ProductInfoKey] = productInfo ?? "{}",
            ["headers"] = headers is null ? null : LMJson.Serialize(headers),
            [method + "_params"] = body,
            ["callback_obj"] = "NativePluginEventHandler",
            ["callback_method"] = "SERVER_DATA_EXCHANGE_CALLBACK",
            ["callback_key"] = requestKey,
        });

        if (accepted)
        {
            Log.Debug($"请求lm服务器：{url}发送内容: {body}");
            RequestingList.Add(this);
        }
        else
        {
            OnFail(ResponseCode.LocalFailure, "应用层访问错误！");
        }
        return this;
    }

    private void OnPostHandleMessageCallback(Dictionary<string, LMJsonObject> answer)
    {
        var fields = Array.Find(ResultFields, one => answer.ContainsKey(one.Code) && answer.ContainsKey(one.Message));
        if (fields == default)
        {
            Log.Debug($"无法解析服务端返回的数据，url:{url}, response: {LMJson.Serialize(answer)}");
            OnFail(ResponseCode.LocalFailure, "无法获取状态及信息");
            return;
        }

        if (!int.TryParse(JsonText.Of(answer[fields.Code]), CultureInfo.InvariantCulture, out var code))
        {
            code = ResponseCode.Malformed;
        }
        if (code == fields.Success && answer.TryGetValue("data", out var data))
        {
            End();
            Log.Debug("请求成功：" + url);
            EngineLog.Guard(onSuccess, data);
        }
        else
        {
            OnFail(code, JsonText.Of(answer[fields.Message]));
        }
    }

    private void OnFail(int status, string info)
    {
        End();
        Log.Info(FormattableString.Invariant($"status: {status}\ninfo: {info}\nurl: {url}"));
        EngineLog.Guard(onFail, new LMServerRequestFailInfo { status = status, info = info });
    }

    private void End()
    {
        IsDone = true;
        RequestingList.Remove(this);
    }

    /// <summary>The requests that wait for the host, in sending order. Fails those that have waited too long.</summary>
    private sealed class Pending : EngineSystem
    {
        public Pending() => Engine.Current.On(FramePhase.Loading, FailOverdue);

        public List<LMServerDataRequest> Requests { get; } = [];

        private void FailOverdue()
        {
            while (Requests.Find(static request => request.IsOverdue) is { } overdue)
            {
                overdue.OnFail(ResponseCode.TimedOut, "请求超时");
            }
        }
    }
}
