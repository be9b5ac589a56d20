/*
 * Steps a test engine by fixed amounts of time and compares a moving object's position, and the
 * callbacks it triggers, with values worked out by hand. Callbacks made by Say write to one shared
 * list, so their order can be checked as well as their number. StepAndRead advances a sixteenth of
 * a second, which a float holds exactly, so the timeline tests can compare positions without a
 * tolerance.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Transform ball = new SceneObject("Ball").Transform;
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    [InlineData(Ease.OutElastic, 1.0156f)]
    public void Eases_have_their_published_values(Ease ease, float halfway) => Assert.Equal(
        [0, halfway, 1], new[] { 0, 0.5f, 1 }.Select(t => MathF.Round(VirtualTweens.EasedValue(0, 1, t, ease), 4)));

    /// <summary>
    /// The delay takes one step and each loop of 0.25 s takes four, so ten readings cover the
    /// delay, both loops and one step after the end. A reading on the border between loops belongs
    /// to the new loop: Restart shows 0 there, not 4.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new float[] { 0, 1, 2, 3, 0, 1, 2, 3, 4, 4 })]
    [InlineData(LoopType.Yoyo, new float[] { 0, 1, 2, 3, 4, 3, 2, 1, 0, 0 })]
    [InlineData(LoopType.Incremental, new float[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 8 })]
    public void Loops_after_its_delay_and_ends_once(LoopType loopType, float[] expected)
    {
        ball.TweenMoveX(4, 0.25f).SetDelay(0.0625f).SetLoops(2, loopType)
            .OnStart(Say("start")).OnLoopComplete(Say("loop")).OnComplete(Say("done")).OnKill(Say("kill"));

        Assert.Equal(expected, expected.Select(_ => StepAndRead()));
        Assert.Equal(["start", "loop", "loop", "done", "kill"], heard);
    }

    [Fact]
    public void A_sequence_plays_its_timeline_in_every_loop_and_rewinds_to_the_first_value()
    {
        var sequence = Tweens.Sequence()
            .AppendCallback(Say("begin"))
            .Append(ball.TweenMoveX(2, 0.125f))
            .AppendInterval(0.0625f)
            .Append(ball.TweenMoveX(10, 0.125f).SetRelative())
            .Join(ball.TweenMoveY(1, 0.125f).OnComplete(Say("up")))
            .AppendCallback(Say("end"))
            .SetLoops(2).SetAutoKill(false);

        // One loop lasts 0.3125 s, or five steps. The relative move starts from the 2 the first
        // move left, so it passes 7 and ends at 12. The fifth reading is 0 because the second loop
        // has already rewound the ball.
        Assert.Equal([1, 2, 2, 7, 0, 1, 2, 2, 7, 12], Enumerable.Range(0, 10).Select(_ => StepAndRead()));
        Assert.Equal(["begin", "up", "end", "begin", "up", "end"], heard);

        // This needs SetAutoKill(false) above, as the sequence has already finished. The position
        // returns at once, while the opening callback waits for the next step.
        sequence.Restart();
        Assert.Equal(Vector3.Zero, ball.Position);
        engine.Step();
        Assert.Equal("begin", heard[^1]);
    }

    [Fact]
    public void Tweens_end_by_id_with_their_target_or_when_they_fail()
    {
        ball.TweenMoveX(5, 9).SetId(7);
        Assert.Equal(1, Tweens.Kill(7L, complete: true));
        Assert.Equal(5, ball.Position.X);

        ball.TweenScale(2, 9).SetLoops(-1);
        EngineObject.DestroyImmediate(ball.SceneObject);
        VirtualTweens.Float(0, 1, 9, _ => throw new InvalidOperationException("no"));
        engine.Step(3);

        // All three tweens are gone: one killed by id, one whose target was destroyed, one whose
        // callback threw. Three steps leave a single message, so the failure is not reported again
        // on each step.
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Single(engine.Log.Messages);
    }

    [Fact]
    public void Follows_a_path_at_an_even_speed_and_turns_the_short_way()
    {
        // The path is 3 + 1 = 4 units long and takes 4 s, so 3.5 s lies half a unit up the second
        // leg, however unequal the legs are.
        var path = ball.TweenPath([new(3, 0), new(3, 1)], 4, mode: PathMode.TopDown2D).Goto(3.5f);
        Near.Equal(new Vector3(3, 0.5f), ball.Position);
        Near.Equal(Vector3.Up, ball.Right);
        path.Kill();

        // The path left the ball turned to 90 degrees. The short way to 350 is 100 degrees
        // backwards, so halfway is 90 - 50 = 40; the long way would give 220.
        ball.TweenRotate(new Vector3(0, 0, 350), 1).Goto(0.5f);
        Assert.Equal(40, ball.EulerAngles.Z, 0.01);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Tweens.Sequence()
            .Append(ball.TweenMoveX(1, 0.1f).SetEase(Ease.OutBack))
            .Append(ball.TweenScale(2, 0.1f))
            .SetLoops(-1);
        // The first thirty steps let one-time allocations happen before the count is taken. The
        // endless loop keeps the tweens running through both halves.
        engine.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private TweenCallback Say(string text) => () => heard.Add(text);

    private float StepAndRead()
    {
        engine.Step(1, 0.0625f);
        return ball.Position.X;
    }
}
