using Lumora.App.Util;

namespace Lumora.SubAppSys;

/// <summary>One running download of a module.</summary>
public interface ISubAppDownloadDetail : IYieldableAndAwaitable
{
    string SubAppId { get; }

    float Progress { get; }

    float PercentStep { get; set; }

    int TimeStep { get; set; }

    /// <summary>Why it failed; null unless it has.</summary>
    Exception? Exception { get; }

    Task StartDownload();

    void Stop();

    void SetCallbacks(Action<float>? onProgress, Action<bool>? onComplete);

    /// <summary>Sets the callbacks around each archive, which take its key.</summary>
    void SetSetpCallbacks(Action<string>? onStartStep, Action<string>? onCompleteStep);

    void SetCustomCallBack(Action<int, string>? callback);
}
