/*
 * Plays one layer's states and blends them into a shared pose. Each Advance moves the fade and
 * both clips on, follows the current state's Next if it is due, adds the clips by weight and then
 * ends the pose's layer. Enter is the one way to change state, from outside or from Advance.
 */
namespace Omnir;

/// <summary>One layer of one animator as it plays: a state, and perhaps another fading out.</summary>
internal sealed class LayerPlayback
{
    private readonly AnimatorLayer layer;
    private Playing? current;
    private Playing? fading;
    private float fadeLength;
    private float fadePassed;

    public LayerPlayback(AnimatorLayer layer)
    {
        (this.layer, Weight) = (layer, Maths.Clamp01(layer.Weight));
        current = layer.States.Count > 0 ? new Playing(layer.States[0]) : null;
    }

    public float Weight { get; set; }

    public AnimatorStateInfo StateInfo => current is { State: var state, Cursor: { Clip: var clip } cursor }
        ? new(state.Name, clip.Length, (float)cursor.NormalizedTime, state.Speed, clip.IsLooping)
        : new(current?.State.Name ?? "", Length: 0, NormalizedTime: 0, Speed: 1, IsLooping: false);

    /// <summary>
    /// The current state's part of the blend; the fading one gets the rest. With 0.1 of 0.5 seconds
    /// passed they get 0.2 and 0.8. Enter sets fading only for a positive length, so this never
    /// divides by zero.
    /// </summary>
    private float Share => fading is null ? 1 : Maths.Clamp01(fadePassed / fadeLength);

    public AnimatorState? Find(string name) => layer.States.FirstOrDefault(state => state.Name == name);

    public AnimatorClipInfo[] ClipInfos() => [.. Info(current, Share), .. Info(fading, 1 - Share)];

    public void Enter(AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        (fading, fadeLength, fadePassed) = (fadeSeconds > 0 ? current : null, fadeSeconds, 0);
        current = new Playing(state);
        // Without a clip there is no cursor, and the argument with its Clip! is not evaluated.
        current.Cursor?.JumpTo(normalizedTime * state.Clip!.Length);
    }

    public void Advance(float seconds, Pose pose)
    {
        fadePassed += MathF.Abs(seconds);
        fading = fadePassed >= fadeLength ? null : fading;
        fading?.Advance(seconds, pose);
        current?.Advance(seconds, pose);
        // A state without a clip has nothing to wait for, so it moves on at its first Advance.
        if (current is { State.Next: { } next, Cursor: null or { NormalizedTime: >= 1 } }
            && Find(next) is { } following)
        {
            Enter(following, 0, current.State.Fade);
        }

        fading?.AddTo(pose, 1 - Share);
        current?.AddTo(pose, Share);
        pose.EndLayer(Weight);
    }

    private static AnimatorClipInfo[] Info(Playing? playing, float weight) =>
        playing?.State.Clip is { } clip ? [new AnimatorClipInfo(clip, weight)] : [];

    private sealed class Playing(AnimatorState state)
    {
        public AnimatorState State => state;

        public ClipCursor? Cursor { get; } = state.Clip is { } clip ? new ClipCursor(clip, clip.IsLooping) : null;

        public void Advance(float seconds, Pose pose) => Cursor?.Advance(seconds * state.Speed, pose);

        public void AddTo(Pose pose, float weight)
        {
            if (Cursor is not null)
            {
                pose.Add(Cursor, weight);
            }
        }
    }
}
