using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Lumora.Modules.SubAppSys;
using Omnir;

namespace GameEngine.Framework.Scripts;

/// <summary>Appends the engine's errors, from any thread, to rotating files on a thread of its own.</summary>
public sealed class ErrorLogger : IDisposable
{
    public const int MAX_FILE_COUNT = 15;

    /// <summary>The size in bytes past which a new file is begun.</summary>
    public const int MAX_FILE_SIZE = 2 * 1024 * 1024;

    /// <summary>The longest time in milliseconds that the worker sleeps.</summary>
    public const int FLUSH_INTERVAL = 100;

    private const int EntriesPerPass = 100;
    private const int BufferSize = 8192;

    private static readonly TimeSpan StopTimeout = TimeSpan.FromMilliseconds(500);
    private static readonly string Rule = new('-', 80);

    private readonly string logDir = LogDir;
    private readonly ConcurrentQueue<string> queue = new();
    private readonly ManualResetEventSlim wake = new();
    private readonly Lock repeatLock = new();
    private readonly Thread worker;
    private volatile bool isRunning = true;

    // A copy, because scenes belong to the main thread and errors come from any.
    private volatile string sceneName = Scenes.Active.Name;
    private string currentLogPath;
    private string? lastLogContent;
    private int repeatCount;

    public ErrorLogger()
    {
        Directory.CreateDirectory(logDir);
        currentLogPath = NewLogPath();
        Scenes.ActiveChanged += RememberScene;
        EngineLog.MessageReceivedOnAnyThread += HandleLog;
        worker = new Thread(ProcessLogs)
        {
            Name = "Crash log",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
        CleanOldLogs();
    }

    public static string LogDir => Path.Join(Application.PersistentDataPath, "lmu/logs/error");

    private static string TimeStamp => DateTime.Now.ToString("[yyyy-MM-dd HH:mm:ss.fff]", CultureInfo.InvariantCulture);

    /// <summary>Deletes all but the newest <see cref="MAX_FILE_COUNT"/> crash logs.</summary>
    public static void CleanOldLogs() => CleanOldLogs(LogDir);

    /// <summary>Queues an error or exception; one that repeats the message before it is only counted.</summary>
    public void HandleLog(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
        {
            return;
        }

        var entry = $"{TimeStamp} {type}: ModuleName: {SubAppInfo.CurrentModuleKey} SceneName:{sceneName}\n"
            + $"{message}\nStack Trace:\n{stackTrace}\n{Rule}";
        lock (repeatLock)
        {
            if (message == lastLogContent)
            {
                repeatCount++;
                return;
            }

            if (repeatCount > 0)
            {
                queue.Enqueue($"[Repeat Count: {repeatCount + 1}]");
            }
            queue.Enqueue(entry);
            (lastLogContent, repeatCount) = (message, 0);
        }
        wake.Set();
    }

    /// <summary>Queues a free-form entry, stamped with the time, the module and the scene.</summary>
    public void WriteLog(string message, bool includeStackTrace = false)
    {
        var module = SubAppInfo.CurrentModuleKey is { Length: > 0 } key ? key : "Unknown";
        var stackTrace = includeStackTrace ? $"Stack Trace: {Environment.StackTrace}\n" : "";
        queue.Enqueue($"{TimeStamp}\nModuleName: {module} | SceneName: {sceneName}\nMessage: {message}\n{stackTrace}");
        wake.Set();
    }

    /// <summary>Stops listening and gives the worker half a second to write what is queued.</summary>
    public void Dispose()
    {
        EngineLog.MessageReceivedOnAnyThread -= HandleLog;
        Scenes.ActiveChanged -= RememberScene;
        isRunning = false;
        wake.Set();
        worker.Join(StopTimeout);
    }

    private static void CleanOldLogs(string folder)
    {
        try
        {
            var oldestFirst = new DirectoryInfo(folder).GetFiles("CrashLog_*.log")
                .OrderBy(file => file.CreationTimeUtc)
                .ThenBy(file => file.Name, StringComparer.Ordinal);
            foreach (var file in oldestFirst.SkipLast(MAX_FILE_COUNT))
            {
                file.Delete();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("Log cleanup failed: " + e.Message);
        }
    }

    private void RememberScene(Scene previous, Scene current) => sceneName = current.Name;

    private string NewLogPath() =>
        Path.Join(logDir, FormattableString.Invariant($"CrashLog_{DateTime.Now:yyyyMMdd_HHmmss}.log"));

    private void ProcessLogs()
    {
        try
        {
            while (isRunning)
            {
                wake.Wait(FLUSH_INTERVAL);
                wake.Reset();
                WriteQueuedEntries();
            }
            WriteQueuedEntries();
        }
        catch (Exception e)
        {
            // Nobody empties the queue from here on.
            EngineLog.MessageReceivedOnAnyThread -= HandleLog;
            EngineLog.Error($"Log processing thread failed: {e}");
        }
    }

    private void WriteQueuedEntries()
    {
        var isWritable = true;
        while (isWritable && !queue.IsEmpty)
        {
            isWritable = FlushLogs();
            CleanOldLogs(logDir);
        }
    }

    private bool FlushLogs()
    {
        try
        {
            // Somebody may delete the folder while the app runs; the entries after that are worth as much.
            Directory.CreateDirectory(logDir);
            using (var writer = new StreamWriter(currentLogPath, append: true, Encoding.UTF8, BufferSize))
            {
                for (var i = 0; i < EntriesPerPass && queue.TryDequeue(out var entry); i++)
                {
                    writer.Write(entry);
                    writer.Write('\n');
                }
            }
            if (new FileInfo(currentLogPath).Length > MAX_FILE_SIZE)
            {
                currentLogPath = NewLogPath();
            }
            return true;
        }
        catch (IOException e)
        {
            EngineLog.Error($"Log write failed: {e}");
            return false;
        }
    }
}
