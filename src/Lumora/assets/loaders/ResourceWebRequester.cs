using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>A pooled web request. Its owner reads the result and then disposes it.</summary>
[LuaExport]
public sealed class ResourceWebRequester : ResourceAsyncOperation
{
    private const int TimeoutSeconds = 300;

    private static readonly ILog Log = LogManager.GetLogger(typeof(ResourceWebRequester));

    private static readonly OperationPool<ResourceWebRequester> Pool = new(sequence => new(sequence));

    private WebRequest? request;
    private DownloadHandler downloadHandler = new BufferDownloadHandler();
    private bool isOver;

    private ResourceWebRequester(int sequence) => Sequence = sequence;

    /// <summary>The requester's creation number, from 1.</summary>
    public int Sequence { get; }

    /// <summary>Kept for the caller; no request is ever cached.</summary>
    public bool noCache { get; private set; }

    /// <summary>The name that the request was made under.</summary>
    public string assetbundleName { get; private set; } = "";

    public string url { get; private set; } = "";

    public byte[]? bytes => request?.DownloadHandler.Bytes;

    public string? text => request?.DownloadHandler.Text;

    /// <summary>The bundle that a <see cref="BundleDownloadHandler"/> received.</summary>
    public AssetBundle? assetbundle => (request?.DownloadHandler as BundleDownloadHandler)?.Bundle;

    /// <summary>Why the request failed, or null; " error" while there is no request.</summary>
    public string? error => request is null ? " error" : request.Error;

    public static ResourceWebRequester Get() => Pool.Get();

    public static void Recycle(ResourceWebRequester requester) => Pool.Recycle(requester);

    public void Init(string name, string url, DownloadHandler downloadHandler, bool noCache = false)
    {
        assetbundleName = name;
        this.url = url;
        this.downloadHandler = downloadHandler;
        this.noCache = noCache;
        request = null;
        isOver = false;
    }

    public void Start()
    {
        request = new WebRequest(url)
        {
            AllowsContinue = true,
            Timeout = TimeoutSeconds,
            DownloadHandler = downloadHandler,
        };
        request.Send();
    }

    public override void Update()
    {
        if (isOver || request is not { IsDone: true })
        {
            return;
        }

        if (request.Error is { } failure)
        {
            Log.Warn($"{url}:{failure}");
        }

        isOver = true;
    }

    public override bool IsDone() => isOver;

    public override float Progress() => isOver ? 1 : request?.DownloadProgress ?? 0;

    /// <summary>
    /// Abandons the request if it is still waiting or running, and returns the requester to the pool.
    /// </summary>
    public override void Dispose()
    {
        // Left among the running ones it would never end, and take one of the few places for ever.
        AysncLoaderManger.Instance.Forget(this);
        isOver = true;
        request?.Dispose();
        request = null;
        Recycle(this);
    }
}
