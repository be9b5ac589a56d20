/*
 * Exercises three ways of driving an Animator: timed clip events, layers played through a playable
 * controller, and the preview graph. The Walk clip moves the object along x at a known speed, so a
 * position tells which clip ran and for how long, while the heard list records callbacks in order.
 * Stored clips are written to the engine's folder and registered with Addressables before a
 * controller loads them. Dispose unloads those assets before the engine goes.
 */
using Lumora.AnimationPreview;
using Lumora.Framework.Assets;
using Lumora.Modules.Animators;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class AnimationServiceTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Animator animator = new SceneObject("Bear").AddComponent<Animator>();
    private readonly AnimationClip walk = Slide("Walk", 8);
    private readonly List<string> heard = [];

    public AnimationServiceTests() =>
        animator.Controller = new AnimatorController("", new AnimatorLayer("", [new AnimatorState("Walk", walk)]));

    public void Dispose()
    {
        AddressablesManager.UnloadAllAsset();
        engine.Dispose();
    }

    [Fact]
    public void A_listener_runs_as_often_as_asked_and_its_clip_events_end_with_the_scene()
    {
        // An unknown clip name must be refused before the listener component is attached, hence
        // the check for its absence on the next line.
        Assert.Throws<ArgumentException>(() => animator.AddAnimationEvent("Fly", 0, () => heard.Add("never")));
        Assert.Null(animator.GetComponent<AnimationEventListener>());

        animator.AddAnimationEvent("Walk", 0.5f, () => heard.Add("replaced"));
        // This second registration on Walk displaces the one at 0.5 s. Four seconds of a
        // one-second loop reach the end about four times, so three entries prove the limit set by
        // times.
        animator.AddAnimationEndEvent("Walk", () => heard.Add("step"), times: 3);
        engine.StepFor(4);
        Assert.Equal(["step", "step", "step"], heard);

        animator.AddAnimationStartEvent("Walk", heard.Add, """{"animationName":"Walk"}""", times: 1);
        engine.StepFor(2);
        Assert.Equal(["""{"animationName":"Walk"}"""], heard[3..]);

        // Time 1 is the clip's very end, where a loop would wrap to x = 0. The expected 7.992 is 8
        // × 0.999, just short of the end, and it must still hold after five frames.
        animator.GotoAndStop("Walk", 1);
        engine.Step(5);
        Assert.Equal(7.992, animator.Transform.LocalPosition.X, 0.001);

        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        Scenes.Load("Next");
        engine.Step();
        // Events are stored on the clip, which outlives the scene, so they would pile up there if
        // leaving the scene did not take them off.
        Assert.Empty(walk.Events);
    }

    [Fact]
    public void Removing_an_event_leaves_its_neighbour_and_adding_it_again_fires_it_once()
    {
        var listener = AnimEventListener.Get(animator.SceneObject);
        listener.AddEvent1("Walk", 0.5f, () => heard.Add("removed"));
        listener.AddEvent2("Walk", 0.55f, argument => heard.Add((string)argument!), "neighbour");
        // Removal goes by clip and time. The neighbour is only 0.05 s away, so a loose time
        // comparison would remove it too.
        listener.RemoveEvent("Walk", 0.5f);
        listener.AddEvent1("Walk", 0.5f, () => heard.Add("again"));

        // Stopping at 0.9 s keeps the clip within its first pass, so an event heard twice would
        // mean it was registered twice.
        engine.StepFor(0.9f);
        Assert.Equal(["again", "neighbour"], heard);
        Assert.False(listener.AddEvent1("Fly", 0, () => { }));
    }

    [Fact]
    public void A_layer_plays_on_the_object_and_its_variant_and_names_the_clip_that_runs()
    {
        var variant = new SceneObject("HatVariant", typeof(Animator)).Transform;
        variant.Parent = animator.Transform;
        // Each clipStates entry belongs to one object, the main one first and then the variant,
        // and a layer's curClipStatesIndex picks the clip inside it. Layer B therefore plays b (x
        // = 2) on the bear and d (x = 4) on the variant.
        animator.SceneObject.AddComponent<AnimationSyncData>().data = new()
        {
            clipStates =
            [
                new() { clipInfos = [Stored("a", 1), Stored("b", 2)] },
                new() { clipInfos = [Stored("c", 3), Stored("d", 4)] },
            ],
            animLayers = [Layer("A", 0), Layer("B", 1)],
        };
        var controller = animator.AddAnimationPlayableController();
        controller.Init();
        controller.CreatePlayableGraph();

        // A comes round again to show that a layer can be returned to. The variant is read in
        // local space, so its parent's movement does not add to it.
        foreach (var (layer, clip, x, variantX) in new[] { ("A", "a", 1, 3), ("B", "b", 2, 4), ("A", "a", 1, 3) })
        {
            Assert.True(controller.Play(layer));
            engine.Step();
            Assert.Equal(
                (clip, x, variantX),
                (controller.getCurrentRunClip()!.Name, animator.Transform.LocalPosition.X, variant.LocalPosition.X));
        }
        Assert.Equal(["a", "b"], animator.GetClips()!.Select(clip => clip.Name));
        Assert.False(controller.Play("C"));
    }

    [Fact]
    public void A_damaged_or_unknown_clip_is_a_warning_and_the_running_clip_plays_on()
    {
        // The JSON breaks off in the middle of a curve, so the file is found but cannot be parsed.
        var broken = engine.Folder.Write("broken.animation", """{ "curves": [ { "property": "PositionX", """);
        var files = new ResourceLocationMap("broken");
        files.AddLooseFile(broken, [broken]);
        Addressables.AddLocator(files);
        animator.SceneObject.AddComponent<AnimationSyncData>().data = new()
        {
            clipStates = [new() { clipInfos = [Stored("a", 1), new() { clipName = "broken", clipPath = broken }] }],
            animLayers = [Layer("A", 0, objects: 1), Layer("Broken", 1, objects: 1)],
        };
        var controller = animator.AddAnimationPlayableController();
        controller.Init();
        controller.CreatePlayableGraph();
        controller.Play("A");
        engine.Step();

        // Play answers true because the layer exists, even though its clip fails to load; the
        // failure shows up as a warning.
        Assert.True(controller.Play("Broken"));
        controller.playAnimationPlayable!.PlayAnimation("unknown");
        engine.Step();
        Assert.Equal((null, 1), (controller.getCurrentRunClip(), animator.Transform.LocalPosition.X));
        Assert.Contains(
            engine.Log.Warnings, warning => warning.StartsWith($"Could not load \"{broken}\"", StringComparison.Ordinal));
        Assert.Contains("The animation clip failed to load: unknown", engine.Log.Warnings);
    }

    [Fact]
    public void The_preview_restarts_a_clip_that_is_asked_for_again()
    {
        var graph = AnimationPreviewPlayableUtil.CreateGraph();
        var preview = AnimationPreviewPlayableUtil.CreatePlayAnimationPlayable(graph, [walk, Slide("Run", 16)]);
        AnimationPreviewPlayableUtil.CreatePlayableOutput(graph, preview, animator);
        graph.Play();

        // Each round lasts 4 × 0.0625 = 0.25 s. Run covers 16 × 0.25 = 4 and must give 4 again,
        // not 8, when it restarts. The unknown name leaves Run going to 8, and Walk then starts
        // afresh at 8 × 0.25 = 2.
        foreach (var (clip, x) in new[] { ("Run", 4), ("Run", 4), ("Unknown", 8), ("Walk", 2) })
        {
            preview.PlayAnimation(clip);
            engine.Step(4, 0.0625f);
            Assert.Equal(x, animator.Transform.LocalPosition.X, 0.001);
        }
    }

    private static AnimationClip Slide(string name, float distance)
    {
        var clip = new AnimationClip(name) { IsLooping = true };
        clip.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Linear(0, 0, 1, distance));
        return clip;
    }

    /// <param name="objects">The main object, and each variant.</param>
    private static AnimationLayer Layer(string name, int choice, int objects = 2) => new()
    {
        layerName = name,
        animStates = [.. Enumerable.Range(0, objects).Select(_ => new AnimationState { curClipStatesIndex = choice })],
    };

    private ClipInfo Stored(string name, int x)
    {
        // A single key at time 0 holds x constant, so one frame is enough to recognise the clip by
        // its position.
        var path = engine.Folder.Write(
            name + ".animation", $$"""{ "curves": [ { "property": "PositionX", "keys": [[0, {{x}}]] } ] }""");
        var files = new ResourceLocationMap(name);
        files.AddLooseFile(path, [path]);
        Addressables.AddLocator(files);
        return new ClipInfo { clipName = name, clipPath = path };
    }
}
