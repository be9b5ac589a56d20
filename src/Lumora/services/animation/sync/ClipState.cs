namespace Lumora.AnimationPreview;

/// <summary>The clips that one object may use.</summary>
[Serializable]
public sealed class ClipState
{
    public List<ClipInfo> clipInfos = [];
}
