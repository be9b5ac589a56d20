namespace Lumora.AnimationPreview;

/// <summary>Where a clip is found.</summary>
[Serializable]
public sealed class ClipInfo
{
    /// <summary>The clip's own name, which is that of its file.</summary>
    public string clipName = "";

    /// <summary>For authoring tools.</summary>
    public string clipGuid = "";

    /// <summary>The clip's address.</summary>
    public string clipPath = "";
}
