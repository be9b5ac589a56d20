namespace Lumora.Framework.App;

/// <summary>The role of a scene in a module.</summary>
public enum SceneType
{
    None = 0,
    WelcomeScene = 1,
    SelectScene = 2,
    LoadingScene = 3,
    EncourageScene = 4,
    EndScene = 5,
    IllustratedScene = 6,
}
