using Lumora.App;
using Lumora.Framework.Launcher;
using Lumora.Modules.SubAppSys;
using Lumora.Modules.Audio;
using Lumora.Modules.Interstitial;
using Lumora.Others;
using Omnir;

namespace Lumora.Framework.App;

/// <summary>The scenes and prepared objects that are built into the app rather than packed with a module.</summary>
public static class BuiltInScenes
{
    private static readonly Color Backdrop = Color.Parse("#FFF6E5");

    /// <summary>Registers the first scene, the transition and exit scenes, and the persistent managers.</summary>
    public static void Register()
    {
        Scenes.Register(LaunchGame2DWarp.LaunchScene2D, FirstScene);
        Scenes.Register(DevelopmentScene, FirstScene);
        Scenes.Register(SubAppInfo.TransitionScene, TransitionScene);
        Scenes.Register(EmptyScene.SceneName, ExitScene);
        Scenes.Register(SceneInfo.SceneName, InterstitialScene);
        Resources.Register(LaunchGame2DWarp.PersistentManagersName, PersistentManagers);
        DebugInfoPrefab.Register();
    }

    /// <summary>The scene that starts the framework in development mode.</summary>
    public const string DevelopmentScene = "_Development";

    /// <summary>Loads the first scene, which starts the framework with the packaged modules.</summary>
    public static void Start() => Scenes.Load(LaunchGame2DWarp.LaunchScene2D);

    /// <summary>Starts the framework with the modules of an unpacked content folder.</summary>
    public static void StartDevelopment(string contentFolder)
    {
        DevelopmentContent.Open(contentFolder);
        Scenes.Load(DevelopmentScene);
    }

    private static IEnumerable<SceneObject> FirstScene()
    {
        yield return CameraObject();
        var loader = SceneObject.CreateTemplate("Loader");
        loader.AddComponent<InitializationLoader>();
        yield return loader;
    }

    // A plain backdrop that the captured picture of the last frame covers while the next module loads.
    private static IEnumerable<SceneObject> TransitionScene()
    {
        yield return CameraObject();
        var root = SceneObject.CreateTemplate("Transition");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<SubAppTransition>();
        var image = SceneObject.CreateTemplate("Image");
        image.Transform.SetParent(root.Transform, false);
        image.AddComponent<LayoutRect>().Anchor = AnchorPreset.Stretch;
        image.AddComponent<Image>().Color = Color.White;
        yield return root;
    }

    // The last picture of the screen, or a background of the script's choosing, behind the host's ad.
    private static IEnumerable<SceneObject> InterstitialScene()
    {
        yield return CameraObject();
        var root = SceneObject.CreateTemplate("Interstitial");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        var image = SceneObject.CreateTemplate("Background");
        image.Transform.SetParent(root.Transform, false);
        image.AddComponent<LayoutRect>().Anchor = AnchorPreset.Stretch;
        image.AddComponent<Image>().Color = Backdrop;
        image.AddComponent<InterstitialManager>();
        yield return root;
    }

    private static IEnumerable<SceneObject> ExitScene()
    {
        yield return CameraObject();
        var exit = SceneObject.CreateTemplate("Exit");
        exit.AddComponent<EmptyScene>();
        yield return exit;
    }

    private static EngineObject PersistentManagers()
    {
        var managers = SceneObject.CreateTemplate(LaunchGame2DWarp.PersistentManagersName);
        managers.AddComponent<AudioManager>();
        return managers;
    }

    private static SceneObject CameraObject()
    {
        var eye = SceneObject.CreateTemplate("Camera");
        (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new Vector3(0, 0, -10));
        var camera = eye.AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor) = (3, Backdrop);
        return eye;
    }
}
