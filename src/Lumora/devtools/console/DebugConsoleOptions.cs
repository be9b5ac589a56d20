using System.ComponentModel;
using System.Globalization;
using Lumora.App;
using Lumora.SubAppSys;
using Lumora.Modules.WebDav;
using Omnir;

/// <summary>
/// The app's page of the debug console: the installed modules, the module archives on the developers' FTP server,
/// a download and install of any of them, and a switch that turns the version checks off.
/// </summary>
public sealed partial class DebugConsoleOptions : INotifyPropertyChanged
{
    private const string ConfigCategory = "子包配置";
    private const string PackageCategory = "子包管理";

    private readonly List<ConsoleOption> _tempOptions = [];
    private bool _ignoreMD5Check;
    private PropertyChangedEventHandler? propertyChanged;

    /// <summary>Raised, before the standard notice, when a property has changed.</summary>
    public event DebugConsoleOptionsPropertyChanged? PropertyChanged;

    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => propertyChanged += value;
        remove => propertyChanged -= value;
    }

    /// <summary>The one options object, once the console has started.</summary>
    public static DebugConsoleOptions? Current { get; private set; }

    /// <summary>Whether every module counts as current, whatever its checksums say.</summary>
    [ConsoleCategory(ConfigCategory)]
    [DisplayName("忽略版本校验")]
    public bool IgnoreMD5Check
    {
        get => _ignoreMD5Check;
        set
        {
            _ignoreMD5Check = value;
            SubAppSystem.ignoreCheckMD5 = value;
            EngineLog.Info("IgnoreMD5Check:    " + (value ? "True" : "False"));
            OnPropertyChanged(nameof(IgnoreMD5Check));
        }
    }

    /// <summary>The folder that modules are installed in.</summary>
    internal static string RootPath => SubAppSystem.GetSubAppManager()?.ResourceRoot
        ?? Path.Join(Application.PersistentDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME);

    /// <summary>
    /// The folder of this project's module archives on the FTP server; null while "setting.packageServer" is unset.
    /// </summary>
    internal static string? PackageServer => AppConfig.config.GetString("setting.packageServer") is { Length: > 0 } root
        ? $"{root.TrimEnd('/')}/2D/omnir_modules_temp/{ProjectName}/{Platform}"
        : null;

    private static string ProjectName => AppConfig.App.GetString("project_name") ?? "";

    // The archives are sorted by the phone platform they were built for; the desktop reads the "android" ones.
    private const string Platform = "android";

    /// <summary>Makes the options object and puts its entries on the console.</summary>
    public static void OnStartup()
    {
        Current = new DebugConsoleOptions();
        DevConsole.AddOptionContainer(Current);
    }

    /// <summary>Lists the installed modules and the archives on offer, each as a button that installs it.</summary>
    [ConsoleCategory(ConfigCategory)]
    [DisplayName("列表刷新")]
    public void UpdatPackageList()
    {
        foreach (var option in _tempOptions)
        {
            DevConsole.RemoveOption(option);
        }
        _tempOptions.Clear();

        var root = RootPath;
        Directory.CreateDirectory(root);
        var installed = Directory.GetDirectories(root).Select(Path.GetFileName).OfType<string>()
            .Where(name => !name.EndsWith(StagingSuffix, StringComparison.Ordinal)
                && !name.EndsWith(RetiredSuffix, StringComparison.Ordinal))
            .ToHashSet();
        foreach (var name in installed.Order(StringComparer.Ordinal))
        {
            CreateOptions(name, name + " 已安装");
        }

        EngineLog.Info(ProjectName);
        if (PackageServer is not { } server)
        {
            EngineLog.Warning("No module archives are listed: \"setting.packageServer\" names no FTP server.");
            return;
        }
        foreach (var name in WebDavClient.GetFtpListDirectory(server, false))
        {
            // The name becomes a folder that an install deletes, so it must not lead anywhere else.
            if (!PathGuard.IsPlainSegment(name))
            {
                EngineLog.Warning($"The archive \"{name}\" on the FTP server is skipped: it is not a plain name.");
            }
            else if (!installed.Contains(name))
            {
                CreateOptions(name, name + " 未下载");
            }
        }
    }

    /// <summary>Raises both property-change notices.</summary>
    public void OnPropertyChanged(string propertyName)
    {
        PropertyChanged?.Invoke(this, propertyName);
        propertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));
    }

    private void CreateOptions(string packageName, string text)
    {
        ConsoleOption? option = null;
        option = ConsoleOption.FromMethod(text, () => Install(option!, packageName), PackageCategory, 0);
        DevConsole.AddOption(option);
        _tempOptions.Add(option);
    }

    private static void Install(ConsoleOption option, string name)
    {
        void Show(string text)
        {
            if (option.Label.IsAlive())
            {
                option.Label.Content = text;
            }
        }

        var url = $"{PackageServer?.TrimEnd('/')}/{Uri.EscapeDataString(name)}/{Uri.EscapeDataString(name)}.zip";
        // A login written into the server setting stays out of the log.
        EngineLog.Info("download: " + (Uri.IsWellFormedUriString(url, UriKind.Absolute)
            ? WebDavClient.WithoutCredentials(url)
            : url));
        var archive = Path.Join(RootPath, name + ".zip");
        Show(name + "下载 0%");
        try
        {
            WebDavClient.DownloadFtpFile(url, archive, (status, progress) =>
            {
                if (status == WebDavClient.FtpProgress)
                {
                    Show(name + "下载 " + Percent(progress));
                }
                else if (status == WebDavClient.FtpFinished)
                {
                    EngineLog.Info("下载完成： " + archive);
                    _ = Unzip(archive, name, Show);
                }
                else
                {
                    Show(name + "下载失败");
                }
            });
        }
        catch (Exception error)
        {
            EngineLog.Error($"The download of \"{name}\" could not start: {error.Message}");
            Show(name + "下载失败");
        }
    }

    private static async Task Unzip(string archive, string name, Action<string> show)
    {
        try
        {
            await UnZipFile(archive, Path.Join(RootPath, name), progress =>
            {
                show(name + "解压 " + Percent(progress));
                if (progress >= 100)
                {
                    show(name + "已安装");
                    EngineLog.Info("安装完成： " + name);
                }
            });
            File.Delete(archive);
        }
        catch (Exception error)
        {
            EngineLog.Error($"\"{name}\" was not installed: {error.Message}");
            show(name + "解压失败");
        }
    }

    private static string Percent(float value) => ((int)value).ToString(CultureInfo.InvariantCulture) + "%";
}
