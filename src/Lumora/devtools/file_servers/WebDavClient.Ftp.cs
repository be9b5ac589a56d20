using System.Net;
using System.Text;
using FluentFTP;
using Omnir;

namespace Lumora.Modules.WebDav;

public static partial class WebDavClient
{
    /// <summary>The status of a report on a running FTP download; its value is the percentage received.</summary>
    public const int FtpProgress = 1;

    /// <summary>The status of the last report of an FTP download that succeeded; its value is 100.</summary>
    public const int FtpFinished = 5;

    /// <summary>The status of the last report of an FTP download that failed; its value is how far it got.</summary>
    public const int FtpFailed = -1;

    private const int FtpBufferSize = 65536;

    // Short, because listing and asking for a size hold the calling thread.
    private const int FtpTimeoutMilliseconds = 10000;

    /// <summary>Who logs in to the FTP server; unless set, "setting.ftpUser" and its password, or nobody.</summary>
    public static NetworkCredential? FtpCredential
    {
        get => field ?? CredentialSetting("ftp");
        set;
    }

    /// <summary>The entries of a folder, as names or as URLs. Waits for the server, and throws its errors.</summary>
    public static List<string> GetFtpListDirectory(string url, bool isFullPath)
    {
        url = AsFolder(url);
        using var client = Connect(url, out var path);
        if (path.Length > 0)
        {
            client.SetWorkingDirectory(path);
        }

        // Some servers put the folder before each name.
        var folder = AsFolder(client.GetWorkingDirectory());
        return
        [
            .. client.GetNameListing()
                .Select(entry => entry.StartsWith(folder, StringComparison.Ordinal) ? entry[folder.Length..] : entry)
                .Select(name => isFullPath ? url + name : name),
        ];
    }

    /// <summary>
    /// Starts downloading a file in the background; a refused login or a missing file throws at once. The file at
    /// <paramref name="savePath"/> is replaced only by a complete download.
    /// </summary>
    /// <param name="callback">Gets (status, value) reports, in order, on the caller's context.</param>
    public static void DownloadFtpFile(string ftpPath, string savePath, Action<int, float>? callback = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(savePath))!);
        var client = Connect(ftpPath, out var path);
        try
        {
            var size = client.GetFileSize(path);
            if (size < 0)
            {
                throw new FileNotFoundException($"The FTP server has no file \"{path}\".", path);
            }
            var report = OnCallersContext(callback);
            new Thread(() => Transfer(client, path, size, savePath, report)) { IsBackground = true }.Start();
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <param name="path">The URL's path, relative to the folder that the login leads to.</param>
    private static FtpClient Connect(string url, out string path)
    {
        var uri = new Uri(url);
        path = Uri.UnescapeDataString(uri.AbsolutePath).TrimStart('/');

        // A line break in the path would start a second command.
        if (uri.Scheme != Uri.UriSchemeFtp || path.Any(char.IsControl))
        {
            throw new ArgumentException($"\"{WithoutCredentials(url)}\" is not an FTP URL.", nameof(url));
        }

        var config = new FtpConfig
        {
            ConnectTimeout = FtpTimeoutMilliseconds,
            ReadTimeout = FtpTimeoutMilliseconds,
            DataConnectionConnectTimeout = FtpTimeoutMilliseconds,
            DataConnectionReadTimeout = FtpTimeoutMilliseconds,
            DisconnectWithQuit = false,
        };
        var credential = FtpCredential ?? new NetworkCredential("anonymous", "");
        var client = new FtpClient(uri.DnsSafeHost, credential, uri.Port, config) { Encoding = Encoding.UTF8 };
        try
        {
            client.Connect();
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    private static Action<int, float> OnCallersContext(Action<int, float>? callback)
    {
        var context = SynchronizationContext.Current;
        return (status, value) =>
        {
            if (context is null)
            {
                EngineLog.Guard(() => callback?.Invoke(status, value));
            }
            else if (callback is not null)
            {
                context.Post(_ => callback(status, value), null);
            }
        };
    }

    private static void Transfer(FtpClient client, string path, long size, string savePath, Action<int, float> report)
    {
        var percent = 0f;
        try
        {
            using (client)
            {
                using var source = client.OpenRead(path, FtpDataType.Binary, 0, size);
                AtomicFile.Replace(savePath, file => Copy(source, file, size, reached =>
                {
                    percent = reached;
                    report(FtpProgress, reached);
                }));
            }
            report(FtpFinished, 100);
        }
        catch (Exception error)
        {
            EngineLog.Error($"The download of \"{path}\" failed: {error.Message}");
            report(FtpFailed, percent);
        }
    }

    private static void Copy(Stream source, Stream target, long size, Action<float> onProgress)
    {
        var buffer = new byte[FtpBufferSize];
        var received = 0L;
        while (source.Read(buffer, 0, buffer.Length) is > 0 and var count)
        {
            target.Write(buffer, 0, count);
            received += count;
            onProgress(Math.Min((float)received / size * 100, 100));
        }
        if (received != size)
        {
            throw new IOException(FormattableString.Invariant($"The server sent {received} of {size} bytes."));
        }
    }
}
