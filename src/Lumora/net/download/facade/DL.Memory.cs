/*
 * Forwards downloads into memory to one replaceable manager in a static field. The forwarding
 * methods reach it through Simple, which consults CheckInit first. GetString and GetTexture decode
 * what GetBytes returns, while GetAudioAsync awaits a handle and then reads its clip.
 */
using System.Collections;
using System.Text;
using Lumora.App.Util;
using Omnir;

namespace Lumora.DownLoad;

// Downloads into memory. No manager for them is installed by default, and without one each answers null or 0.
public static partial class DL
{
    private static IDownloadManagerSimple? simpleDownloader;

    /// <summary>The handle of a download into memory.</summary>
    public interface IDownloadDetailResult : IDownloadDetail
    {
        /// <summary>Bytes, text, a texture or an audio clip; see <see cref="DownloadDetailExtensions"/>.</summary>
        object? ResultRaw { get; }
    }

    /// <summary>The service that downloads into memory.</summary>
    public interface IDownloadManagerSimple
    {
        long GetSize(string url);

        Task<long> GetSizeAsync(string url);

        byte[]? DownloadBytes(string url);

        Task<IDownloadDetailResult> DownloadBytesAsync(string url);

        IDownloadDetailResult DownloadBytesDetail(string url);

        IEnumerator DownloadBytesRoutine(string url, out IDownloadDetailResult detail);

        IDownloadDetailResult DownloadAudioClip(string url);
    }

    private static IDownloadManagerSimple? Simple => CheckInit() ? simpleDownloader : null;

    /// <summary>
    /// Passing null uninstalls the manager.
    /// </summary>
    public static void SetInstance(IDownloadManagerSimple? manager) => simpleDownloader = manager;

    public static long GetSize(string url) => Simple?.GetSize(url) ?? 0;

    /// <summary>
    /// Without a manager the task itself is null, so it must be checked before it is awaited.
    /// </summary>
    public static Task<long>? GetSizeAsync(string url) => Simple?.GetSizeAsync(url);

    public static byte[]? GetBytes(string url) => Simple?.DownloadBytes(url);

    public static string? GetString(string url) => GetBytes(url) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static Texture2D? GetTexture(string url) =>
        GetBytes(url) is { } bytes ? DownloadDetailExtensions.DecodeTexture(bytes) : null;

    public static async Task<AudioClip?> GetAudioAsync(string url)
    {
        if (Simple?.DownloadAudioClip(url) is not { } detail)
        {
            return null;
        }
        // Exception is also null while the download runs, so it tells success only after this
        // wait.
        await detail;
        return detail.Exception is null ? detail.ResultAudio() : null;
    }

    /// <summary>
    /// Without a manager both the yielder and the detail are null; otherwise the detail is set
    /// before the routine is run.
    /// </summary>
    public static GeneralYielder? GetAudioRoutine(string url, out IDownloadDetail? detail)
    {
        detail = Simple?.DownloadAudioClip(url);
        return detail?.Yield();
    }

    /// <summary>
    /// Unlike GetSizeAsync, this gives a task even without a manager, and the null is its result.
    /// </summary>
    public static async Task<IDownloadDetailResult?> GetUrlAsync(string url) =>
        Simple is { } manager ? await manager.DownloadBytesAsync(url) : null;

    public static IEnumerator? GetUrlRoutine(string url, out IDownloadDetailResult? detail)
    {
        // The conditional call below may be skipped along with its out argument, so detail needs a
        // value beforehand.
        detail = null;
        return Simple?.DownloadBytesRoutine(url, out detail);
    }

    public static IDownloadDetailResult? GetUrlDetail(string url) => Simple?.DownloadBytesDetail(url);
}
