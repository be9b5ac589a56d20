/*
 * Checks the life of objects, components, routines and scenes, mostly by the order of events.
 * Probes, routines and scene events append words to the shared list "heard", which a test compares
 * after stepping the engine by hand. Work that the engine defers, such as Start, Destroy and scene
 * loads, shows just after a step, while Awake and OnEnable are heard as soon as a probe is added
 * to an active object. A new engine is made for each test and disposed after it.
 */
using System.Collections;
using System.Text.RegularExpressions;
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_frame_runs_its_moments_in_the_documented_order()
    {
        var probe = Probe.On(new SceneObject("Receiver"), heard.Add);
        // With no time passing there is no fixed update, so "fixed" is missing here and appears in
        // the step of 0.02 seconds below.
        engine.Step(1, 0);
        Assert.Equal(["awake", "enable", "start", "update", "late"], heard);

        heard.Clear();
        // The phases are hooked after the first frame, so the list below holds the moments of the
        // second frame alone.
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            engine.Engine.On(phase, () => heard.Add(phase.ToString()));
        }
        probe.StartRoutine(Say("routine", null));
        probe.StartRoutine(Say("end of frame", new WaitForEndOfFrame()));
        engine.Engine.Post(() => heard.Add("continuation"));
        HostBridge.SendMessage("Receiver", nameof(Probe.Greet), "message");
        // Destroy waits for the end of the frame: the probe still hears its fixed, normal and late
        // updates, and is disabled and destroyed between the end-of-frame routines and Overlay.
        EngineObject.Destroy(probe);
        engine.Step(1, 0.02f);

        Assert.Equal(
            [
                "message", "Input", "Events", "fixed", "Physics", "update", "Loading", "routine", "continuation",
                "Tweening", "Animation", "late", "Layout", "Draw", "end of frame", "disable", "destroy", "Overlay",
                "Present",
            ],
            heard);
        Assert.Throws<DestroyedObjectException>(() => probe.Transform);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        // This probe throws at every moment, and still each next moment comes: five errors are
        // logged, in the same order in which the healthy probe hears its five.
        Probe.On(new SceneObject(), moment => throw new InvalidOperationException(moment));
        Probe.On(new SceneObject(), heard.Add);
        engine.Step();

        Assert.Equal(["awake", "enable", "start", "update", "late"], heard);
        Assert.Equal(heard.Select(moment => "InvalidOperationException: " + moment), engine.Log.Errors);
    }

    /// <summary>
    /// A random stress test: each probe, at each moment it hears, makes a random change to the
    /// objects, often while the engine is in the middle of another change. The seed makes a failing
    /// run repeatable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Any_change_inside_any_callback_leaves_every_life_well_formed(int seed)
    {
        var random = new Random(seed);
        var lives = new Dictionary<Probe, List<string>>();
        var objects = new List<SceneObject>();
        // Callbacks set off further callbacks and spawn more probes, so the number of changes is
        // capped to let the run end.
        var budget = 400;
        for (var count = 0; count < 12; count++)
        {
            Spawn();
        }
        engine.Step(20, 0.02f);
        // Disposing the engine destroys what is left, kept objects included, so each life can be
        // checked to its end.
        engine.Engine.Dispose();

        Assert.Empty(engine.Log.Errors);
        Assert.All(objects, each => Assert.True(each.IsDestroyed));
        // A life is empty if its object never woke. Otherwise it wakes once, goes through any
        // number of enabled spans, each closed by "disable", and ends in "destroy", as in "awake
        // enable start update late disable destroy". The pattern would allow a start in each span,
        // so the next check limits it to one.
        Assert.All(lives.Values, life => Assert.Matches(
            new Regex("^(awake (enable (start )?((fixed|update|late) )*disable )*destroy )?$"),
            string.Concat(life.Select(moment => moment + " "))));
        Assert.All(lives.Values, life => Assert.True(life.Count(moment => moment == "start") <= 1));

        void Spawn()
        {
            var (owner, life) = (new SceneObject(), new List<string>());
            // The object is listed before its probe is added, because the probe wakes inside
            // Probe.On and Meddle then already picks from the list.
            objects.Add(owner);
            lives[Probe.On(owner, moment =>
            {
                life.Add(moment);
                Meddle();
            })] = life;
        }

        void Meddle()
        {
            var (one, other) = (objects[random.Next(objects.Count)], objects[random.Next(objects.Count)]);
            // The budget drops with each call, even when nothing is done. A result of -1 matches
            // no case, and neither do 10 and 11, so some moments pass without a change.
            switch (budget-- <= 0 || one.IsDestroyed || other.IsDestroyed ? -1 : random.Next(12))
            {
                case 0 or 1: Spawn(); break;
                case 2: EngineObject.DestroyImmediate(one); break;
                case 3: EngineObject.Destroy(one); break;
                case 4: EngineObject.DestroyImmediate(one.GetComponent<Probe>()); break;
                case 5: one.SetActive(!one.ActiveSelf); break;
                case 6: one.GetComponent<Probe>()?.Enabled ^= true; break;
                // Parenting an object to its own descendant would close a loop, so such a pair is
                // skipped.
                case 7 or 8 when !other.Transform.IsChildOf(one.Transform):
                    one.Transform.Parent = other.Transform;
                    break;
                case 9: EngineObject.KeepAcrossScenes(one); break;
            }
        }
    }

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 25)];

    [Fact]
    public void Routines_wait_in_scaled_time_nest_and_stop_with_their_object()
    {
        var probe = new SceneObject().AddComponent<Probe>();
        Time.TimeScale = 0.5f;
        var routine = probe.StartRoutine(Steps());

        // At half speed, 19 steps of 0.1 seconds make 0.95 seconds of game time, just short of the
        // wait; the twentieth reaches 1.
        engine.Step(19, 0.1f);
        Assert.Empty(heard);
        engine.Step(1, 0.1f);
        Assert.Equal(["waited"], heard);
        // The routine now sits in a wait that never ends. Deactivating its object stops it and
        // runs its finally block at once, without another step.
        probe.SceneObject.SetActive(false);
        Assert.Equal(["waited", "finally"], heard);
        Assert.True(routine.IsDone);

        IEnumerator Steps()
        {
            try
            {
                yield return Say("waited", new WaitForSeconds(1));
                yield return new WaitWhile(() => true);
            }
            finally
            {
                heard.Add("finally");
            }
        }
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_and_a_detached_failure_is_logged()
    {
        Fail().Forget();
        // Task.Delay runs on real time, so the number of frames until the failure is not known.
        engine.StepUntil(() => engine.Log.Errors.Count > 0);
        Assert.Equal(["InvalidOperationException: main thread True"], engine.Log.Errors);

        async Task Fail()
        {
            await Task.Delay(1);
            throw new InvalidOperationException($"main thread {engine.Engine.IsMainThread}");
        }
    }

    [Fact]
    public void A_pause_stops_the_game_and_its_time()
    {
        Probe.On(new SceneObject(), heard.Add);
        // Awake and OnEnable were heard at once, but Start is still due; the ten paused steps must
        // not bring it either.
        heard.Clear();
        engine.Engine.SetPaused(true);
        engine.Step(10);
        engine.Engine.SetPaused(false);

        Assert.Equal(["pause", "resume"], heard);
        Assert.Equal(0, Time.Now);
    }

    [Fact]
    public void A_single_load_replaces_all_but_kept_objects_and_a_failed_one_changes_nothing()
    {
        Scenes.Register("First", () => [SceneObject.CreateTemplate("Old")]);
        Scenes.Register("Second", () => [Probe.On(SceneObject.CreateTemplate("New"), heard.Add).SceneObject]);
        Scenes.Register("Broken", () => throw new ContentException("broken"));
        Scenes.Load("First");
        engine.Step();
        var (old, kept) = (SceneObject.Find("Old")!, new SceneObject("Kept"));
        EngineObject.KeepAcrossScenes(kept);
        Scenes.Unloaded += scene => heard.Add($"unloaded {scene}");
        Scenes.ActiveChanged += (from, to) => heard.Add($"{from} to {to}");
        Scenes.Loaded += (scene, _) => heard.Add($"loaded {scene}");

        // The factory throws before anything is unloaded, so the old scene stays and no event is
        // heard.
        var broken = Scenes.Load("Broken");
        engine.Step();
        Assert.True(broken.Exception is ContentException && old.IsAlive());

        Scenes.Load("Second");
        engine.Step(1, 0);
        // The new objects wake after the old scene is gone but before the active scene changes,
        // and start after "loaded". The updates that follow are cut off.
        Assert.Equal(["unloaded First", "awake", "enable", "First to Second", "loaded Second", "start"], heard[..6]);
        Assert.Equal((true, false), (old.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void World_poses_follow_the_parents_and_survive_a_change_of_parent()
    {
        var (arm, hand) = (new SceneObject().Transform, new SceneObject().Transform);
        hand.Parent = arm;
        hand.LocalPosition = Vector3.Right;
        Near.Equal(Vector3.Right, hand.TransformPoint(Vector3.Zero));

        (arm.LocalEulerAngles, arm.LocalScale) = (new Vector3(0, 0, 90), Vector3.One * 2);
        // The point (1, 0) of the hand is (2, 0) in the arm, doubled to (4, 0) and turned by 90
        // degrees to (0, 4).
        Near.Equal(new Vector3(0, 4), hand.TransformPoint(Vector3.Right));
        arm.Position = new Vector3(5, 0);
        Near.Equal(Vector3.Right, hand.InverseTransformPoint(new Vector3(5, 4)));

        // Leaving the parent keeps the world position, turn and scale, so the same point still
        // maps to (5, 4).
        hand.Parent = null;
        Near.Equal(new Vector3(5, 4), hand.TransformPoint(Vector3.Right));
        Assert.Throws<InvalidOperationException>(() => arm.Parent = arm);
    }

    private IEnumerator Say(string text, object? after)
    {
        yield return after;
        heard.Add(text);
    }
}
