namespace Omnir;

/// <summary>A scene loaded by address. It holds its assets until it is unloaded.</summary>
public sealed class SceneInstance
{
    private readonly AssetHandle<SceneInstance> load;
    private readonly string address;
    private readonly SceneAsset asset;
    private readonly LoadSceneMode mode;
    private SceneOperation? opening;

    private SceneInstance(AssetHandle<SceneInstance> load, string address, SceneAsset asset, LoadSceneMode mode) =>
        (this.load, this.address, this.asset, this.mode) = (load, address, asset, mode);

    /// <summary>Null until the scene is activated.</summary>
    public Scene? Scene => opening?.Scene;

    /// <summary>Opens a scene that was loaded without being activated.</summary>
    public SceneOperation ActivateAsync()
    {
        if (opening is null)
        {
            ObjectDisposedException.ThrowIf(!load.IsValid, this);

            // The open scene is a holder of its own, so that releasing the handle cannot pull its assets away.
            load.Retain();
            opening = Scenes.Load(asset.Name, address, asset.Build, mode);
            opening.Scene.Unloaded += load.Free;
            opening.Completed += _ => EndLoad(opening.Exception);
        }

        return opening;
    }

    internal static AssetHandle<SceneInstance> Load(
        ResourceLocation location, string address, LoadSceneMode mode, bool activate, int priority)
    {
        var load = new AssetHandle<SceneInstance>();
        var import = load.Hold(AssetSystem.Current.Import(location)).ReportingFailureOf(address, EngineLog.Error);
        load.After([import], () =>
        {
            var instance = new SceneInstance(load, address, (SceneAsset)import.RequireResult()[0], mode);
            if (activate)
            {
                AssetSystem.Current.QueueScene(priority, instance.ActivateUnlessReleased);
            }
            else
            {
                load.Succeed(instance);
            }
        });
        return load;
    }

    private void ActivateUnlessReleased()
    {
        if (load.IsValid)
        {
            ActivateAsync();
        }
    }

    private void EndLoad(Exception? failure)
    {
        if (failure is null)
        {
            load.Succeed(this);
            return;
        }

        load.Fail(failure);
        load.Free();
    }
}
