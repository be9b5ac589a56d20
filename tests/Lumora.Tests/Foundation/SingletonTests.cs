/*
 * Covers two ways of starting things once: SceneSingleton, which finds or creates its component in
 * the scene, and InitUtil.CheckInit, which runs a named bootstrapper and remembers success in the
 * caller's flag. The nested Manager and FailsOnce count their runs, which shows whether
 * initialisation was repeated or skipped.
 */
using Lumora.App.Util;
using Lumora.Framework.Base.Singleton;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class SingletonTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_manager_is_made_under_Boot_and_made_anew_in_the_frame_it_destroys_itself()
    {
        var first = Manager.Instance;
        Assert.Same(first, Manager.Instance);
        Assert.Equal(("Manager", "Boot", 1), (first.SceneObject.Name, first.Transform.Parent!.Name, first.Inits));

        first.DestroySelf();
        // Asked for before the step, while the first manager's frame is still running. The getter
        // must already give a new one, and the step must destroy only the old.
        var second = Manager.Instance;
        engine.Step();

        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void The_first_manager_in_a_scene_is_the_instance_and_a_second_still_starts()
    {
        var first = new SceneObject().AddComponent<Manager>();
        var second = new SceneObject().AddComponent<Manager>();

        Assert.Same(first, Manager.Instance);
        // The second component is not the instance, but its Init still runs. As a manager was
        // already in the scene, no Boot object is created.
        Assert.Equal(1, second.Inits);
        Assert.Null(SceneObject.Find("Boot"));
    }

    [Fact]
    public void A_failed_bootstrapper_is_tried_again_and_a_successful_one_is_not()
    {
        var (flaky, isStarted) = (new FailsOnce(), false);
        // Nothing is registered under the name yet, so the check logs an error and leaves the flag
        // false for another try.
        Assert.False(InitUtil.CheckInit(ref isStarted, "Flaky"));
        Assert.Matches(@"^\d{4}-.+ \[ERROR\] Bootstrapper - 无法找到名为Flaky的bootstrapper!$", Assert.Single(engine.Log.Errors));

        Bootstrapper.AddBootstrapper("Flaky", flaky);
        // The first run throws and gives false, the second succeeds, and the third returns true
        // from the flag without running again, hence two runs.
        var outcomes = Enumerable.Range(0, 3).Select(_ => InitUtil.CheckInit(ref isStarted, "Flaky")).ToList();

        Assert.Equal([false, true, true], outcomes);
        Assert.Equal(2, flaky.Runs);
    }

    private sealed class Manager : SceneSingleton<Manager>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    private sealed class FailsOnce : IBootstrapper
    {
        public int Runs { get; private set; }

        /// <summary>
        /// Throws when the incremented count equals 1, so only the first execution fails.
        /// </summary>
        public void Execute() => ArgumentOutOfRangeException.ThrowIfEqual(++Runs, 1);
    }
}
