/*
 * Checks the overlays that show which animation an object plays, one as a tip for skeleton tracks
 * and one as a text mesh for an animator clip. Each test puts the overlay on a child of a shared
 * body, steps the engine by known times and compares the text and placement. The tips are kept in
 * static state, so disposal clears them before the engine goes.
 */
using Lumora.Modules.TopTips;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.DevTools;

public sealed class AnimationOverlayTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the engine exists before the body is created.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly SceneObject body = new("Body");

    public AnimationOverlayTests()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        // The camera is level with y 0, so the heights in the placement theory count from the
        // middle of the view.
        eye.Transform.Position = new Vector3(0, 0, -10);
        eye.AddComponent<Camera>().OrthographicSize = 3;
    }

    public void Dispose()
    {
        TopTipsManager.ClearEverything();
        TopTipsManager.topTipsNodes.Clear();
        engine.Dispose();
    }

    [Fact]
    public void Lists_each_track_with_its_completions_twice_a_second()
    {
        var skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.Animations = [Clip("walk", 1), Clip("blink", 0.3f)];
        skeleton.State.SetAnimation(0, "walk", loop: true);
        skeleton.State.SetAnimation(1, "blink", loop: true);
        var info = Child<ShowAnimationInfo>();
        // Still short of the half-second interval, so the tip has no text yet.
        engine.StepFor(0.2f);
        Assert.Equal("", Tip(info));
        // The total is now about 1.05 s: walk, 1 s long, has completed once, and blink, 0.3 s
        // long, three times.
        engine.StepFor(0.85f);

        // A long frame refreshes once and keeps the rest, so the next frame refreshes again.
        info.timer = 1.1f;
        engine.Step(1, 0.1f);
        // 1.1 plus the frame's 0.1 is 1.2, and one interval of 0.5 taken off leaves 0.7.
        Assert.Equal(0.7f, info.timer, 3);
        Assert.Equal("Ani: walk LoopCount: 1\nAni: blink LoopCount: 3\n", Tip(info));
        skeleton.State.SetAnimation(1, "blink", loop: true);
        skeleton.State.SetAnimation(0, "walk", loop: true);
        skeleton.Animations = [Clip("walk", 1), Clip("blink", 0.3f), Clip("wave", 1)];
        skeleton.State.SetAnimation(1, "wave", loop: true);
        engine.Step(1, 0.1f);
        // The kept 0.7 plus 0.1 is 0.8, enough for another refresh, which leaves 0.3.
        Assert.Equal(0.3f, info.timer, 3);
        // Walk keeps its count of 1 although it was set again just 0.1 s ago, while wave has
        // completed no round and so shows no count.
        Assert.Equal("Ani: walk LoopCount: 1\nAni: wave\n", Tip(info));
    }

    [Theory]
    [InlineData(2.2f, -0.1f)]
    [InlineData(-2.9f, 7)]
    [InlineData(0, 0)]
    public void Puts_the_tip_below_an_object_high_up_and_above_one_near_the_bottom(float y, float expected)
    {
        body.Transform.Position = new Vector3(0, y, 0);
        var info = Child<ShowAnimationInfo>();
        engine.Step();

        // The tip moves relative to the body: y 2.2 puts it at -0.1, y -2.9 at 7, and a body in
        // the middle leaves it at 0.
        info.CheckAndMoveNode();

        Assert.Equal(expected, info.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Names_the_animator_clip_at_unit_size_and_follows_the_mirroring()
    {
        var animator = body.AddComponent<Animator>();
        animator.Controller =
            new AnimatorController("", new AnimatorLayer("", [new AnimatorState("Idle", Clip("idle", 1))]));
        body.Transform.LocalScale = new Vector3(-2, 2, 1);
        var name = Child<ShowAnimationName>();
        name.textCpmt = name.SceneObject.AddComponent<TextMesh>();
        // Starts off-centre so that the later check for zero proves the overlay resets its
        // position.
        name.Transform.LocalPosition = new Vector3(3, 3, 0);
        engine.Step(2);

        Assert.Equal("idle", name.textCpmt.Content);
        Assert.Equal(Vector3.Zero, name.Transform.LocalPosition);
        // The values equal the body's scale (-2, 2, 1) divided by 2. The negative x multiplied by
        // the body's negative x is positive, so the text is not mirrored.
        Assert.Equal(new Vector3(-1, 1, 0.5f), name.Transform.LocalScale);
    }

    private static string Tip(ShowAnimationInfo info) => info.m_tipsNode!.Target!.GetTextValue();

    private T Child<T>() where T : Component
    {
        var child = new SceneObject("Info");
        // Parented before the component is added, so the overlay is under the body from the moment
        // it exists.
        child.Transform.SetParent(body.Transform, false);
        return child.AddComponent<T>();
    }

    private static AnimationClip Clip(string name, float seconds)
    {
        var clip = new AnimationClip(name);
        // The curve stays at 0 and only gives the clip its length, so playing it moves nothing.
        clip.SetCurve("", AnimatedProperty.PositionZ, AnimationCurve.Linear(0, 0, seconds, 0));
        return clip;
    }
}
