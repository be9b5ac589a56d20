namespace Lumora.Modules.Animators;

/// <summary>
/// The text parameter of a clip event that reaches <see cref="AnimationEventListener.StringAction"/>, as JSON.
/// </summary>
public sealed class AnimationInfo
{
    public string? animationName;
    public int eventType;
}
