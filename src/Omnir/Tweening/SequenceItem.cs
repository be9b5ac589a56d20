namespace Omnir;

/// <summary>Something that has a place on a sequence's timeline.</summary>
public abstract class SequenceItem
{
    private protected SequenceItem()
    {
    }

    public abstract TweenType Type { get; }

    /// <summary>When it begins, in seconds from the start of its sequence.</summary>
    public float StartTime { get; internal set; }
}
