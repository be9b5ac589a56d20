using Lumora.AnimationPreview;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.AnimationPlayable;

/// <summary>
/// Plays a named layer on its object and on the variants below it at once, as their sync data says. Call
/// <see cref="Init"/>, then <see cref="CreatePlayableGraph"/>, then <see cref="Play"/> as often as needed.
/// </summary>
[LuaExport]
public sealed class MainAnimationPlayableController : AnimationPlayableController
{
    public AnimationSyncDataAsset? animData;

    /// <summary>One for each animated object below whose name holds "Variant".</summary>
    public List<AnimationPlayableController> subPlayableControllers { get; } = [];

    internal List<AnimationPlayableController> WithSubControllers => [this, .. subPlayableControllers];

    public void Init()
    {
        InitAnimData();
        InitSubPlayableControllers();
        InitAnimKeyDic();
    }

    public void InitAnimData() => animData = GetComponent<AnimationSyncData>() is { } sync ? sync.data : animData;

    public void InitSubPlayableControllers()
    {
        subPlayableControllers.Clear();
        subPlayableControllers.AddRange(GetComponentsInChildren<Animator>()
            .Select(animator => animator.SceneObject)
            .Where(owner => owner != SceneObject && owner.Name.Contains("Variant", StringComparison.Ordinal))
            .Distinct()
            .Select(owner => owner.GetOrAddComponent<AnimationPlayableController>()));
    }

    /// <summary>Tells each controller its clips and layers from the sync data.</summary>
    public void InitAnimKeyDic()
    {
        if (animData is null)
        {
            return;
        }
        ClearAnimKeyDic();
        var controllers = WithSubControllers;
        foreach (var layer in animData.animLayers)
        {
            foreach (var (index, state) in layer.animStates.Index())
            {
                var clip = animData.clipStates[index].clipInfos[state.curClipStatesIndex];
                controllers[index].animKeyDic[clip.clipName] = clip.clipPath;
                controllers[index].animNameDic[layer.layerName] = clip.clipName;
            }
        }
    }

    public void ClearAnimKeyDic()
    {
        foreach (var controller in WithSubControllers)
        {
            controller.animKeyDic.Clear();
            controller.animNameDic.Clear();
        }
    }

    public void ClearSubPlayableControllers()
    {
        subPlayableControllers.ForEach(DestroyImmediate);
        subPlayableControllers.Clear();
    }

    public override void CreatePlayableGraph()
    {
        base.CreatePlayableGraph();
        subPlayableControllers.ForEach(controller => controller.CreatePlayableGraph());
    }

    /// <summary>Plays a layer from its start; false when there is no such layer.</summary>
    public bool Play(string layerName)
    {
        if (string.IsNullOrEmpty(animNameDic.GetValueOrDefault(layerName)))
        {
            EngineLog.Warning("播放动画失败, 找不到动画层:" + layerName);
            return false;
        }
        WithSubControllers.ForEach(controller => controller.PlayClipAnimation(controller.animNameDic[layerName]));
        return true;
    }

    /// <exception cref="KeyNotFoundException">There is no such layer.</exception>
    public string GetClipNameByLayerName(string layerName) => animNameDic[layerName];

    /// <summary>The first layer that plays a clip, or null.</summary>
    public string? GetLayerNameByClipName(string clipName) =>
        animNameDic.FirstOrDefault(pair => pair.Value == clipName).Key;

    public string? GetDefaultAnimationLayerName() => animNameDic.Keys.FirstOrDefault();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearSubPlayableControllers();
    }
}
