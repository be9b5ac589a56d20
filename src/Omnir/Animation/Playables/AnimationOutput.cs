namespace Omnir;

/// <summary>Where a graph hands the pose of a playable to an animator.</summary>
public sealed class AnimationOutput
{
    internal AnimationOutput(string name, Animator target) => (Name, Target) = (name, target);

    public string Name { get; }

    public Animator Target { get; }

    public Playable? Source { get; set; }
}
