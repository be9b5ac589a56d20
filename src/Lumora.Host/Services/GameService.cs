/*
 * Steers a game's life by answering status codes with commands: OnStatus replies to an engine
 * start with LoadGame, to a loaded game with StartGame and to a game's exit with ExitGame, and
 * quits the app on ExitSuccess. Once GameStart has been seen, a later error is only logged; before
 * that it ends the app with exit code 1. OpenGame runs apart from this exchange and asks the
 * framework to switch to another module's folder.
 */
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Services;

/// <summary>The host's side of starting and ending a game: it answers status codes with commands.</summary>
internal sealed class GameService(HostOptions options, HostMessenger messenger) : IHostService
{
    /// <summary>
    /// Stays true once set, so an error while a later game is opened leaves the app running.
    /// </summary>
    private bool hasStarted;

    /// <summary>
    /// OnStatus casts raw codes to these values, so the numbers must match what is sent; a code
    /// without a member here matches no case and is ignored.
    /// </summary>
    private enum Status
    {
        EngineStart = 0,
        GameLoaded = 1,
        GameStart = 2,
        GameExit = 10,
        GameCompletedNExit = 12,
        ExitSuccess = 100,
        Error = 404,
        PackError = 405,
    }

    /// <summary>Why the app could not start, once the framework has said that it cannot.</summary>
    public string? Failure { get; private set; }

    public void Register(ProtocolRouter router) => router.Accept("game/openGame", OpenGame);

    public void OnStatus(int code)
    {
        switch ((Status)code)
        {
            case Status.EngineStart:
                // For a sub-package folder "packs/counting" the ident is "counting"; without a
                // sub-package the command carries no parameters.
                Command("LoadGame", options.SubPackage is { } folder ? LaunchRequest(NameOf(folder), folder) : null);
                break;
            case Status.GameLoaded:
                Command("StartGame");
                break;
            case Status.GameStart:
                hasStarted = true;
                break;
            case Status.GameExit or Status.GameCompletedNExit:
                LeaveGame();
                break;
            case Status.ExitSuccess:
                Application.Quit();
                break;
            case Status.Error:
                Fail("did not load; the errors above say why");
                break;
            case Status.PackError:
                Fail("is not a packed module: it needs entries.json and catalog_ab.json");
                break;
        }
    }

    private static string NameOf(string folder) => new DirectoryInfo(folder).Name;

    private void Command(string action, string? parameters = null) =>
        messenger.SendGrouped(HostMessenger.CommandGroup, action, parameters);

    /// <summary>
    /// The path is made absolute against the working directory, and a trailing separator, which
    /// GetFullPath keeps, is cut off.
    /// </summary>
    private string LaunchRequest(string id, string folder) => new JsonObject
    {
        ["ident"] = id,
        ["subpkgPath"] = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)),
        ["language"] = options.Language,
        ["graftType"] = "GRAFT_MEADOW",
    }.ToText();

    private void OpenGame(ProtocolRequest request)
    {
        // The value of "params" is itself JSON text, so it is parsed a second time.
        var game = ProtocolRequest.Parse(request.Text("params"));
        var folder = game.FullPath("subpkgPath");
        if (!Directory.Exists(folder))
        {
            throw new ProtocolException($"There is no folder {folder}.");
        }

        // Not "LoadGame": only this subscription is renewed after every module switch.
        var launch = LaunchRequest(game.Text("ident"), folder);
        messenger.SendGrouped(HostMessenger.CallbackGroup, "MATH_PACKAGE_RECOMMEND", launch);
    }

    private void LeaveGame()
    {
        Command("ExitGame");

        // A sub-package that stands in for the whole app has no menu to go back to.
        if (options.SubPackage is not null)
        {
            Application.Quit();
        }
    }

    private void Fail(string reason)
    {
        if (hasStarted)
        {
            EngineLog.Warning($"The game to be opened {reason}.");
            return;
        }

        // Keeps the first reason if more errors follow.
        Failure ??= $"{options.SubPackage ?? "The app"} {reason}.";
        Application.Quit(exitCode: 1);
    }
}
