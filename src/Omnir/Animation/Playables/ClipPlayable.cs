namespace Omnir;

/// <summary>Plays one clip.</summary>
public sealed class ClipPlayable(AnimationClip clip) : Playable
{
    private readonly ClipCursor cursor = new(clip, clip.IsLooping);

    public AnimationClip Clip => cursor.Clip;

    /// <summary>The seconds played, counting on through every loop.</summary>
    public double Time
    {
        get => cursor.Time;
        set => cursor.JumpTo(value);
    }

    internal override void Evaluate(float seconds, float weight, Pose pose)
    {
        cursor.Advance(seconds * Speed, pose);
        pose.Add(cursor, weight);
    }
}
