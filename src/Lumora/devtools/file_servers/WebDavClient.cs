using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Lumora.App;
using Omnir;

namespace Lumora.Modules.WebDav;

/// <summary>Moves module archives and builds between a device and the developers' WebDAV and FTP servers.</summary>
public static partial class WebDavClient
{
    private const int MaxRedirects = 5;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);
    private static readonly HttpMethod HttpMethodPropFind = new("PROPFIND");
    private static readonly HttpMethod HttpMethodMkCol = new("MKCOL");

    private static readonly HttpClient Http =
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = RequestTimeout };

    /// <summary>Who reads from the WebDAV server; unless set, "setting.webDavUser" and its password.</summary>
    public static NetworkCredential? ReadCredential
    {
        get => field ?? CredentialSetting("webDav");
        set;
    }

    /// <summary>Deletes a resource; one that does not exist counts as deleted.</summary>
    public static Task<Result> DeleteAsync(string url, string username, string password) => Attempt(async () =>
    {
        var (target, auth) = (new Uri(url), (AuthenticationHeaderValue?)GetAuth(username, password));
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            using var answer = await SendAsync(HttpMethodPropFind, target, auth, depth: "0");
            if ((int)answer.StatusCode is not (301 or 302 or 303 or 307) || answer.Headers.Location is null)
            {
                return answer.StatusCode == HttpStatusCode.NotFound ? Result.Succeed
                    : answer.IsSuccessStatusCode ? await DeleteInternalAsync(target, auth)
                    : ResultOf(answer);
            }

            var next = new Uri(target, answer.Headers.Location);
            auth = Origin(next) == Origin(target) ? auth : null;
            target = next;
        }
        return Result.Failed("Too many redirects: " + WithoutCredentials(url));
    });

    /// <summary>Writes the properties of a resource and of its members to the log.</summary>
    public static Task<Result> GetFileFromUrl(string url, string username, string password) => Attempt(async () =>
    {
        EngineLog.Info("GetFileFromUrl start:" + WithoutCredentials(url));
        using var answer = await FetchAsync(HttpMethodPropFind, url, GetAuth(username, password));
        if (answer.StatusCode is not (HttpStatusCode.OK or HttpStatusCode.MultiStatus))
        {
            return Result.Failed(StatusNumber(answer));
        }
        await ReadAndLogAsync(answer);
        return Result.Succeed;
    });

    /// <summary>Saves a resource as a file, in a folder that exists.</summary>
    public static Task<Result> DownloadFile(string url, string filePath) => Attempt(async () =>
    {
        using var answer = await ReadResourceAsync(url, "downloadFile 111:");
        EngineLog.Info("downloadFile 222:");
        await using var file = File.Create(filePath);
        await answer.Content.CopyToAsync(file);
        return Result.Succeed;
    });

    /// <summary>Reads a resource as text, which a success carries in <see cref="Result.ErrorMessage"/>.</summary>
    public static Task<Result> GetContentFromUrl(string url) => Attempt(async () =>
    {
        using var answer = await ReadResourceAsync(url, "GetFileFromUrl3 111:");
        return new Result(true, await ReadAndLogAsync(answer));
    });

    public static void test() => EngineLog.Info("webdavclient test");

    private static NetworkCredential? CredentialSetting(string server) =>
        AppConfig.config.GetString($"setting.{server}User") is { } user
            ? new NetworkCredential(user, AppConfig.config.GetString($"setting.{server}Password"))
            : null;

    private static AuthenticationHeaderValue GetAuth(string username, string password) =>
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{username}:{password}")));

    private static string Origin(Uri uri) => uri.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);

    internal static string WithoutCredentials(string url) =>
        new Uri(url) is { UserInfo.Length: > 0 } uri ? Origin(uri) + uri.PathAndQuery : url;

    private static string StatusNumber(HttpResponseMessage answer) =>
        ((int)answer.StatusCode).ToString(CultureInfo.InvariantCulture);

    private static Result ResultOf(HttpResponseMessage answer) =>
        answer.IsSuccessStatusCode ? Result.Succeed : Result.Failed(answer.StatusCode.ToString());

    private static async Task<Result> Attempt(Func<Task<Result>> operation)
    {
        try
        {
            return await operation();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return Result.Failed(error.Message);
        }
    }

    private static async Task<Result> DeleteInternalAsync(Uri url, AuthenticationHeaderValue? auth)
    {
        using var answer = await SendAsync(HttpMethod.Delete, url, auth);
        return ResultOf(answer);
    }

    private static async Task<HttpResponseMessage> ReadResourceAsync(string url, string statusLogPrefix)
    {
        EngineLog.Info("GetFileFromUrl start:" + WithoutCredentials(url));
        var auth = ReadCredential is { } reader ? GetAuth(reader.UserName, reader.Password) : null;
        var answer = await FetchAsync(HttpMethod.Post, url, auth);
        EngineLog.Info(statusLogPrefix + StatusNumber(answer));
        return answer.EnsureSuccessStatusCode();
    }

    private static async Task<string> ReadAndLogAsync(HttpResponseMessage answer)
    {
        var body = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync());
        EngineLog.Info("GetFileFromUrl:" + body);
        return body;
    }

    /// <summary>Sends a request and waits for the whole answer.</summary>
    private static Task<HttpResponseMessage> FetchAsync(
        HttpMethod method, string url, AuthenticationHeaderValue? auth) =>
        SendAsync(method, new Uri(url), auth, depth: "1", until: HttpCompletionOption.ResponseContentRead);

    private static async Task<HttpResponseMessage> SendAsync(
        HttpMethod method,
        Uri url,
        AuthenticationHeaderValue? auth,
        string? depth = null,
        HttpContent? body = null,
        HttpCompletionOption until = HttpCompletionOption.ResponseHeadersRead)
    {
        using var request = new HttpRequestMessage(method, url) { Content = body };
        request.Headers.Authorization = auth;
        if (depth is not null)
        {
            request.Headers.Add("Depth", depth);
        }
        return await Task.Run(() => Http.SendAsync(request, until));
    }

    /// <summary>How a WebDAV operation ended.</summary>
    public sealed class Result(bool success, string msg)
    {
        public static Result Succeed => new(true, "");

        public bool Success { get; } = success;

        public string ErrorMessage { get; } = msg;

        public static Result Failed(string msg) => new(false, msg);
    }
}
