using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Slice2D;

/// <summary>Knows the scene's slicers by layer, and hands cuts to them.</summary>
[LuaExport]
public sealed class SliceManager : Behaviour
{
    /// <summary>Shows each cut as a gizmo.</summary>
    public bool isDebug;

    // Removals wait for the end of a pass, so that no list changes while it is walked.
    private readonly Dictionary<string, List<BodySlicer>> slicerDic = [];
    private readonly Dictionary<string, List<BodySlicer>> removeDic = [];

    /// <summary>
    /// Cuts every slicer on the layers of a mask with a polygon in world space; true if any was rebuilt.
    /// </summary>
    public bool Slice(List<Vector3> clip, int masks)
    {
        var isAnyRebuilt = false;
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            isAnyRebuilt |= new LayerMask(masks).Contains(layer) && Slice(clip, LayerMask.LayerToName(layer));
        }
        return isAnyRebuilt;
    }

    /// <summary>Cuts every slicer on the named layer with a polygon in world space; true if any was rebuilt.</summary>
    public bool Slice(List<Vector3> clip, string mask)
    {
        if (isDebug)
        {
            Gizmos.Color = Color.Red;
            Gizmos.DrawPolygon([.. clip]);
        }
        var (slicers, gone) = (ListOf(slicerDic, mask), ListOf(removeDic, mask));
        var isAnyRebuilt = false;
        for (var i = 0; i < slicers.Count; i++)
        {
            isAnyRebuilt |= !slicers[i].disposed && slicers[i].Slice(clip);
        }
        gone.ForEach(slicer => slicers.Remove(slicer));
        gone.Clear();
        return isAnyRebuilt;
    }

    /// <summary>Registers a slicer under a layer's name, once.</summary>
    public void AddSlicer(string mask, BodySlicer slicer)
    {
        if (!ListOf(slicerDic, mask).Contains(slicer))
        {
            slicerDic[mask].Add(slicer);
        }
    }

    /// <summary>Has a slicer removed at the end of the next pass over its layer.</summary>
    public void AddRemoveSlicer(string mask, BodySlicer slicer) => ListOf(removeDic, mask).Add(slicer);

    /// <summary>Forgets every slicer.</summary>
    public void ClearSlicer()
    {
        foreach (var slicers in slicerDic.Values.Concat(removeDic.Values))
        {
            slicers.Clear();
        }
    }

    protected override void Awake()
    {
        if (FindObjectsOfType<SliceManager>().Length > 1)
        {
            EngineLog.Error("There is more than one SliceManager in your scene. There can be only one!");
        }
    }

    protected override void OnDestroy() => ClearSlicer();

    private static List<BodySlicer> ListOf(Dictionary<string, List<BodySlicer>> lists, string mask) =>
        lists.TryGetValue(mask, out var list) ? list : lists[mask] = [];
}
