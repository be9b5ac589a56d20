namespace Omnir;

/// <summary>A component whose colour and picture a clip can drive.</summary>
internal interface IAnimatedLook
{
    Color Color { get; set; }

    /// <summary>Ignored by what shows no sprite, such as text.</summary>
    Sprite? Sprite
    {
        set { }
    }
}
