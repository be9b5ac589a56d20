namespace Lumora.AnimationPreview;

/// <summary>A name under which every object plays one of its clips.</summary>
[Serializable]
public sealed class AnimationLayer
{
    public string layerName = "";

    /// <summary>Each object's choice.</summary>
    public List<AnimationState> animStates = [];
}
