using Lumora.App.Util;
using Pairs = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Lumora.Net;

/// <summary>
/// The entry point for web requests, sent directly or, for the app's own servers, through the host. Time-outs are in
/// seconds. Operations answer null when the managers cannot be installed.
/// </summary>
public static partial class Request
{
    private const string ModuleName = "Request";

    private static bool initialized;
    private static IHttpRequestManager? httpReqMan;
    private static ILMServerRequestManager? lmSvrReqMan;
    private static IOpenProtocolRequestManager? openProtoReqMan;

    // Installs the defaults at the first touch, so that they cannot replace a manager set before the first request.
    static Request() => CheckInit();

    private static IHttpRequestManager? Http => CheckInit() ? httpReqMan : null;

    private static ILMServerRequestManager? LMServer => CheckInit() ? lmSvrReqMan : null;

    /// <summary>Runs the "Request" bootstrapper unless it has succeeded before.</summary>
    public static bool CheckInit()
    {
        if (!initialized && InitUtil.CheckInit(ref initialized, ModuleName))
        {
            InitUtil.CheckNull(httpReqMan, ModuleName, "_httpReqMan");
            InitUtil.CheckNull(lmSvrReqMan, ModuleName, "_lmSvrReqMan");
        }
        return initialized;
    }

    public static void SetInstance(IHttpRequestManager? manager) => httpReqMan = manager;

    public static void SetInstance(ILMServerRequestManager? manager) => lmSvrReqMan = manager;

    public static void SetInstance(IOpenProtocolRequestManager? manager) => openProtoReqMan = manager;

    public static IResponse<string>? HttpGet(string url, Pairs queryString, Pairs header, float timeout) =>
        Http?.Get(url, queryString, header, timeout);

    public static IResponse<string>? HttpPost(
        string url, Pairs queryString, RequestBody requestBody, Pairs header, float timeout) =>
        Http?.Post(url, queryString, requestBody, header, timeout);

    public static Task<IResponse<string>>? HttpGetAsync(string url, Pairs queryString, Pairs header, float timeout) =>
        Http?.GetAsync(url, queryString, header, timeout);

    public static Task<IResponse<string>>? HttpPostAsync(
        string url, Pairs queryString, RequestBody requestBody, Pairs header, float timeout) =>
        Http?.PostAsync(url, queryString, requestBody, header, timeout);

    public static IResponse<LMJsonObject>? LMServerGet(string url, Pairs queryString, Pairs? header, float timeout) =>
        LMServer?.Get(url, queryString, header, timeout);

    public static IResponse<LMJsonObject>? LMServerPost(
        string url, Pairs? queryString, RequestBody requestBody, Pairs? header, float timeout) =>
        LMServer?.Post(url, queryString, requestBody, header, timeout);

    public static Task<IResponse<LMJsonObject>>? LMServerGetAsync(
        string url, Pairs queryString, Pairs? header, float timeout) =>
        LMServer?.GetAsync(url, queryString, header, timeout);

    public static Task<IResponse<LMJsonObject>>? LMServerPostAsync(
        string url, Pairs? queryString, RequestBody requestBody, Pairs? header, float timeout) =>
        LMServer?.PostAsync(url, queryString, requestBody, header, timeout);

    /// <summary>Calls the host through the open-protocol manager, of which none is installed by default.</summary>
    public static (bool Success, LMJsonObject? Data) OpenProtocol(string protocol, object? keyValueObject) =>
        CheckInit() && openProtoReqMan is { } manager ? manager.Invoke(protocol, keyValueObject) : (false, null);
}
