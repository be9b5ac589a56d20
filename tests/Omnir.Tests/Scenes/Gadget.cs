namespace Omnir.Tests;

/// <summary>A component with one member of each kind that files set and copies carry.</summary>
public sealed class Gadget : Behaviour
{
    public Color Tint;

    public Transform? Hand { get; set; }

    public List<Part> Parts { get; set; } = [];

    [Serializable]
    public sealed class Part
    {
        public Space Space;
        public SceneObject? Owner;
    }
}
