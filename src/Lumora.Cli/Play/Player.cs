using System.Runtime.InteropServices;
using Lumora.App;
using Lumora.Framework.App;
using Lumora.Host;
using Lumora.Packer;
using Omnir;
using Omnir.Sdl;

namespace Lumora.Cli;

/// <summary>Puts the window, the engine and the app together, and runs them until the app quits.</summary>
internal static class Player
{
    private const string Title = "Lumora";

    public static int Play(PlaySettings settings)
    {
        EngineLog.MessageReceivedOnAnyThread += ConsoleLog.Write;
        // While the window opens, the pool loads what the first frames would otherwise wait for.
        Font.WarmUp();
        StartupWarmUp.Start(settings.Folders.Persistent);
        var serving = Task.Run(() => Serve(settings));
        var (width, height) = settings.Size;
        using var window = settings.IsHeadless
            ? SdlWindow.OpenOffscreen(width, height)
            : SdlWindow.Open(
                Title,
                width,
                height,
                waitForRefresh: !settings.IsUncapped,
                // While the engine and the app start on this thread; a screenshot's frames are each to be drawn.
                inBackground: settings.ScreenshotPath is null);

        using var catalogue = new PendingCatalogue(serving);
        using var host = new DesktopHost(settings.Host.ServerUrl is null
            ? settings.Host with { ServerUrl = catalogue.Url }
            : settings.Host);
        using var cameras = settings.IsHeadless ? null : new SdlCameras();
        using var engine = new Engine(new EngineOptions
        {
            Folders = settings.Folders,
            PackagePath = settings.Package?.PackagePath ?? "",
            IsDevelopment = settings.DevelopmentFolder is not null,
            Window = window,
            SoundDevice = settings.IsHeadless ? null : new SdlSoundDevice(),
            Host = host,
            CameraDevices = cameras,
            IsDebugBuild = settings.IsDebug,
            IsUncapped = settings.IsUncapped,
        });

        var ending = new PlayEnding(settings);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, ending.OnSignal);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ending.OnSignal);
        Graphics.FrameFinished += ending.OnFrameFinished;

        BuiltInScenes.Register();
        if (settings.DevelopmentFolder is { } content)
        {
            BuiltInScenes.StartDevelopment(content);
        }
        else
        {
            BuiltInScenes.Start();
        }
        // Only now, for the first frame reads the pack: one that does not read ends the program here.
        catalogue.Wait();
        var exitCode = RunUntilQuit(engine);
        ending.SaveScreenshot();
        if (host.Failure is { } failure)
        {
            Console.Error.WriteLine(failure);
        }
        return exitCode;
    }

    /// <exception cref="ContentException">The package is damaged in a file that its check does not read.</exception>
    private static int RunUntilQuit(Engine engine)
    {
        try
        {
            return engine.Run();
        }
        catch (ContentException failure) when (!failure.Message.EndsWith(PackageCheck.Mend, StringComparison.Ordinal))
        {
            throw new ContentException($"{failure.Message} {PackageCheck.Mend}", failure);
        }
    }

    // On the pool while the window opens: the pack is checked, and packed again if need be, and its server folder is
    // complete only then.
    private static LocalCatalogue Serve(PlaySettings settings)
    {
        // Made while the pack is checked, since it depends on nothing in it.
        var listening = Task.Run(CatalogueServer.Listen);
        Blocking.Wait(settings.PackageReady);
        return new LocalCatalogue(settings.Package?.ServerFolder, Blocking.Wait(listening));
    }
}
