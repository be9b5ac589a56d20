namespace Lumora.SubAppSys;

/// <summary>Turns a module's id or folder into a record; null when the folder has no readable entry list.</summary>
public interface ISubAppLoader
{
    /// <summary>Whether the sub-app system calls the asynchronous forms.</summary>
    bool IsAsyncLoader { get; }

    SubApp? Load(string subAppId, SubAppLaunchMode launchMode);

    Task<SubApp?> LoadAsync(string subAppId, SubAppLaunchMode launchMode);

    SubApp? LoadByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode);

    Task<SubApp?> LoadAsyncByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode);
}
