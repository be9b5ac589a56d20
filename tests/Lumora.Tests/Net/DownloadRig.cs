/*
 * Gives the download tests a test engine, a folder inside the engine's own, checksum options and
 * helpers that run a download to its end. The constructor registers the bootstrapper before it
 * asks CheckInit. Download starts a transfer and passes it to Finish, which steps the engine and
 * checks the completion signals; AssertDownloads builds on Download and checks the file, the
 * folder and the log as well.
 */
using System.Security.Cryptography;
using Lumora.DownLoad;
using Lumora.Testing;
using Registry = Lumora.App.Util.Bootstrapper;

namespace Lumora.Tests.Net;

/// <summary>An engine, a target path, and downloads whose every outcome is held to the same promises.</summary>
internal sealed class DownloadRig : IDisposable
{
    public DownloadRig()
    {
        Registry.AddBootstrapper("DL", new Bootstrapper());
        Assert.True(DL.CheckInit());
        Directory.CreateDirectory(Folder);
    }

    public TestEngine Engine { get; } = new();

    public string Folder => Engine.Folder["downloads"];

    public string Target => Path.Combine(Folder, "a.zip");

    public string[] Files => [.. Directory.GetFiles(Folder).Select(file => Path.GetFileName(file)).Order()];

    /// <summary>
    /// Equal count and seed give equal bytes; another seed gives a file of the same length with
    /// other content.
    /// </summary>
    public static byte[] Bytes(int count, int seed = 1)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    public static DL.ComplexDownloadOptions Verified(byte[] file, int sections = 1) =>
        new("MD5", Convert.ToHexString(MD5.HashData(file)), false, sections);

    public static DL.ComplexDownloadOptions Unverified(int sections = 1) => new(null, null, false, sections);

    /// <summary>
    /// Null means success; an exception of another type fails the cast and thereby the test.
    /// </summary>
    public static DL.ErrorType? KindOf(DL.IDownloadDetail detail) =>
        ((DL.DownloadErrorException?)detail.Exception)?.ErrorType;

    public DL.IDownloadDetail Download(string url, DL.ComplexDownloadOptions? options = null) =>
        Finish(DL.DownloadFile(url, Target, options)!);

    /// <summary>Waits for a handle, which must complete once, on the main thread, and tell the truth.</summary>
    public T Finish<T>(T detail, Action<float>? onProgress = null) where T : DL.IDownloadDetail
    {
        var signals = new List<(string, bool)>();
        detail.Complete += () => signals.Add(("complete", Engine.Engine.IsMainThread));
        detail.SetCallbacks(onProgress, succeeded => signals.Add(("callback", succeeded)));
        Engine.StepUntil(() => detail.IsDone);
        // The extra steps give a wrong second signal time to show up in the list.
        Engine.Step(5);
        Assert.Equal([("complete", true), ("callback", detail.Exception is null)], signals);
        return detail;
    }

    public void AssertDownloads(byte[] expected, string url, DL.ComplexDownloadOptions? options = null)
    {
        Assert.Null(Download(url, options).Exception);
        Assert.Equal(expected, File.ReadAllBytes(Target));
        // Head and section files must be gone after a success.
        Assert.Equal(["a.zip"], Files);
        Assert.Empty(Engine.Log.Errors);
    }

    public void Dispose() => Engine.Dispose();
}
