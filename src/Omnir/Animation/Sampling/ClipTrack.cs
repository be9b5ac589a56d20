namespace Omnir;

/// <summary>What a clip does to one object.</summary>
internal sealed class ClipTrack(string path)
{
    public const int PropertyCount = (int)AnimatedProperty.Active + 1;

    public string Path => path;

    /// <summary>By <see cref="AnimatedProperty"/>; null for what the clip leaves alone.</summary>
    public AnimationCurve?[] Curves { get; } = new AnimationCurve?[PropertyCount];

    /// <summary>In order of time.</summary>
    public List<(float Time, Sprite? Sprite)> Sprites { get; } = [];

    public Sprite? SpriteAt(float time)
    {
        var index = 0;
        while (index + 1 < Sprites.Count && Sprites[index + 1].Time <= time)
        {
            index++;
        }
        return Sprites[index].Sprite;
    }
}
