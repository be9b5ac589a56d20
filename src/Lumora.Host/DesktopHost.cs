/*
 * Joins the framework to the desktop services that stand in for a device. The constructor makes
 * only what must exist before an engine does; Attach then builds the services and classes and lets
 * each service register its protocols with the router. Scripts reach the host through FindClass,
 * and messages sent to the message manager class go through Answer to the router or the game
 * service. The messenger carries reports the other way.
 */
using System.Globalization;
using Lumora.Host.Archives;
using Lumora.Host.Classes;
using Lumora.Host.Downloads;
using Lumora.Host.Protocol;
using Lumora.Host.Screens;
using Lumora.Host.Services;
using Lumora.Host.Storage;
using Lumora.Host.Text;
using Omnir;

namespace Lumora.Host;

/// <summary>The application that the framework runs inside on a desktop. Dispose it after its engine.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private static readonly TimeSpan DownloadIdleTimeout = TimeSpan.FromSeconds(15);

    private readonly HostOptions options;
    private readonly HostTrace? trace;
    private readonly HostMessenger messenger;
    private readonly GameService game;
    private readonly ProtocolRouter router = new();
    private IHostService[] services = [];
    private HostClass[] classes = [];

    /// <exception cref="IOException">The trace file cannot be written.</exception>
    public DesktopHost(HostOptions options)
    {
        this.options = options;
        // Opened before the messenger, which is handed it; without a trace file it stays null and
        // calls go unrecorded.
        trace = options.TraceFile is { } path ? new HostTrace(path) : null;
        messenger = new HostMessenger(trace);
        // Made here rather than in Attach because Failure reads it, attached or not.
        game = new GameService(options, messenger);
    }

    /// <summary>One line that says why the host ended the app with exit code 1; null when it did not.</summary>
    public string? Failure => game.Failure;

    /// <summary>What the host draws over the game, once attached.</summary>
    internal HostScreen? Screen { get; private set; }

    public void Attach(Engine engine)
    {
        var folder = Path.Join(engine.Options.Folders.Persistent, "host");
        // Each store has a file of its own under the persistent "host" folder, so the host's
        // preferences and account never share keys with the scripts' persistence.json. Screen is
        // set in passing, while the advertisement service is made.
        services =
        [
            game,
            new AppFactsService(options),
            new DeviceService(options),
            new PreferencesService(new KeyValueFile(Path.Join(folder, "preferences.json"))),
            new AccountService(new KeyValueFile(Path.Join(folder, "account.json"))),
            new AdService(Screen = new HostScreen(engine, messenger, options.Language)),
            new StatisticsService(new RecordFile(Path.Join(folder, "events.jsonl"))),
            new CrashReportService(new RecordFile(Path.Join(folder, "crashes.jsonl"))),
            new DownloadService(options.Network, DownloadIdleTimeout),
            new UnzipService(messenger),
            new RelayService(options, messenger),
        ];
        classes =
        [
            new HostClass("com.orvell.lumora.engine.EngineMessageManager")
                .With<string?, string?, string>("sendMessage", Answer),
            new HostClass(CrashReportService.ClassName),
            Persistence.Over(new KeyValueFile(Path.Join(folder, "persistence.json"))),
            ApplicationMetaData.Create(),
            MediaScanner.Create(options.PicturesFolder ?? MediaScanner.UserFolder),
            NativeText.Create(),
        ];

        // Until this has run the router knows none of the services' protocols.
        foreach (var service in services)
        {
            service.Register(router);
        }
        Omnir.Screen.Resized += AnnounceScreenSize;
    }

    /// <summary>
    /// The name must match exactly, case included. An unknown name gives null, as does any name
    /// before Attach, when the table is still empty.
    /// </summary>
    public IHostObject? FindClass(string name) => Array.Find(classes, candidate => candidate.Name == name);

    public void Dispose()
    {
        // The order matters: the messenger is closed before the services stop, and an unzip
        // service waits here for the file it is writing. The trace goes last, because the
        // messenger and Answer hold it.
        messenger.Close();
        foreach (var service in services.OfType<IDisposable>())
        {
            service.Dispose();
        }
        trace?.Dispose();
    }

    private void AnnounceScreenSize(int width, int height)
    {
        // A framework that has not started yet will read the size for itself.
        if (HostMessenger.HasReceiver)
        {
            // Width comes first: a window of 1280 by 720 sends "1280|720".
            messenger.Send("FOLD_SCREEN_CHANGE", $"{width}|{height}");
        }
    }

    private string Answer(string? key, string? value) => messenger.During(() =>
    {
        // Stays empty for an unknown key, and for "gameStatus", which returns nothing even when
        // its number is passed on. A status that is not a whole number is ignored.
        var reply = "";
        if (key == "openProtocol")
        {
            reply = router.Route(value ?? "");
        }
        else if (key == "gameStatus" && int.TryParse(value, CultureInfo.InvariantCulture, out var code))
        {
            game.OnStatus(code);
        }
        // Comes after the handling so that the reply is recorded too, for unknown keys as well; a
        // call that throws leaves no line here.
        trace?.Call(key, value, reply);
        return reply;
    });
}
