using System.Globalization;
using System.Text;
using Lumora.App;
using Lumora.Modules.EventListener;
using Omnir;

namespace Lumora.Others;

/// <summary>
/// The performance overlay: frame rate, frame time and memory in a label, refreshed twenty times a second. A long
/// press on it hides or shows it, and the event "DebugInfo" tells the scripts.
/// </summary>
public sealed class DebugInfo : Behaviour
{
    /// <summary>The event that announces the overlay being shown or hidden.</summary>
    public const string EventName = "DebugInfo";

    /// <summary>The package's file that records when and from which branch the framework was built.</summary>
    public const string VersionFile = "/aa/version.md";

    private const int WarnBelowFps = 40;

    private static string? _frameWorkUpdateTime;
    private static string? _branchName;

    /// <summary>Seconds of real time between refreshes.</summary>
    public float m_updateTime = 0.05f;

    private readonly StringBuilder m_debugino = new(256);
    private double m_lastUpdateShowTime;
    private int m_frames;
    private float m_FPS;
    private float m_frameDeltaTime;
    private long _maxAllocatedMemory;
    private float _maxReservedMemory;
    private DILongPress? _diLongPress;
    private Text? _text;

    /// <summary>Whether the overlay is shown.</summary>
    public bool isShow { get; private set; } = true;

    /// <summary>The frames a second of the last interval.</summary>
    public float FPS => m_FPS;

    /// <summary>Hides or shows the overlay and tells the event bus.</summary>
    public void OnHandle()
    {
        isShow = !isShow;
        HandleText();
        var data = isShow ? """{"ShowDebug":true}""" : """{"ShowDebug":false}""";
        CustomEventListener.DispatchEvent(EventName, data);
        OnHandleDebugInfo(data);
    }

    /// <summary>Empties the label while the overlay is hidden.</summary>
    public void HandleText()
    {
        if (!isShow && _text.IsAlive())
        {
            _text.Content = "";
        }
    }

    /// <summary>Applies {"ShowDebug": true or false}; other text changes nothing.</summary>
    public void OnHandleDebugInfo(string? data)
    {
        if (LMJson.DeserializeSafeMode(data)?.AsDictionary()?.GetValueOrDefault("ShowDebug")?.Raw is bool show)
        {
            isShow = show;
            HandleText();
        }
    }

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        if (_text is null)
        {
            EngineLog.Warning("The frame-rate overlay needs a Text on its object, and shows nothing without one.");
            return;
        }
        _diLongPress = (Transform.Parent ?? Transform).SceneObject.GetComponentInChildren<DILongPress>(true);
        if (_diLongPress is not null)
        {
            _diLongPress.onLongPress += OnHandle;
        }
    }

    protected override void Start()
    {
        ReadFrameworkInfo();
        // The whole tree, since a label kept on its own would leave its canvas behind.
        KeepAcrossScenes(Transform.Root.SceneObject);
        m_lastUpdateShowTime = Time.RealtimeSinceStartup;
    }

    protected override void OnDestroy()
    {
        if (_diLongPress.IsAlive())
        {
            _diLongPress.onLongPress -= OnHandle;
        }
    }

    protected override void Update()
    {
        if (!isShow || _text is null)
        {
            return;
        }
        m_frames++;
        var now = Time.RealtimeSinceStartup;
        var elapsed = (float)(now - m_lastUpdateShowTime);
        if (elapsed < m_updateTime)
        {
            return;
        }
        (m_FPS, m_frameDeltaTime) = (m_frames / elapsed, elapsed / m_frames);
        (m_frames, m_lastUpdateShowTime) = (0, now);
        _text.Content = BuildText();
    }

    /// <summary>The overlay's text for the figures of the last interval.</summary>
    internal string BuildText()
    {
        var memory = GC.GetGCMemoryInfo();
        var allocated = (memory.HeapSizeBytes >> 10) / 1024;
        var reserved = (float)((Environment.WorkingSet >> 10) / 1024);
        _maxAllocatedMemory = Math.Max(_maxAllocatedMemory, allocated);
        _maxReservedMemory = MathF.Max(_maxReservedMemory, reserved);
        var used = (GC.GetTotalMemory(false) >> 10) * (1 / 1024f);
        var invariant = CultureInfo.InvariantCulture;
        return m_debugino.Clear()
            .Append(invariant, $" MaxAllocated:{_maxAllocatedMemory}M\n")
            .Append(invariant, $" MaxReserved:{_maxReservedMemory}M\n")
            .Append(invariant, $" AllMemory:{allocated}M\n")
            .Append(invariant, $" QuorUsed:{used:0.00}M\n")
            .Append(m_FPS >= WarnBelowFps ? "<color='#FFFFFF'>" : "<color='#FF0000'>")
            .Append(invariant, $" FPS:{m_FPS:0.00}\n")
            .Append("</color>")
            .Append(invariant, $" 间隔:{m_frameDeltaTime:0.000}")
            .ToString();
    }

    /// <summary>Sets the figures that the text shows, as a refresh would.</summary>
    internal void SetFigures(float fps, float frameTime) => (m_FPS, m_frameDeltaTime) = (fps, frameTime);

    /// <summary>
    /// The build-time and branch lines of a version file, untrimmed: until both are found, a later line of a kind
    /// replaces an earlier one.
    /// </summary>
    internal static (string? Time, string? Branch) ParseVersion(string text)
    {
        string? time = null, branch = null;
        foreach (var line in text.Split(Environment.NewLine))
        {
            var trimmed = line.Trim();
            if (trimmed.Contains("time", StringComparison.Ordinal))
            {
                time = line;
            }
            else if (trimmed.Contains("branch", StringComparison.Ordinal))
            {
                branch = line;
            }
            if (time is not null && branch is not null)
            {
                break;
            }
        }
        return (time, branch);
    }

    private static void ReadFrameworkInfo()
    {
        if (!Info.IsDebug)
        {
            return;
        }
        if (_frameWorkUpdateTime is not null && _branchName is not null)
        {
            EngineLog.Info("FrameWork" + _frameWorkUpdateTime);
            EngineLog.Info("FrameWork " + _branchName);
            return;
        }
        if (!SubAppManageUtil.FileExists(VersionFile, true))
        {
            return;
        }
        var (time, branch) = ParseVersion(SubAppManageUtil.ReadAllText(VersionFile, true));
        if (time is not null)
        {
            _frameWorkUpdateTime = time;
            EngineLog.Info("FrameWork" + time);
        }
        if (branch is not null)
        {
            _branchName = branch;
            EngineLog.Info("FrameWork " + branch);
        }
    }
}
