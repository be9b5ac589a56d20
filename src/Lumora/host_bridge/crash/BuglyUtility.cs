using Lumora.Log;
using Lumora.Modules.Native;
using Omnir;

/// <summary>Decides whether this launch reports crashes, and sends its reports to the host.</summary>
public static class BuglyUtility
{
    /// <summary>The host class whose presence says that the host takes log lines.</summary>
    public const string CRASH_REPORT_CLASS = "com.tencent.bugly.crashreport.CrashReport";

    private static readonly ILog Log = LogManager.GetLogger(typeof(BuglyUtility));

    // Written at start-up only, so any thread that logs may read them without a lock.
    private static bool isBuglyEnabled = true;
    private static double samplingRate = 1;
    private static bool hasOneTimeRate;
    private static bool isDebugBuild;
    private static bool isPrintLogEnable;

    /// <param name="probability">The share of launches that report, from 0 to 1.</param>
    public static void Initialize(double probability, bool isDebug)
    {
        isDebugBuild = isDebug;
        isPrintLogEnable = HostBridge.FindClass(CRASH_REPORT_CLASS) is not null;
        Log.Debug("IsPrintLogEnable:" + CRASH_REPORT_CLASS + (isPrintLogEnable ? " find" : " no find"));
        Log.DebugFormat("isPrintLogEnable:{0}", isPrintLogEnable);
        SetSamplingRate(probability);
    }

    /// <summary>Draws anew whether this launch reports.</summary>
    public static void SetSamplingRate(double probability)
    {
        samplingRate = Math.Clamp(probability, 0, 1);
        var draw = Random.Shared.NextDouble();
        isBuglyEnabled = draw < samplingRate;
        Log.DebugFormat(
            "Bugly采样率: {0}, 随机值: {1}, 上报状态: {2}, 是否调试：{3}", samplingRate, draw, isBuglyEnabled, isDebugBuild);
    }

    /// <summary>As <see cref="SetSamplingRate"/>, but only the first call of the process counts.</summary>
    public static void SetOneTimeSamplingRate(double probability)
    {
        if (!hasOneTimeRate)
        {
            hasOneTimeRate = true;
            SetSamplingRate(probability);
        }
    }

    public static bool GetBuglyEnabled() => isBuglyEnabled;

    public static double GetSamplingRate() => samplingRate;

    public static bool ShouldReport() => isBuglyEnabled || isDebugBuild;

    /// <summary>Adds a line to the log that goes with the host's crash reports. Safe on any thread.</summary>
    public static void PrintLog(int logType, string message)
    {
        if (isPrintLogEnable)
        {
            Send("bugly/printLog", new { logType, message });
        }
        else
        {
            Log.Debug($"[Bugly] bugly/printLog: {{ logType:{logType}, message:{message} }}");
        }
    }

    public static void ReportException(string name, string? reason, string stackTrace, int type) =>
        Send("bugly/reportException", new { type, name, reason, stacktrace = stackTrace });

    public static void PutUserData(string key, string value) => Send("bugly/putUserData", new { key, value });

    /// <summary>Tags crash reports with the scene, whether or not this launch reports.</summary>
    public static void SetSceneTag(string sceneName) => NativeProtocol.SetCrashTag("Scene", sceneName);

    private static void Send(string path, object parameters)
    {
        if (ShouldReport())
        {
            OpenProtocol.Invoke(path, parameters);
        }
    }
}
