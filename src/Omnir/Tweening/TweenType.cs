namespace Omnir;

/// <summary>The kinds of thing that a sequence holds.</summary>
public enum TweenType
{
    Tweener,
    Sequence,
    Callback,
}
