namespace Omnir;

/// <summary>
/// A node of a playable graph: it blends its inputs by their weights, and passes its speed on to them.
/// </summary>
public abstract class Playable
{
    private (Playable? Source, float Weight)[] inputs = [];

    private protected Playable()
    {
    }

    public float Speed { get; set; } = 1;

    /// <summary>The number of inputs. New ones are unconnected and have no weight.</summary>
    public int InputCount
    {
        get => inputs.Length;
        set => Array.Resize(ref inputs, value);
    }

    public Playable? GetInput(int input) => inputs[input].Source;

    public float GetInputWeight(int input) => inputs[input].Weight;

    public void SetInputWeight(int input, float weight) => inputs[input].Weight = Maths.Clamp01(weight);

    public void Connect(int input, Playable source) => inputs[input].Source = source.Reaches(this)
        ? throw new ArgumentException("A playable cannot feed itself.", nameof(source))
        : source;

    public void Disconnect(int input) => inputs[input].Source = null;

    internal virtual void Evaluate(float seconds, float weight, Pose pose)
    {
        foreach (var (source, share) in inputs)
        {
            source?.Evaluate(seconds * Speed, weight * share, pose);
        }
    }

    private bool Reaches(Playable other) => this == other || inputs.Any(input => input.Source?.Reaches(other) == true);
}
