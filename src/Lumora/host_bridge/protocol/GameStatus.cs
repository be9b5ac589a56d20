namespace GameEngine.Framework;

/// <summary>The status codes that the framework and its scripts report to the host.</summary>
public enum GameStatus
{
    EngineStart = 0,
    GameLoaded = 1,
    GameStart = 2,
    IntoGame = 3,
    LeaveWelcomeScene = 4,
    BackToWelcomeScene = 5,
    GoBackToHomePage = 6,
    GameExit = 10,
    GameCompleted = 11,
    GameCompletedNExit = 12,
    GamePause = 13,
    GameAllowPause = 14,
    ExitSuccess = 100,
    Error = 404,
    PackError = 405,
}
