using System.Net;
using System.Net.Http.Headers;
using System.Text.RegularExpressions;
using Omnir;

namespace Lumora.Modules.WebDav;

public static partial class WebDavClient
{
    /// <summary>How many levels of folders an upload may have, the top one included.</summary>
    public const int RecursiveDepth = 10;

    /// <summary>Uploads a file, creating the collections above it. A URL ending in "/" gets the file's name.</summary>
    public static async Task<Result> UploadFileAsync(string path, string targetUrl, string username, string password)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"There is no file \"{path}\".", path);
        }
        var auth = GetAuth(username, password);
        if (targetUrl.EndsWith('/'))
        {
            targetUrl = MemberUrl(targetUrl, path);
        }
        return await MakeCol(new Uri(new Uri(targetUrl), "."), auth, recursive: true)
            ? await UploadFileInternalAsync(path, targetUrl, auth)
            : CannotCreate(targetUrl);
    }

    /// <summary>Uploads a folder into a collection; a path ending in a separator uploads only its contents.</summary>
    /// <param name="excludeRegex">Patterns for the full paths of files, not folders, that are left out.</param>
    public static async Task<Result> UploadDirectoryAsync(
        string path, string targetUrl, string[]? excludeRegex, string username, string password)
    {
        if (!Directory.Exists(path.TrimEnd('\\')))
        {
            throw new DirectoryNotFoundException($"There is no folder \"{path}\".");
        }
        var auth = GetAuth(username, password);
        targetUrl = AsFolder(targetUrl);
        if (path is not [.., '/' or '\\'])
        {
            targetUrl = MemberUrl(targetUrl, Path.GetFullPath(path)) + "/";
        }
        var folder = Path.GetFullPath(path.TrimEnd('\\'));
        return await MakeCol(new Uri(targetUrl), auth, recursive: true)
            ? await UploadDirectoryInternalAsync(folder, targetUrl, excludeRegex ?? [], auth, RecursiveDepth)
            : CannotCreate(targetUrl);
    }

    /// <inheritdoc cref="UploadDirectoryAsync(string, string, string[], string, string)"/>
    public static Task<Result> UploadDirectoryAsync(
        string path, string targetUrl, IEnumerable<string> excludeRegex, string username, string password) =>
        UploadDirectoryAsync(path, targetUrl, excludeRegex.ToArray(), username, password);

    private static string AsFolder(string url) => url.EndsWith('/') ? url : url + "/";

    // Escaped, or a "#" or "?" in the name would cut it short.
    private static string MemberUrl(string folderUrl, string path) =>
        folderUrl + Uri.EscapeDataString(Path.GetFileName(path));

    private static Result CannotCreate(string url) => Result.Failed("无法创建路径：" + WithoutCredentials(url));

    private static Task<Result> UploadFileInternalAsync(
        string path, string targetUrl, AuthenticationHeaderValue auth) => Attempt(async () =>
    {
        await using var file = File.OpenRead(path);
        using var answer = await SendAsync(HttpMethod.Put, new Uri(targetUrl), auth, body: new StreamContent(file));

        // Redirects are not followed, so after one nothing has been stored.
        return ResultOf(answer);
    });

    private static async Task<Result> UploadDirectoryInternalAsync(
        string path, string targetUrl, string[] excludeRegex, AuthenticationHeaderValue auth, int depth)
    {
        if (depth <= 0)
        {
            return Result.Failed(FormattableString.Invariant($"文件夹深度超过上限${RecursiveDepth}层！"));
        }

        foreach (var file in Directory.GetFiles(path))
        {
            if (!excludeRegex.Any(pattern => Regex.IsMatch(file, pattern))
                && await UploadFileInternalAsync(file, MemberUrl(targetUrl, file), auth) is { Success: false } failure)
            {
                return failure;
            }
        }
        foreach (var folder in Directory.GetDirectories(path))
        {
            var url = MemberUrl(targetUrl, folder) + "/";
            var result = await MakeCol(new Uri(url), auth, recursive: false)
                ? await UploadDirectoryInternalAsync(folder, url, excludeRegex, auth, depth - 1)
                : CannotCreate(targetUrl);
            if (!result.Success)
            {
                return result;
            }
        }
        return Result.Succeed;
    }

    /// <summary>Makes sure that a collection exists and, when recursive, every one above it.</summary>
    private static async Task<bool> MakeCol(Uri url, AuthenticationHeaderValue auth, bool recursive)
    {
        if (!recursive)
        {
            return (await Attempt(() => MakeOneCol(url, auth))).Success;
        }

        var path = "/";
        foreach (var segment in url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            path += segment + "/";
            if (!await MakeCol(new Uri(url, path), auth, recursive: false))
            {
                return false;
            }
        }
        return true;
    }

    private static async Task<Result> MakeOneCol(Uri url, AuthenticationHeaderValue auth)
    {
        using var found = await SendAsync(HttpMethodPropFind, url, auth, depth: "0");
        var isMissing = found.StatusCode == HttpStatusCode.NotFound;
        using var made = isMissing ? await SendAsync(HttpMethodMkCol, url, auth) : null;
        var status = (made ?? found).StatusCode;
        if (status < HttpStatusCode.BadRequest)
        {
            return Result.Succeed;
        }
        EngineLog.Error(status);
        return Result.Failed(status.ToString());
    }
}
