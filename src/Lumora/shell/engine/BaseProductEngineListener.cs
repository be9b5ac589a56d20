using GameEngine.Framework;

namespace Lumora.App;

/// <summary>A listener that holds the launch action and ignores every command.</summary>
public abstract class BaseProductEngineListener : IEngineListener
{
    /// <inheritdoc/>
    public Action? LaunchAction { get; set; }

    /// <summary>Runs once the pre-launch phase is through.</summary>
    public virtual void OnPostPreLaunch()
    {
    }

    /// <summary>Runs once the launch sequence has ended.</summary>
    public virtual void OnPostLaunch()
    {
    }

    /// <summary>The host's "LoadGame".</summary>
    public virtual void OnLoadGame(string? data)
    {
    }

    /// <summary>The host's "StartGame".</summary>
    public virtual void OnStartGame(string? data)
    {
    }

    /// <summary>The host's "ExitGame".</summary>
    public virtual void OnExitGame(string? data)
    {
    }

    /// <summary>The host's "WillPauseGame".</summary>
    public virtual void OnWillPauseGame(string? data)
    {
    }

    /// <summary>A developer's aid: prepares to imitate the host.</summary>
    public virtual void OnTestInit()
    {
    }

    /// <summary>A developer's aid: answers a status code as the host would.</summary>
    public virtual void OnTestGameStatus(GameStatus gameStatus)
    {
    }

    /// <summary>Renews what a module switch may have dropped.</summary>
    public virtual void OnReset()
    {
    }

    /// <summary>Calls the launch action once, and forgets it.</summary>
    protected void RunLaunchAction()
    {
        var launch = LaunchAction;
        LaunchAction = null;
        launch?.Invoke();
    }
}
