/*
 * Exercises the object pool twice: directly on a SceneObjectPool, and through the particle
 * example, whose effects are followed from playing to parked to destroyed. Both need a running
 * engine, which each test gets anew.
 */
using Lumora.Factory;
using Lumora.Pool;
using Lumora.Pool.Example;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class PoolTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Prewarms_once_hands_back_the_last_returned_and_never_a_destroyed_one()
    {
        var parent = new SceneObject().Transform;
        var pool = new SceneObjectPool(new SceneObjectFactory(new SceneObject("Cube"), parent));
        pool.Prewarm(3);
        // The second call adds nothing, so three objects wait and the request for four creates
        // just one more.
        pool.Prewarm(3);
        var taken = pool.Request(4);
        Assert.Equal(4, parent.ChildCount);

        pool.Return(taken[0]);
        pool.IsRest = true;
        pool.Return(taken[1..]);
        pool.Destroy(taken[2]);

        // The last returned comes out first: 3, then 1, then 0, with the destroyed 2 passed over.
        // Only objects returned after IsRest was set were deactivated and renamed, so taken[0] is
        // still active.
        Assert.Equal([taken[3], taken[1], taken[0]], pool.Request(3));
        Assert.Equal((true, false, SceneObject.DefaultName), (taken[0].ActiveSelf, taken[1].ActiveSelf, taken[1].Name));
    }

    [Fact]
    public void The_example_plays_ten_effects_and_parks_them_when_their_last_particle_is_gone()
    {
        var example = new SceneObject().AddComponent<ParticlePoolExample>();

        engine.StepFor(1.2f);
        var playing = EngineObject.FindObjectsOfType<ParticleEffect>();
        Assert.Equal(10, playing.Length);
        Assert.All(
            playing, effect => Assert.True(effect.ParticleCount > 0 && effect.Transform.Position.Magnitude <= 5));

        engine.StepFor(1);
        Assert.All(playing, effect =>
            Assert.Equal(
                (false, nameof(ParticlePool)), (effect.SceneObject.ActiveSelf, effect.Transform.Parent!.Name)));

        // Disabling the example is what disposes of its effects, and the following step lets the
        // destruction take effect.
        example.Enabled = false;
        engine.Step();
        Assert.All(playing, effect => Assert.True(effect.IsDestroyed));
    }
}
