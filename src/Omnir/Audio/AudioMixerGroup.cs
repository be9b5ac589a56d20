namespace Omnir;

/// <summary>A level shared by the sources that play into it, and by the groups below it.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    /// <summary>The level at and below which a group is silent.</summary>
    public const float Silence = -80;

    private readonly AudioMixerGroup? parent;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent) => (Name, this.parent) = (name, parent);

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>0 leaves the sound as it is, and -6 about halves it.</summary>
    public float Decibels { get; set; }

    internal float Gain => (Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0) * (parent?.Gain ?? 1);
}
