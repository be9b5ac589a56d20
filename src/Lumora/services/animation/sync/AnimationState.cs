namespace Lumora.AnimationPreview;

/// <summary>One object's clip in one layer.</summary>
[Serializable]
public sealed class AnimationState
{
    /// <summary>The clip's place in the object's <see cref="ClipState"/>.</summary>
    public int curClipStatesIndex;

    /// <summary>For authoring tools.</summary>
    public string curClipStatesGuid = "";
}
