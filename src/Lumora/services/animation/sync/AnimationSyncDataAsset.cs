namespace Lumora.AnimationPreview;

/// <summary>
/// Which clip each animated object plays for each named layer. Object 0 is the main one, then come its variants.
/// </summary>
[Serializable]
public sealed class AnimationSyncDataAsset
{
    public List<AnimationLayer> animLayers = [];

    /// <summary>The clips that each object may use.</summary>
    public List<ClipState> clipStates = [];
}
