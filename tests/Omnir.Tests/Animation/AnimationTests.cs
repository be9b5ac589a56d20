/*
 * Drives animation through the engine in fixed steps and compares the position of one child
 * object, Arm, with values worked out by hand. Each test gives the body an Animator or a
 * SkeletonAnimation, steps the engine and reads arm.LocalPosition. Most clips come from Hold,
 * which pins X to a constant, so the blended X shows the weights directly. Steps of 0.0625 seconds
 * are exact in binary, which allows comparison without a tolerance.
 */
using System.Text;
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly SceneObject body = new("Body");
    private readonly Transform arm = new SceneObject("Arm", typeof(SpriteRenderer)).Transform;
    private readonly Sprite picture = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);
    private readonly List<string> heard = [];

    public AnimationTests()
    {
        arm.Parent = body.Transform;
        // Keeps texts that start with '!', the mark the clip events below carry, and drops
        // whatever else the probe reports.
        body.AddComponent<Probe>().Heard = text => heard.AddRange(text.StartsWith('!') ? [text] : []);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_clip_drives_only_what_it_names_and_raises_its_events_once_a_loop()
    {
        Animate(new AnimatorState("Wave", Import("""
            { "loop": true, "length": 1,
              "curves": [
                { "path": "Arm", "property": "PositionX", "interpolation": "Linear", "keys": [[0, 0], [1, 8]] },
                { "path": "Arm", "property": "Color", "keys": [[0, "#ff0000"], [0.5, "#0000ff"]] },
                { "path": "Arm", "property": "Sprite", "keys": [[0, null], [0.2, "Art/arm.png"]] },
                { "path": "Missing", "property": "Scale", "keys": [[0, 2]] } ],
              "events": [ { "time": 0, "function": "Greet", "text": "!start" },
                          { "time": 1, "function": "Greet", "text": "!end" } ] }
            """)));
        arm.LocalPosition = new Vector3(0, 5);

        // Four steps make 0.25 seconds: X is a quarter of the way to 8, which is 2, while Y keeps
        // its 5 because no curve names it. The colour is halfway to its key at 0.5, and the sprite
        // key at 0.2 has been passed.
        engine.Step(4, 0.0625f);
        var renderer = arm.GetComponent<SpriteRenderer>()!;
        Assert.Equal(new Vector3(2, 5), arm.LocalPosition);
        Assert.Equal((new Color(0.5f, 0, 0.5f), picture), (renderer.Color, renderer.Sprite));

        // Now 32 steps, or 2 seconds, have run: two whole loops with a start and an end each, and
        // the start of the third.
        engine.Step(28, 0.0625f);
        Assert.Equal(["!start", "!end", "!start", "!end", "!start"], heard);
    }

    [Fact]
    public void States_fade_follow_one_another_and_give_way_to_higher_layers()
    {
        var animator = body.AddComponent<Animator>();
        animator.Controller = new AnimatorController(
            "",
            new("Base", [new("Idle", Hold(2)), new("Jump", Hold(10), Next: "Idle")]),
            new("Top", [new("Rest", null), new("Point", Hold(4))], Weight: 0.5f));

        // One step is a quarter of the fade, so X is 0.25 * 10 + 0.75 * 2 = 4. The clip list gives
        // the incoming state first.
        animator.CrossFade("Jump", 0.25f);
        engine.Step(1, 0.0625f);
        Assert.Equal(4, arm.LocalPosition.X);
        Assert.Equal([0.25f, 0.75f], animator.GetCurrentClipInfo().Select(info => info.Weight));

        // Hold clips last one second, so Jump has ended by now and its Next has led back to Idle.
        engine.StepFor(1);
        Assert.Equal(("Idle", 2), (animator.GetCurrentStateInfo().Name, arm.LocalPosition.X));
        // Point lies on the upper layer with weight 0.5, which takes X halfway from 2 to 4. Until
        // now that layer was in Rest, which has no clip and changed nothing.
        animator.Play("Point");
        engine.Step();
        Assert.Equal(3, arm.LocalPosition.X);
    }

    [Fact]
    public void A_playing_graph_takes_the_animator_over_and_blends_by_weight()
    {
        var animator = Animate(new AnimatorState("Idle", Hold(1)));
        var (graph, mixer) = (new PlayableGraph("graph"), new MixerPlayable(2));
        foreach (var (input, x, weight) in new[] { (0, 10, 0.25f), (1, 20, 0.75f) })
        {
            mixer.Connect(input, new ClipPlayable(Hold(x)));
            mixer.SetInputWeight(input, weight);
        }
        graph.AddOutput("out", animator).Source = mixer;

        // The graph yields 10 * 0.25 + 20 * 0.75 = 17.5 in place of the controller's 1, which
        // returns once the graph is destroyed.
        graph.Play();
        engine.Step();
        Assert.Equal(17.5f, arm.LocalPosition.X);
        graph.Destroy();
        engine.Step();
        Assert.Equal(1, arm.LocalPosition.X);
        Assert.Throws<ArgumentException>(() => mixer.Connect(0, mixer));
    }

    [Fact]
    public void A_skeleton_reports_each_completion_and_plays_what_waits_on_a_track()
    {
        var skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.Animations = [Hold(1), Hold(2), Hold(3)];
        skeleton.State.Complete += entry => heard.Add($"{entry.TrackIndex}:{entry.Animation.Name}");
        skeleton.State.SetAnimation(0, "at 1", loop: true);
        skeleton.State.SetAnimation(2, "at 2", loop: false);
        skeleton.State.AddAnimation(2, "at 3", loop: false);

        // 50 steps are 3.125 seconds. Track 0 completes a loop at 1, 2 and 3 seconds; track 2
        // completes "at 2" at 1 second and the queued "at 3" at 2 seconds. The higher track
        // decides X, and TrackCount is 3 because it spans the unused track 1.
        engine.Step(50, 0.0625f);
        Assert.Equal(["0:at 1", "2:at 2", "0:at 1", "2:at 3", "0:at 1"], heard);
        Assert.Equal((3, 3), (arm.LocalPosition.X, skeleton.State.TrackCount));
    }

    /// <summary>
    /// Column 29 is where the value "Size" begins, so the message points at the wrong value and not
    /// at the curve around it.
    /// </summary>
    [Fact]
    public void A_wrong_clip_names_the_place() => Assert.StartsWith(
        "wave.animation:1:29: Expected Position",
        Assert.Throws<ContentException>(() => Import("""{ "curves": [ { "property": "Size", "keys": [] } ] }"""))
            .Message,
        StringComparison.Ordinal);

    private static AnimationClip Hold(int x)
    {
        var clip = new AnimationClip($"at {x}");
        // Equal keys at 0 and 1 hold the value still and give the clip a length of one second.
        clip.SetCurve("Arm", AnimatedProperty.PositionX, AnimationCurve.Linear(0, x, 1, x));
        return clip;
    }

    private Animator Animate(AnimatorState state)
    {
        var animator = body.AddComponent<Animator>();
        animator.Controller = new AnimatorController("", new AnimatorLayer("", [state]));
        return animator;
    }

    /// <summary>
    /// Answers any asset the clip asks for with picture, so no sprite file is needed.
    /// </summary>
    private AnimationClip Import(string json) => (AnimationClip)AssetImporters
        .Decode(new AssetSource("wave.animation", Encoding.UTF8.GetBytes(json)))
        .Create((_, _, _) => picture)[0];
}
