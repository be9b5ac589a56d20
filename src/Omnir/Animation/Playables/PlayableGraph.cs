namespace Omnir;

/// <summary>Trees of playables that drive animators in place of their own states.</summary>
public sealed class PlayableGraph(string name)
{
    private readonly List<AnimationOutput> outputs = [];

    public string Name => name;

    public GraphUpdateMode UpdateMode { get; set; }

    /// <summary>False once it has been destroyed.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<AnimationOutput> Outputs => outputs;

    public AnimationOutput AddOutput(string outputName, Animator target)
    {
        ThrowIfDestroyed();
        outputs.Add(new AnimationOutput(outputName, target));
        target.GraphCount += IsPlaying ? 1 : 0;
        return outputs[^1];
    }

    public void Play()
    {
        ThrowIfDestroyed();
        if (!IsPlaying)
        {
            IsPlaying = true;
            outputs.ForEach(output => output.Target.GraphCount++);
            AnimationSystem.Add(Step);
        }
    }

    /// <summary>Holds every playable where it is, and hands the animators back to their own states.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            outputs.ForEach(output => output.Target.GraphCount--);
            AnimationSystem.Remove(Step);
        }
    }

    public void Destroy()
    {
        Stop();
        outputs.Clear();
        IsValid = false;
    }

    /// <summary>Moves the playables on by a time, and poses the animators.</summary>
    public void Evaluate(float seconds = 0)
    {
        // By index: an event's receiver may destroy the graph.
        for (var index = 0; index < outputs.Count; index++)
        {
            if (outputs[index] is { Source: { } source, Target: { IsActiveAndEnabled: true, Pose: var pose } })
            {
                source.Evaluate(seconds, weight: 1, pose);
                pose.EndLayer(1);
                pose.Show();
            }
        }
    }

    private void ThrowIfDestroyed()
    {
        if (!IsValid)
        {
            throw new InvalidOperationException($"The playable graph \"{name}\" has been destroyed.");
        }
    }

    private void Step()
    {
        if (IsPlaying && UpdateMode != GraphUpdateMode.Manual)
        {
            Evaluate(UpdateMode == GraphUpdateMode.GameTime ? Time.DeltaTime : Time.UnscaledDeltaTime);
        }
    }
}
