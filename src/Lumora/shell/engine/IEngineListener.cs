using GameEngine.Framework;

namespace Lumora.App;

/// <summary>Decides what the host's game commands do, and when the launch phase starts.</summary>
public interface IEngineListener
{
    /// <summary>Starts the launch phase; cleared once it has been called.</summary>
    Action? LaunchAction { get; set; }

    void OnPostPreLaunch();

    void OnPostLaunch();

    void OnLoadGame(string? data);

    void OnStartGame(string? data);

    void OnExitGame(string? data);

    void OnWillPauseGame(string? data);

    void OnTestInit();

    void OnTestGameStatus(GameStatus gameStatus);

    void OnReset();
}
