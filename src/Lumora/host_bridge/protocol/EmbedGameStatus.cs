namespace GameEngine.Framework;

/// <summary>The status codes of a game that runs embedded in one of the host's own pages.</summary>
public enum EmbedGameStatus
{
    GameStart = 3,
    GameExit = 10,
}
