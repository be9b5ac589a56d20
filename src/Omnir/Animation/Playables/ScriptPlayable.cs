namespace Omnir;

/// <summary>Lets a behaviour rewire and steer its inputs in every frame.</summary>
public sealed class ScriptPlayable(PlayableBehaviour behaviour) : Playable
{
    public PlayableBehaviour Behaviour => behaviour;

    internal override void Evaluate(float seconds, float weight, Pose pose)
    {
        behaviour.PrepareFrame(this, seconds * Speed);
        base.Evaluate(seconds, weight, pose);
    }
}
