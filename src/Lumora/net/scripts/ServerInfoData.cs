using Lumora.Log;
using Lumora.Net;
using Lumora.Net.Default;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>Lets scripts ask an app server, through the host, with JSON text in and JSON text out.</summary>
[LuaExport]
public static class ServerInfoData
{
    private const float TimeoutSeconds = 10;

    private static readonly ILog Log = LogManager.GetLogger(typeof(ServerInfoData));

    /// <summary>Sends a GET whose query is the JSON object <paramref name="info"/>.</summary>
    /// <param name="callback">Called with (success, data).</param>
    public static async Task<bool> RequestAsync(string? url, string? info, LuaFunction? callback = null)
    {
        var result = await RequestForSuccess(url, info);
        callback?.Call(result.Success, result.Result);
        return result.Success;
    }

    public static async Task<ServerResult> RequestForSuccess(string? url, string? info)
    {
        if (string.IsNullOrEmpty(url) || info is null || Parse(info) is not { } query)
        {
            return new ServerResult();
        }
        return Request.LMServerGetAsync(url, JsonText.MembersOf(query), null, TimeoutSeconds) is { } request
            && await request is { Exception: null, Result: { } data }
                ? new ServerResult { Success = true, Result = data.ToString() }
                : new ServerResult();
    }

    private static LMJsonObject? Parse(string info)
    {
        try
        {
            return LMJson.Deserialize(info);
        }
        catch (LMJsonDeserializeException error)
        {
            Log.Error("序列化json失败");
            Log.Error(error);
            return null;
        }
    }
}
